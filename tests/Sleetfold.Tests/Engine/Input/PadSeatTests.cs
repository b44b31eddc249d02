using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Input;

/// <summary>Pads seated to players by their first press, each player reading only their own pad, and a pad that leaves.</summary>
public sealed class PadSeatTests
{
    // One action each: the first player's on A, the second's on L, both on their pad's south button.
    private static (HeadlessDriver Driver, PlayerInput One, PlayerInput Two) TwoPlayers()
    {
        HeadlessDriver d = TestHost.Start(_ => { });
        PlayerInput one = d.Engine.Input.Player(0), two = d.Engine.Input.Player(1);
        one.Bind([new InputBinding(Key.A, PadButton.South)]);
        two.Bind([new InputBinding(Key.L, PadButton.South)]);
        return (d, one, two);
    }

    [Fact]
    public void APad_TakesTheFirstFreePlayerAtItsFirstPress_AndEachPlayerReadsOnlyTheirOwnPadAndKeys()
    {
        (HeadlessDriver d, PlayerInput one, PlayerInput two) = TwoPlayers();
        Assert.Equal((-1, -1), (one.Pad, two.Pad));

        // The system's third pad pressed first serves the first player, and in the frame of that very press.
        d.PadDown(PadButton.South, pad: 2);
        Assert.Equal((2, -1), (one.Pad, two.Pad));
        Assert.True(one.IsDown(0));
        Assert.False(two.IsDown(0));
        d.PadUp(PadButton.South, pad: 2);

        // A pad's stick off centre seats it too; the second player's stick is theirs alone.
        d.MoveStick(PadStick.Left, new Vector2(0.8f, 0f), pad: 0);
        Assert.Equal(0, two.Pad);
        Assert.Equal(Vector2.Zero, one.Stick(PadStick.Left));
        Assert.True(two.Stick(PadStick.Left).X > 0.7f);

        d.PadDown(PadButton.South, pad: 0);
        Assert.True(two.IsDown(0));
        Assert.False(one.IsDown(0));
        d.KeyDown(Key.A);
        Assert.True(one.IsDown(0));
        Assert.False(two.IsDown(0));

        // Both seats taken: a fourth pad serves nobody, though the menus still hear it.
        d.PadDown(PadButton.North, pad: 3);
        Assert.Equal(-1, d.Engine.Input.PlayerOfPad(3));
        Assert.True(d.Engine.Input.IsPadDown(PadButton.North));
    }

    [Fact]
    public void APadThatLeaves_LetsGo_FreesItsPlayer_SaysSoForOneFrame_AndTheNextNewPadTakesThatPlayer()
    {
        (HeadlessDriver d, PlayerInput one, PlayerInput two) = TwoPlayers();
        var left = new List<int>();
        d.Engine.Input.PadLeft += left.Add;
        d.PressPad(PadButton.Start, pad: 0);
        d.PadDown(PadButton.South, pad: 1);
        Assert.True(two.IsHeld(0));

        d.UnplugPad(1);
        Assert.Equal([1], left);
        Assert.True(two.PadLeft);
        Assert.False(one.PadLeft);
        Assert.Equal(-1, two.Pad);
        Assert.True(d.Engine.Input.IsPadUp(1, PadButton.South));
        Assert.False(two.IsHeld(0));
        d.Step();
        Assert.False(two.PadLeft);

        // Unplugging a pad that serves nobody says nothing.
        d.UnplugPad(3);
        Assert.Equal([1], left);

        // The first player kept theirs; a pad that joins now takes the free second player.
        d.PadDown(PadButton.South, pad: 2);
        Assert.Equal((0, 2), (one.Pad, two.Pad));
        Assert.True(two.IsDown(0));
    }

    [Fact]
    public void AnInputScript_DrivesASecondPad_AndUnplugsIt()
    {
        (HeadlessDriver d, PlayerInput one, PlayerInput two) = TwoPlayers();
        List<ScriptedInput> events = InputScriptFile.Parse(["1 pad South", "3 pad2 South", "5 padup2 South", "5 stick2 right 0 -1", "7 unplug 2"], "test", out string? error)!;
        Assert.Null(error);
        var script = new TapScript(events);
        var left = new List<int>();
        d.Engine.Input.PadLeft += left.Add;
        bool twoPressed = false, twoStick = false;
        for (long frame = 1; frame <= 7; frame++)
        {
            script.BeforeFrame(d.Engine, frame);
            d.Step();
            twoPressed |= two.IsDown(0);
            twoStick |= two.Stick(PadStick.Right).Y < -0.9f;
        }
        Assert.Equal(0, one.Pad);
        Assert.True(twoPressed && twoStick);
        Assert.Equal([1], left);
    }

    [Fact]
    public void PlayersActions_AndAGlyphFollowingOne_AllocateNothingAFrame()
    {
        HeadlessDriver d = TestHost.Start(s =>
        {
            GameObject go = s.CreateObject("Glyph");
            go.AddComponent<UIRect>().Size = new Vector2(30f, 30f);
            go.AddComponent(new InputGlyph { FollowPlayer = 1, FollowAction = 0 });
            s.CreateObject("Reader").AddComponent<ActionReader>();
        });
        d.Engine.Input.Player(0).Bind([new InputBinding(Key.A, PadButton.South, Lean: PadLean.LeftUp)]);
        d.Engine.Input.Player(1).Bind([new InputBinding(Key.L, PadButton.South, Lean: PadLean.LeftUp)]);
        d.PressPad(PadButton.South, pad: 0);
        d.PressPad(PadButton.South, pad: 1);
        void Play()
        {
            for (int i = 0; i < 30; i++)
            {
                d.PadDown(PadButton.South, pad: i % 2);
                d.MoveStick(PadStick.Left, new Vector2(0f, 0.9f), pad: 1);
                d.KeyDown(Key.L);
                d.PadUp(PadButton.South, pad: i % 2);
                d.ReleaseStick(PadStick.Left, pad: 1);
                d.KeyUp(Key.L);
            }
        }
        Play();
        Assert.Equal(0, ThreadAllocations.During(Play));
        Assert.True(d.Scene.Find("Reader")!.RequireComponent<ActionReader>().Seen > 0);
    }

    private sealed class ActionReader : Component
    {
        public int Seen { get; private set; }

        protected internal override void Update()
        {
            for (int p = 0; p < InputState.MaxPlayers; p++)
            {
                PlayerInput player = Input.Player(p);
                if (player.IsDown(0) || player.IsHeld(0) || player.IsUp(0) || player.Stick(PadStick.Left) != Vector2.Zero) Seen++;
            }
        }
    }
}
