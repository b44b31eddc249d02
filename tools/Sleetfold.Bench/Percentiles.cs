namespace Sleetfold.Bench;

/// <summary>Order statistics of sorted samples.</summary>
public static class Percentiles
{
    /// <summary>The nearest-rank percentile (0..1) of ascending samples; 0 for none.</summary>
    public static double Of(IReadOnlyList<double> sorted, double p)
    {
        if (sorted.Count == 0) return 0;
        int rank = (int)Math.Ceiling(p * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    public static double Median(IReadOnlyList<double> sorted) => Of(sorted, 0.5);

    public static double P95(IReadOnlyList<double> sorted) => Of(sorted, 0.95);
}
