using System.Buffers.Binary;

namespace Sleetfold.IconMaker;

/// <summary>Packs square PNG images into one .ico file, each entry stored as the PNG itself.</summary>
internal static class IcoWriter
{
    public static byte[] Pack(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int headerSize = 6, entrySize = 16;
        var ico = new MemoryStream();
        var head = new byte[headerSize + entrySize * images.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)images.Count);
        int offset = head.Length;
        for (int i = 0; i < images.Count; i++)
        {
            Span<byte> e = head.AsSpan(headerSize + entrySize * i, entrySize);
            (int size, byte[] png) = images[i];
            e[0] = e[1] = (byte)(size >= 256 ? 0 : size); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(e[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(e[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(e[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(e[12..], offset);
            offset += png.Length;
        }
        ico.Write(head);
        foreach ((_, byte[] png) in images) ico.Write(png);
        return ico.ToArray();
    }
}
