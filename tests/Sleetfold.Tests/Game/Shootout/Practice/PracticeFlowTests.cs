using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Shootout.Practice;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>The practice as a player meets it: from the menu, by the keys and the mouse, into free play and out again.</summary>
public sealed class PracticeFlowTests
{
    [Fact]
    public void FromTheMenu_SkateShootAndPlayOn_ThenEscapeBackToTheMenu()
    {
        using var rig = new PracticeRig(fromMenu: true);
        var d = rig.Driver;
        d.RunSeconds(4f); // the menu's entry, then the start view slides in
        d.Tap(MenuLayout.PracticeButton);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Practice, 3f));
        d.RunSeconds(1.2f);
        Assert.Equal(PracticeRun.SkateHint, d.Get<UIText>(PracticeRun.HintName).Text);

        Assert.NotNull(rig.SkateToTheLine());
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Aim, 0.5f));
        Assert.Equal(PracticeRun.AimHint, d.Get<UIText>(PracticeRun.HintName).Text);
        // Space before the shot button has slid in does nothing.
        d.PressKey(Key.Space);
        Assert.False(rig.Staff.GetBool(PracticeNames.Shot));
        d.RunSeconds(2f);
        d.PressKey(Key.Space);
        Assert.True(rig.Staff.GetBool(PracticeNames.Shot));

        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Flight, 3f));
        Assert.True(rig.Puck.GetComponent<Rigidbody>()!.Velocity.Length() > 25f);

        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, PracticeRun.FlightSeconds + 0.2f));
        Transform skater = d.FindRequired(SharedNames.Body).Transform;
        Assert.Null(skater.Parent);
        Assert.False(rig.Dance.Enabled);
        Assert.True(rig.Puck.GetComponent<PuckDance>()!.Enabled);
        Assert.Equal(1f, rig.Staff.Speed);
        Assert.Same(d.Get<Camera>(PracticeRun.FreeCameraName), Camera.Main(d.Scene));
        // The puck is back on the stick, at rest.
        Assert.True(Vector3.Distance(rig.Puck.Transform.Position, skater.Position - new Vector3(0f, 0f, 0.5f)) < 0.1f);
        d.RunSeconds(2f);
        Assert.True(d.FindRequired(PracticeNames.ShotUi).GetComponent<UIRect>()!.ScreenCenter.Y > d.Scene.ScreenHeight);
        Assert.True(d.FindRequired(PracticeNames.SliderLeft).GetComponent<UIRect>()!.ScreenCenter.X < 0f);

        // A drag to the right sends the puck toward the −x goal, and the skater goes after it.
        float startX = skater.Position.X;
        d.Drag(new Vector2(500f, 300f), new Vector2(900f, 300f), 20);
        d.RunSeconds(1f);
        Assert.True(skater.Position.X < startX - 0.5f, $"skater from {startX} to {skater.Position.X}");

        d.PressKey(Key.Escape);
        d.PressKey(Key.Escape); // a second press while leaving is not a second exit
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 2f));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    [InlineData("pad")]
    public void Again_PlaysThePracticeAfresh_AndCountsAsAnExit(string how)
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        Assert.NotNull(rig.SkateToTheLine());
        if (how == "key") d.PressKey(Key.R);
        else if (how == "pad") d.PressPad(PadButton.North);
        else d.Tap(PracticeUi.AgainButton);
        Scene before = d.Scene;
        Assert.True(d.RunUntil(() => d.Scene != before, 2f));
        Assert.Equal(SceneNames.Practice, d.ActiveSceneName);
        Assert.False(rig.Finish.Crossed);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("start")]
    public void TheMenuButtonOrThePadsStart_LeavesForTheMenu(string how)
    {
        using var rig = new PracticeRig();
        rig.Driver.RunSeconds(1.2f);
        if (how == "start") rig.Driver.PressPad(PadButton.Start);
        else rig.Driver.Tap(PracticeUi.MenuButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 2f));
    }

    [Fact]
    public void AGoalInFreePlay_IsCounted_AndThePuckComesBackToTheStick()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        Assert.NotNull(rig.SkateToTheLine());
        d.RunSeconds(2f);
        d.Tap(PracticeNames.ShotUi);
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, 6f));
        int before = rig.Run.Goals;

        // Straight at the mouth from the slot: the saucer is held to one side.
        d.FindRequired(PracticeGadgets.SaucerName).SetActive(false);
        Transform goal = d.FindRequired(SharedNames.Goal).Transform;
        Transform puck = rig.Puck.Transform;
        puck.Position = goal.Position + new Vector3(5f, RinkDimensionsPuckRest, 0f);
        rig.Puck.GetComponent<Rigidbody>()!.Velocity = new Vector3(-15f, 0f, 0f);
        Assert.True(d.RunUntil(() => rig.Run.Goals == before + 1, 1f), "the goal was not counted");
        GameObject banner = d.FindRequired(PracticeRun.BannerName);
        Assert.True(banner.ActiveSelf);
        Assert.Equal(PracticeRun.GoalText, d.Get<UIText>(PracticeRun.BannerTextName).Text);
        Assert.Equal("GOALS " + (before + 1), d.Get<UIText>(PracticeRun.GoalsName).Text);

        // In again before it is back on the stick (as a puck off the back of the net goes through the trigger
        // again): still the one goal.
        puck.Position = goal.Position + new Vector3(3f, RinkDimensionsPuckRest, 0f);
        rig.Puck.GetComponent<Rigidbody>()!.Velocity = new Vector3(-15f, 0f, 0f);
        d.RunSeconds(0.4f);
        Assert.Equal(before + 1, rig.Run.Goals);

        d.RunSeconds(PracticeRun.GoalSeconds - 0.3f);
        Transform skater = d.FindRequired(SharedNames.Body).Transform;
        Assert.True(Vector3.Distance(puck.Position, skater.Position - new Vector3(0f, 0f, 0.5f)) < 0.3f, $"puck at {puck.Position}, skater at {skater.Position}");
        Assert.False(banner.ActiveSelf);
    }

    [Fact]
    public void AShotAimedWide_IsCalledAMiss_AsFreePlayBegins()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        Assert.NotNull(rig.SkateToTheLine());
        d.RunSeconds(1.5f);
        for (int i = 0; i < 7; i++)
        {
            d.Tap(PracticeNames.SliderRight); // 35° to the right: the puck goes into the boards
            d.RunSeconds(0.2f);
        }
        d.Tap(PracticeNames.ShotUi);
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, 6f));
        Assert.Equal(0, rig.Run.Goals);
        Assert.True(d.FindRequired(PracticeRun.BannerName).ActiveSelf);
        Assert.Equal(PracticeRun.MissText, d.Get<UIText>(PracticeRun.BannerTextName).Text);
    }

    [Fact]
    public void AStraightShot_ScoresOnceOrIsBlockedByTheSaucer_DependingOnWhenItIsTaken()
    {
        var outcomes = new List<bool>();
        for (int wait = 0; wait < 16; wait++)
        {
            using var rig = new PracticeRig();
            var d = rig.Driver;
            d.RunSeconds(1.2f);
            Assert.NotNull(rig.SkateToTheLine());
            d.RunSeconds(1.9f + 0.12f * wait);
            d.Tap(PracticeNames.ShotUi);
            Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, 6f));
            // One shot, one goal at most: a puck that bounces about in the net goes through its trigger again.
            Assert.InRange(rig.Run.Goals, 0, 1);
            outcomes.Add(rig.Run.Goals > 0);
        }
        Assert.Contains(true, outcomes);
        Assert.Contains(false, outcomes);
    }

    /// <summary>
    /// In free play each portal is reached by dragging the puck at it as it stands on screen: a few half-second
    /// drags, each re-aimed from where the puck has got to, send it through.
    /// </summary>
    [Theory]
    [InlineData(PracticeNames.Portal1)]
    [InlineData(PracticeNames.Portal2)]
    public void InFreePlay_APuckDraggedAtAPortalOnScreen_GoesThrough(string portal)
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        Assert.NotNull(rig.SkateToTheLine());
        d.RunSeconds(2f);
        d.Tap(PracticeNames.ShotUi);
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, 6f));
        d.RunSeconds(1f);

        Camera camera = d.Get<Camera>(PracticeRun.FreeCameraName);
        Transform puck = rig.Puck.Transform;
        Vector3 mouth = d.FindRequired(portal).Transform.TransformPoint(new Vector3(0f, 0f, 0.3f)) with { Y = 0f };
        bool sent = false;
        for (int drag = 0; drag < 5 && !sent; drag++)
        {
            Vector2 screen = d.Scene.ScreenSize;
            Vector3 from3 = camera.WorldToScreenPoint(puck.Position, screen), to3 = camera.WorldToScreenPoint(mouth, screen);
            var from = new Vector2(from3.X, from3.Y);
            Vector2 way = Vector2.Normalize(new Vector2(to3.X, to3.Y) - from);
            d.PointerDown(from.X, from.Y);
            for (int i = 1; i <= 30 && !sent; i++)
            {
                d.PointerMove(from.X + 5f * i * way.X, from.Y + 5f * i * way.Y);
                sent = puck.Parent?.GameObject.Name is PracticeNames.Portal1 or PracticeNames.Portal2;
            }
            d.PointerUp(from.X + 150f * way.X, from.Y + 150f * way.Y);
            for (int i = 0; i < 20 && !sent; i++)
            {
                d.Step();
                sent = puck.Parent?.GameObject.Name is PracticeNames.Portal1 or PracticeNames.Portal2;
            }
        }

        Assert.True(sent, $"the puck is at {puck.Position}, the portal's mouth at {mouth}");
    }

    private const float RinkDimensionsPuckRest = PuckBuilder.RestHeight;
}
