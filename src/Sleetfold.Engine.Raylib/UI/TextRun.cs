using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// A text's lines as native, zero-terminated UTF-8, rebuilt only when the text's version changes,
/// so drawing a steady text passes Raylib a ready buffer and allocates nothing. The lines' measured
/// widths are kept too, until the text, the font or the size changes.
/// </summary>
internal sealed unsafe class TextRun : IDisposable
{
    private nint[] _lines = new nint[4];
    private float[] _widths = new float[4];
    private uint _measuredFont;
    private float _measuredSize = -1f;

    public int Version { get; private set; } = -1;
    public int LineCount { get; private set; }

    public sbyte* Line(int index) => (sbyte*)_lines[index];

    /// <summary>A line's width at a font size in the units of that size, as Raylib measures it.</summary>
    public float Width(int index, Font font, float size)
    {
        if (font.Texture.Id != _measuredFont || size != _measuredSize)
        {
            for (int i = 0; i < LineCount; i++) _widths[i] = RL.MeasureTextEx(font, Line(i), size, 0f).X;
            _measuredFont = font.Texture.Id;
            _measuredSize = size;
        }
        return _widths[index];
    }

    public void Rebuild(string text, int version)
    {
        Free();
        _measuredSize = -1f;
        ReadOnlySpan<char> rest = text.AsSpan();
        while (true)
        {
            int nl = rest.IndexOf('\n');
            ReadOnlySpan<char> line = nl < 0 ? rest : rest[..nl];
            Add(line.TrimEnd('\r'));
            if (nl < 0) break;
            rest = rest[(nl + 1)..];
        }
        Version = version;
    }

    public void Dispose() => Free();

    private void Add(ReadOnlySpan<char> line)
    {
        if (LineCount == _lines.Length)
        {
            Array.Resize(ref _lines, _lines.Length * 2);
            Array.Resize(ref _widths, _lines.Length);
        }
        int bytes = Encoding.UTF8.GetByteCount(line);
        byte* buffer = (byte*)NativeMemory.Alloc((nuint)bytes + 1);
        Encoding.UTF8.GetBytes(line, new Span<byte>(buffer, bytes));
        buffer[bytes] = 0;
        _lines[LineCount++] = (nint)buffer;
    }

    private void Free()
    {
        for (int i = 0; i < LineCount; i++) NativeMemory.Free((void*)_lines[i]);
        LineCount = 0;
    }
}
