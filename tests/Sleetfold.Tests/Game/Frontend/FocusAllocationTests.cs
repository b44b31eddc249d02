using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>Walking the menu with keys and a pad, the ring breathing as it follows, allocates nothing.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class FocusAllocationTests
{
    private static readonly Key[] Keys = [Key.Right, Key.Right, Key.Down, Key.Left, Key.Up, Key.Tab];
    private static readonly PadButton[] Pads = [PadButton.DpadLeft, PadButton.DpadDown, PadButton.DpadRight, PadButton.DpadUp];

    [Fact]
    public void MovingTheFocusOverTheGameChoice_AllocatesNothingPerFrame()
    {
        using var rig = new FrontendRig(offline: true, seed: f => f.Write("/isMoneyFirst", "777"));
        rig.Start(SceneNames.Menu);
        rig.Settle();
        var d = rig.Driver;
        d.Walk(Via.Keys, Nav.Down, Nav.Ok);
        // A lap first, so every path has run once.
        Lap(d);

        long allocated = ThreadAllocations.During(() => Lap(d));

        Assert.True(d.RingShown());
        Assert.Equal(0, allocated);
    }

    // Round the cards by keys and by the pad, a held stick's repeats and Tab included.
    private static void Lap(HeadlessDriver d)
    {
        foreach (Key k in Keys) d.PressKey(k);
        foreach (PadButton b in Pads) d.PressPad(b);
        d.MoveStick(PadStick.Left, new Vector2(1f, 0f));
        d.Step(60);
        d.ReleaseStick(PadStick.Left);
        d.Step(10);
    }
}
