namespace Sleetfold.Bench.Latency;

/// <summary>
/// One row of the latency table: a scene, the input both runs are given (to reach a view, to put the pointer in
/// place, to hold a press that is then let go), and the one event only the measured run gets. An input that acts
/// in the world (a save, a punch, a turn of the arrow) must show there: its widgets' own answer (a pressed tint,
/// the glyphs of the device last used) does not count. A row about a widget's own look (a save key's button showing
/// pressed) looks at that widget alone.
/// </summary>
internal sealed record LatencyCase(string Name, string Scene, LatencyStep[] Shared, LatencyStep Measured, bool InWorld = false, string? OnWidget = null)
{
    /// <summary>The frame the measured event goes in before: the frame it must show in.</summary>
    public long At => Measured.Frame;

    /// <summary>The same row, judged by the world outside the widgets.</summary>
    public LatencyCase ShownInWorld() => this with { InWorld = true };

    /// <summary>The same row, judged by the named widget alone.</summary>
    public LatencyCase ShownOn(string widget) => this with { OnWidget = widget };
}
