using Sleetfold.Bench;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Bench;

public class EnduranceDeterminismTests
{
    [Fact]
    public void One_seed_gives_one_run_however_slowly_the_machine_goes()
    {
        // The menu on its own (where the player leaves for other scenes and comes back), then switches from it.
        var quick = new EnduranceOptions(Minutes: 0.5, Switches: 12, Seed: 7) { Scene = SceneNames.Menu, Heap = () => 0 };
        // The same run on a machine that stalls now and then, as a loaded one does (20 stalls of 150 ms over its
        // first 6000 frames, where the menu's adverts and the first exits are): whatever waited on real time (a
        // worker's reply, a timer) would now land on other frames.
        long frame = 0;
        var stalled = quick with { BeforeFrame = () => { if (++frame % 300 == 0 && frame <= 6000) Thread.Sleep(150); } };

        List<EndurancePart> first = EnduranceRun.Play(quick), second = EnduranceRun.Play(stalled);

        Assert.Equal(2, first.Count);
        Assert.True(first[1].Loads.Count >= 12, "the switches saw too few loads");
        Assert.Equal(first.Select(p => p.Summary), second.Select(p => p.Summary));
        Assert.Equal(first.Select(p => string.Join(", ", p.Loads)), second.Select(p => string.Join(", ", p.Loads)));
    }
}
