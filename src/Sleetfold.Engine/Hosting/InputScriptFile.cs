using Sleetfold.Engine.Platform.Files;

namespace Sleetfold.Engine.Hosting;

/// <summary>Reads an input script: one <see cref="ScriptedInput"/> a line; blank lines and lines starting with '#' are skipped.</summary>
public static class InputScriptFile
{
    /// <summary>The events of the lines in order; null with <paramref name="error"/> naming the first bad line.</summary>
    public static List<ScriptedInput>? Parse(IEnumerable<string> lines, string source, out string? error)
    {
        error = null;
        var events = new List<ScriptedInput>();
        int number = 0;
        foreach (string raw in lines)
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            if (!ScriptedInput.TryParse(line, out ScriptedInput e, out string? why))
            {
                error = $"{source}:{number}: {why}";
                return null;
            }
            events.Add(e);
        }
        return events;
    }

    /// <summary>Scripts longer than this are refused rather than read: no script of ours comes near it.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// Reads a script file. Only a regular file of at most <see cref="MaxBytes"/> is read, so a named pipe,
    /// a device (/dev/zero) or a huge file gives one clear error instead of a hang or running out of memory.
    /// </summary>
    public static List<ScriptedInput>? Load(string path, out string? error)
    {
        FileRead read = BoundedFile.Read(path, MaxBytes);
        if (read.IsMissing)
        {
            error = $"cannot read the input script {path}: there is no such file";
            return null;
        }
        if (read.Problem is { } problem)
        {
            error = $"cannot read the input script {path}: {problem.Detail}";
            return null;
        }
        string text = new StreamReader(new MemoryStream(read.Bytes!), detectEncodingFromByteOrderMarks: true).ReadToEnd();
        if (text.Contains('\0'))
        {
            error = $"cannot read the input script {path}: it is not a text file";
            return null;
        }
        return Parse(text.ReplaceLineEndings("\n").Split('\n'), path, out error);
    }
}
