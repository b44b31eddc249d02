namespace Sleetfold.Engine.Hosting;

/// <summary>A tap on a named widget: the press goes in before frame <see cref="Frame"/> (1 = the first frame run), the release one frame later.</summary>
public readonly record struct ScriptedTap(string Widget, long Frame)
{
    /// <summary>Parses "NAME@FRAME"; false when there is no name or the frame is not a whole number of at least 1.</summary>
    public static bool TryParse(string text, out ScriptedTap tap)
    {
        tap = default;
        int at = text.LastIndexOf('@');
        if (at <= 0) return false;
        if (!long.TryParse(text.AsSpan(at + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long frame) || frame < 1)
            return false;
        tap = new ScriptedTap(text[..at], frame);
        return true;
    }
}
