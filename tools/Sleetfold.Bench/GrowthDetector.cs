namespace Sleetfold.Bench;

/// <summary>
/// Tells a quantity that keeps growing (a leak) from one that settles. The first quarter of the samples is
/// warm-up. A <see cref="Level"/> must stay where it was: the median of the later half of the rest must not
/// exceed the median of the earlier half by more than the slack. A <see cref="Climb"/> may step up once (a
/// cache that fills the first time something is met, then holds) but must not keep climbing: the rest is cut
/// in thirds, and it fails only when the median rises past the slack from the first third to the second and
/// again from the second to the last.
/// </summary>
public sealed class GrowthDetector
{
    private const int FewestSamples = 8;
    private readonly List<double> _samples = [];
    private readonly double _relativeSlack, _absoluteSlack;
    private readonly bool _oneStepAllowed;

    private GrowthDetector(string name, double relativeSlack, double absoluteSlack, bool oneStepAllowed)
    {
        Name = name;
        _relativeSlack = relativeSlack;
        _absoluteSlack = absoluteSlack;
        _oneStepAllowed = oneStepAllowed;
    }

    /// <summary>A count that must come back to its level (a scene's objects at each entry).</summary>
    public static GrowthDetector Level(string name, double relativeSlack, double absoluteSlack) =>
        new(name, relativeSlack, absoluteSlack, oneStepAllowed: false);

    /// <summary>A quantity that may fill once but must not keep climbing (the managed heap).</summary>
    public static GrowthDetector Climb(string name, double relativeSlack, double absoluteSlack) =>
        new(name, relativeSlack, absoluteSlack, oneStepAllowed: true);

    public string Name { get; }
    public int Count => _samples.Count;

    public void Add(double value) => _samples.Add(value);

    /// <summary>Null when the samples settle (or are too few to judge), else what grew.</summary>
    public string? Problem()
    {
        if (_samples.Count < FewestSamples) return null;
        int start = _samples.Count / 4;
        int rest = _samples.Count - start;
        if (!_oneStepAllowed)
        {
            int half = rest / 2;
            double early = Median(start, half), late = Median(start + half, rest - half);
            return late > Limit(early) ? $"{Name} keeps growing: median {early:F0} early, {late:F0} late (limit {Limit(early):F0})" : null;
        }
        (double first, double second, double last) = Thirds()!.Value;
        return second > Limit(first) && last > Limit(second)
            ? $"{Name} keeps growing: medians {first:F0}, {second:F0}, {last:F0} over the thirds after the warm-up (limits {Limit(first):F0}, {Limit(second):F0})"
            : null;
    }

    /// <summary>The medians of the thirds after the warm-up quarter; null while too few samples are in.</summary>
    public (double First, double Second, double Last)? Thirds()
    {
        if (_samples.Count < FewestSamples) return null;
        int start = _samples.Count / 4, rest = _samples.Count - start, third = rest / 3;
        return (Median(start, third), Median(start + third, third), Median(start + 2 * third, rest - 2 * third));
    }

    private double Limit(double level) => level * (1 + _relativeSlack) + _absoluteSlack;

    private double Median(int from, int count)
    {
        List<double> values = _samples.GetRange(from, count);
        values.Sort();
        return values[values.Count / 2];
    }
}
