namespace Sleetfold.Bench;

/// <summary>
/// Tells a quantity that keeps growing (a leak) from one that settles: the first quarter of the samples
/// is warm-up; of the rest, the median of the later half must not exceed the median of the earlier half
/// by more than the given slack.
/// </summary>
public sealed class GrowthDetector(string name, double relativeSlack, double absoluteSlack)
{
    private readonly List<double> _samples = [];

    public string Name => name;
    public int Count => _samples.Count;

    public void Add(double value) => _samples.Add(value);

    /// <summary>Null when the samples settle (or are too few to judge), else what grew.</summary>
    public string? Problem()
    {
        if (_samples.Count < 8) return null;
        int start = _samples.Count / 4;
        int half = (_samples.Count - start) / 2;
        double early = Median(_samples.GetRange(start, half));
        double late = Median(_samples.GetRange(start + half, _samples.Count - start - half));
        double limit = early * (1 + relativeSlack) + absoluteSlack;
        return late > limit ? $"{name} keeps growing: median {early:F0} early, {late:F0} late (limit {limit:F0})" : null;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
