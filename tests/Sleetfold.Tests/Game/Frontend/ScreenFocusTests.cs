using Sleetfold.Engine.Mathematics;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The tutorial and the leaderboard without the mouse, by keys and by a gamepad alike.</summary>
public sealed class ScreenFocusTests
{
    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void Tutorial_IsPressedThroughToTheMenu(Via via)
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Tutorial);
        rig.Settle(4f);
        var d = rig.Driver;
        var tutorial = rig.Get<Turtorial>(SharedNames.Camera);
        for (int slide = 1; slide <= Turtorial.SlideCount; slide++)
        {
            Assert.Equal(slide, tutorial.currentSlide);
            // The last press shows the interstitial the tutorial prepared at its start, once it has loaded (on a
            // worker thread, in real time: wait for it, the game standing still).
            if (slide == Turtorial.SlideCount)
                Assert.True(d.RunUntilReal(() => rig.Get<ShowAd>(SharedNames.Camera).interstitial?.IsLoaded() == true, WorkerReplies.Timeout));
            d.Walk(via, Nav.Ok);
            // The next control takes the focus again as soon as the new slide is in and it can be pressed.
            if (slide < Turtorial.SlideCount)
                Assert.True(d.RunUntil(() => d.Focused() == MenuLayout.BackButton, 3f), $"no focus after slide {slide}");
        }
        // The tutorial's interstitial closes with a back press too, once its close control shows.
        Assert.NotNull(d.Engine.Overlay);
        d.RunSeconds(6f);
        d.Walk(via, Nav.Back);
        Assert.Null(d.Engine.Overlay);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 5f));
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void Leaderboard_ShowsAllRecordsAndGoesBack(Via via)
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start("Leaderboard");
        rig.Settle(4f);
        var d = rig.Driver;
        // The board fills once the games service has signed the player in.
        Assert.True(rig.WaitFor(() => rig.Get<Sleetfold.Engine.UI.UIButton>(AllRecords.ButtonName).Interactable));
        d.Press(via, Nav.Right);
        Assert.Equal("buttonBack", d.Focused());
        d.Walk(via, Nav.Right);
        Assert.Equal(AllRecords.ButtonName, d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.True(rig.Active("WholeBoard"));
        d.Walk(via, Nav.Back);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 5f));
    }

    [Theory]
    [InlineData(Via.Keys, Nav.Ok, SceneNames.Dribbling)]
    [InlineData(Via.Pad, Nav.Ok, SceneNames.Dribbling)]
    [InlineData(Via.Keys, Nav.Back, SceneNames.Menu)]
    [InlineData(Via.Pad, Nav.Back, SceneNames.Menu)]
    public void OrbitScreen_TurnsAQuarterAtATime_StartsOnlyFacingAQuarter_AndGoesBack(Via via, Nav last, string leadsTo)
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(Sleetfold.Content.Scenes.Frontend.OrbitMenuScene.Name);
        rig.Settle(2.5f);
        var d = rig.Driver;
        var orbit = rig.Get<MenuCamera>(SharedNames.Camera);
        d.Press(via, Nav.Right);
        d.RunSeconds(0.2f);
        // Mid-turn the arena faces no quarter: a press does nothing.
        d.Press(via, Nav.Ok);
        Assert.Null(orbit.ExitTarget);
        d.RunSeconds(3f);
        Assert.InRange(MathEx.DeltaAngle(orbit.ArenaYaw, 90f), -10f, 10f);
        d.Press(via, Nav.Left);
        d.RunSeconds(3f);
        Assert.InRange(MathEx.DeltaAngle(orbit.ArenaYaw, 0f), -10f, 10f);

        d.Press(via, last);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == leadsTo, 4f));
    }
}
