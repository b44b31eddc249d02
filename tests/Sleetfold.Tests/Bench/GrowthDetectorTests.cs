using Sleetfold.Bench;

namespace Sleetfold.Tests.Bench;

public class GrowthDetectorTests
{
    // 36 samples round 100 with a little noise, as the heap after full collections samples.
    private static double[] Heap(Func<int, double> shape) =>
        Enumerable.Range(0, 36).Select(i => 100 + (i * 7 % 5 - 2) + shape(i)).ToArray();

    public static TheoryData<string, double[], bool> Heaps => new()
    {
        { "flat with noise", Heap(_ => 0), false },
        // Caches filling while the warm-up quarter runs, then level.
        { "warm-up then level", Heap(i => i < 9 ? -60 + i * 6 : 0), false },
        // A cache filled once (a scene's meshes, the first time the player goes there), early, midway or late.
        { "one step after the warm-up", Heap(i => i >= 10 ? 60 : 0), false },
        { "one step midway", Heap(i => i >= 22 ? 60 : 0), false },
        { "one step near the end", Heap(i => i >= 32 ? 60 : 0), false },
        // A leak: a little more kept every sample.
        { "steady climb", Heap(i => 3 * i), true },
        { "a leak on top of a cache filled once", Heap(i => 3 * i + (i >= 18 ? 60 : 0)), true },
        { "too few", [1, 2, 4, 8, 16, 32, 64], false },
    };

    [Theory]
    [MemberData(nameof(Heaps))]
    public void A_heap_may_fill_once_but_not_keep_climbing(string name, double[] samples, bool growing)
    {
        var d = GrowthDetector.Climb(name, relativeSlack: 0.10, absoluteSlack: 2);
        foreach (double s in samples) d.Add(s);
        Assert.Equal(growing, d.Problem() is not null);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void A_count_that_must_hold_fails_on_one_more(int later, bool growing)
    {
        var d = GrowthDetector.Level("objects", 0, 0);
        for (int i = 0; i < 12; i++) d.Add(i < 9 ? 300 : later);
        Assert.Equal(growing, d.Problem() is { } p && p.Contains("objects keeps growing"));
    }
}
