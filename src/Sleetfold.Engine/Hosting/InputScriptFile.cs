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

    public static List<ScriptedInput>? Load(string path, out string? error)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"cannot read the input script {path}: {e.Message}";
            return null;
        }
        return Parse(lines, path, out error);
    }
}
