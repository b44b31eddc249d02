/*
 * Plays the tutorial through the rig's taps, keys and clock and checks when it accepts the next
 * press. The state the tests lean on is the tutorial's block flag: while it is set a slide is
 * still coming in and a press leaves currentSlide alone. Tests of the pace start from
 * OnFirstSlide, which hands over slide 1 with the next control in place. The others start a scene
 * themselves, because they need an earlier moment or begin in the menu.
 */
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>How soon the tutorial takes the next press, its keys, its welcome pictures and the way back in from the menu.</summary>
public sealed class TutorialPaceTests
{
    /// <summary>
    /// Despite its name, this control moves the tutorial forward.
    /// </summary>
    private const string Next = "buttonBack";

    /// <summary>
    /// The rig comes back undisposed, so the caller has to wrap it in a using block.
    /// </summary>
    private static (FrontendRig Rig, Turtorial Tutorial) OnFirstSlide()
    {
        var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Tutorial);
        var tutorial = rig.Get<Turtorial>(SharedNames.Camera);
        // The overlay lifts after 2 s and the next control slides in.
        rig.Settle(4f);
        Assert.False(tutorial.block);
        return (rig, tutorial);
    }

    [Fact]
    public void APress_IsTakenOnceTheIncomingSlideLooksSettled_LongBeforeItsLastTenthOfAPixel()
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            rig.Tap(Next);
            Assert.Equal(2, tutorial.currentSlide);
            Transform slide2 = rig.Driver.FindRequired("Slide_2").Transform;
            Vector3 place = ScreenPositions.Fraction(rig.Driver.Scene, 0.5f, 0.5f);

            // Pressing all the time: the presses during the change do nothing, the first one after it is taken.
            double pressedAt = rig.Engine.Time.Time;
            // Stays at -1 until a press is taken, a value outside the range accepted at the end.
            float distanceWhenTaken = -1f;
            // Nothing else in the loop moves the clock, so it relies on Tap to run frames. The
            // limit of 5 engine seconds ends the loop if no press is ever taken.
            while (tutorial.currentSlide == 2 && rig.Engine.Time.Time - pressedAt < 5)
            {
                // Measured before the tap, so that it is the distance the press met and not the
                // one left after the tap's own frames.
                float distance = Vector3.Distance(slide2.Position, place);
                rig.Tap(Next);
                if (tutorial.currentSlide == 3) distanceWhenTaken = distance;
            }
            double waited = rig.Engine.Time.Time - pressedAt;
            Assert.Equal(3, tutorial.currentSlide);
            // The lower limit proves that presses are refused during the change, the upper one
            // that the wait stays short.
            Assert.InRange(waited, 0.9, 1.3);
            // Settled to the eye (within a hundredth of the screen), while its own stop test had a long way to go.
            Assert.InRange(distanceWhenTaken, 0.2f, Turtorial.ReadyFraction * rig.Driver.Scene.ScreenWidth);
        }
    }

    [Theory]
    [InlineData(1.25f)]
    [InlineData(2f)]
    public void APressEvery_FewSeconds_MovesOneSlideEachTime(float interval)
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            // Press n has to land on slide n + 1, so a single dropped press fails at once; the
            // tenth ends on slide 11, still inside the tutorial.
            for (int press = 1; press <= 10; press++)
            {
                rig.Tap(Next);
                Assert.Equal(press + 1, tutorial.currentSlide);
                rig.Driver.RunSeconds(interval);
            }
            Assert.Equal(SceneNames.Tutorial, rig.Driver.ActiveSceneName);
        }
    }

    [Fact]
    public void NextControl_RestsDimmedWhileASlideComesIn()
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            var next = rig.Get<Sleetfold.Engine.UI.UIButton>(Next);
            Assert.True(next.IsInteractable);
            rig.Tap(Next);
            // A frame passes before each look at the control, so it need not follow the block flag
            // within the same frame.
            rig.Driver.Step();
            Assert.False(next.IsInteractable);
            Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 2f));
            rig.Driver.Step();
            Assert.True(next.IsInteractable);
        }
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void EnterAndSpace_PressNext_OnlyOnceItIsOnScreen(Key key)
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Tutorial);
        var tutorial = rig.Get<Turtorial>(SharedNames.Camera);
        // The first slide has settled under the cover, but the next control has not come in yet.
        Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 2f));
        rig.Driver.PressKey(key);
        Assert.Equal(1, tutorial.currentSlide);

        // Unlike the wait above, this one gives the next control time to come in, so the key that
        // did nothing before now moves the slide.
        rig.Settle(3f);
        rig.Driver.PressKey(key);
        Assert.Equal(2, tutorial.currentSlide);
        // Held down in the change, the key moves nothing more until the slide is in.
        rig.Driver.PressKey(key);
        Assert.Equal(2, tutorial.currentSlide);
        Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 2f));
        rig.Driver.PressKey(key);
        Assert.Equal(3, tutorial.currentSlide);
    }

    [Fact]
    public void TheWelcome_ShowsAPictureOfEveryGame()
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Tutorial);
        rig.Driver.Step();
        // The expected count follows the catalogue, so a game added there without a picture on the
        // first slide fails here.
        int pictures = rig.Driver.FindRequired("Slide_1").Transform.Find("SlideArt")!.Children.Count(c => c.GameObject.Name == "Picture");
        Assert.Equal(GameCatalogue.Games.Count, pictures);
        // The number is spelled out in this text, so a change in the number of games has to be
        // made here too.
        Assert.Contains("Five hockey games", rig.Text("SlideText"));
    }

    [Fact]
    public void HowToPlay_FromTheStartView_OpensTheTutorialAgain()
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Menu);
        rig.Settle();
        var menu = rig.Get<MenuCameraSimple>(SharedNames.Camera);
        Assert.True(menu.Widgets.Play.Transform.Position.Y < rig.Driver.Scene.ScreenHeight);

        rig.Tap(MenuLayout.HowToPlayButton);
        // The target is set by the tap itself, while the scene changes some frames later, hence
        // the wait below.
        Assert.Equal(SceneNames.Tutorial, menu.ExitTarget);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Tutorial, 2f));
        // Five more seconds show that the tutorial stays open although the store already holds the
        // first-start file.
        rig.Settle(5f);
        Assert.Equal(SceneNames.Tutorial, rig.Driver.ActiveSceneName);
        rig.Tap(Next);
        Assert.Equal(2, rig.Get<Turtorial>(SharedNames.Camera).currentSlide);
    }

    [Fact]
    public void HowToPlay_LeavesWithThePlayButton()
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Menu);
        rig.Settle();
        Transform howTo = rig.Driver.FindRequired(MenuLayout.HowToPlayButton).Transform;
        Assert.InRange(howTo.Position.Y, 0f, rig.Driver.Scene.ScreenHeight);

        rig.Tap(MenuLayout.PlayButton);
        rig.Settle(5f);
        // Below zero is outside the range from 0 to the screen height that was checked before the
        // tap.
        Assert.True(howTo.Position.Y < 0f, "the how-to-play button stayed in the game choice");
        rig.Tap(MenuLayout.BackButton);
        rig.Settle(5f);
        // Going back has to return the button to the screen, or the tutorial could not be opened
        // from here a second time.
        Assert.InRange(howTo.Position.Y, 0f, rig.Driver.Scene.ScreenHeight);
    }
}
