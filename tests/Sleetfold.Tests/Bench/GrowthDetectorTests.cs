using Sleetfold.Bench;
using Xunit;

namespace Sleetfold.Tests.Bench;

public class GrowthDetectorTests
{
    public static TheoryData<string, double[], bool> Series => new()
    {
        // Noise round a level is no leak.
        { "flat with noise", [100, 104, 97, 101, 99, 103, 98, 102, 100, 97, 104, 99], false },
        // A climb in the warm-up quarter, then level: caches filling up, not a leak.
        { "warm-up then level", [10, 40, 80, 100, 101, 99, 100, 102, 100, 99, 101, 100], false },
        // A steady climb after the warm-up is a leak.
        { "steady climb", [100, 110, 120, 130, 140, 150, 160, 170, 180, 190, 200, 210], true },
        // A step that stays up in the later half is growth too.
        { "late step", [100, 100, 100, 100, 100, 100, 100, 100, 150, 150, 150, 150], true },
        // Too few samples to judge.
        { "too few", [1, 2, 4, 8, 16], false },
    };

    [Theory]
    [MemberData(nameof(Series))]
    public void Judges_growth_after_the_warm_up(string name, double[] samples, bool growing)
    {
        var d = new GrowthDetector(name, relativeSlack: 0.10, absoluteSlack: 2);
        foreach (double s in samples) d.Add(s);
        Assert.Equal(growing, d.Problem() is not null);
    }

    [Fact]
    public void Counts_that_must_not_change_fail_on_one_more()
    {
        var d = new GrowthDetector("objects", 0, 0);
        for (int i = 0; i < 12; i++) d.Add(i < 9 ? 300 : 301);
        Assert.Contains("objects keeps growing", d.Problem());
    }
}
