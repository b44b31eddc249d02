/*
 * Drives the tutorial's back and skip controls by taps, keys and pad buttons and checks the slide
 * number, the block flag and the scene that result. Tests start from OnFirstSlide and call Arrive
 * between presses, since a press made while a slide is coming in is ignored. Some leave that wait
 * out on purpose, to show that a second press does nothing. Leaving is checked in two steps: the
 * tutorial's Leaving flag right after the press, then the change to the menu scene.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The tutorial's back and skip controls, by the pointer, the keys and the pad.</summary>
public sealed class TutorialSkipAndBackTests
{
    /// <summary>
    /// The tutorial's forward control has the name that the menu gives its back button.
    /// </summary>
    private const string Next = MenuLayout.BackButton;

    /// <summary>
    /// The caller owns the returned rig and has to dispose it.
    /// </summary>
    private static (FrontendRig Rig, Turtorial Tutorial) OnFirstSlide()
    {
        var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Tutorial);
        var tutorial = rig.Get<Turtorial>(SharedNames.Camera);
        rig.Settle(4f);
        return (rig, tutorial);
    }

    /// <summary>
    /// Waits until the tutorial takes presses again. The assert makes a slide that never settles
    /// fail here, instead of as a wrong slide number later.
    /// </summary>
    private static void Arrive(FrontendRig rig, Turtorial tutorial) => Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 3f));

    [Fact]
    public void Back_ByThePointer_BringsTheSlideBeforeBack_AndRestsDimmedOnTheFirst()
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            var back = rig.Get<UIButton>(Turtorial.PreviousButton);
            // Slide 1 has none before it, so the control is dimmed and the tap below must leave
            // the number at 1.
            Assert.False(back.IsInteractable);
            rig.Tap(Turtorial.PreviousButton);
            Assert.Equal(1, tutorial.currentSlide);

            rig.Tap(Next);
            Arrive(rig, tutorial);
            rig.Tap(Next);
            Arrive(rig, tutorial);
            Assert.Equal(3, tutorial.currentSlide);
            rig.Driver.Step();
            Assert.True(back.IsInteractable);

            rig.Tap(Turtorial.PreviousButton);
            Assert.Equal(2, tutorial.currentSlide);
            // A second press while slide 2 comes back in does nothing.
            rig.Tap(Turtorial.PreviousButton);
            Assert.Equal(2, tutorial.currentSlide);
            Arrive(rig, tutorial);
            rig.Settle(2f);
            // Slide 2 is in the middle again and slide 3 waits off to the right, to come in with the next press.
            var centre = ScreenPositions.Fraction(rig.Driver.Scene, 0.5f, 0.5f);
            // One pixel either way is allowed, so the slide need not rest exactly on the centre.
            Assert.InRange(rig.Driver.FindRequired("Slide_2").Transform.Position.X, centre.X - 1f, centre.X + 1f);
            Assert.True(rig.Driver.FindRequired("Slide_3").Transform.Position.X > rig.Driver.Scene.ScreenWidth);
            rig.Tap(Next);
            Assert.Equal(3, tutorial.currentSlide);
        }
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void Back_IsLeftOfNext_ForTheRing_AndEnterDuringAChangeNeverSkips(Via via)
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            var d = rig.Driver;
            // No step of the ring comes first, so Ok has to reach the next control by itself.
            d.Press(via, Nav.Ok);
            Assert.Equal(2, tutorial.currentSlide);
            // Pressed again at once, while slide 2 comes in: nothing (next is dimmed, and skip takes no ring).
            d.Press(via, Nav.Ok);
            Assert.Equal(2, tutorial.currentSlide);
            Assert.False(tutorial.Leaving);
            // The wait is for the ring and not for the block flag, because the step to the left
            // starts from wherever the ring is.
            Assert.True(d.RunUntil(() => d.Focused() == Next, 3f));
            d.Walk(via, Nav.Left);
            Assert.Equal(Turtorial.PreviousButton, d.Focused());
            d.Press(via, Nav.Ok);
            Assert.Equal(1, tutorial.currentSlide);
        }
    }

    /// <summary>
    /// Each row names one input and leaves the other at None; the local Back function picks the
    /// device by that.
    /// </summary>
    [Theory]
    [InlineData(Key.Backspace, PadButton.None)]
    [InlineData(Key.None, PadButton.LeftShoulder)]
    public void Back_ByBackspaceOrTheLeftShoulder_GoesOneSlideBack(Key key, PadButton pad)
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            rig.Tap(Next);
            Arrive(rig, tutorial);
            void Back()
            {
                if (key != Key.None) rig.Driver.PressKey(key);
                else rig.Driver.PressPad(pad);
            }
            // The second press reaches slide 3, which leaves room for the whole path: 3 to 2, a
            // refused press at 2, 2 to 1, and a refused press at 1.
            rig.Tap(Next);
            Arrive(rig, tutorial);
            Back();
            Assert.Equal(2, tutorial.currentSlide);
            // Again at once, while slide 2 comes back in: nothing.
            Back();
            Assert.Equal(2, tutorial.currentSlide);
            Arrive(rig, tutorial);
            Back();
            Assert.Equal(1, tutorial.currentSlide);
            Arrive(rig, tutorial);
            // On the first slide there is nothing before it.
            Back();
            Assert.Equal(1, tutorial.currentSlide);
            // A clear flag shows that the refused press started no change, and the scene check
            // that it did not leave the tutorial either.
            Assert.False(tutorial.block);
            Assert.Equal(SceneNames.Tutorial, rig.Driver.ActiveSceneName);
        }
    }

    [Fact]
    public void Back_FromTheLastSlide_BringsSlideTenBack_AndNextIsNextAgain()
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            // Starting on slide 1, this presses SlideCount - 1 times and stops on the last slide,
            // without the further press that would act on it. Without Arrive the presses made
            // during a change would be lost and the loop would end too early.
            for (int slide = 1; slide < Turtorial.SlideCount; slide++)
            {
                rig.Tap(Next);
                Arrive(rig, tutorial);
            }
            rig.Driver.Step();
            Assert.Equal(TutorialNextControl.LastText, rig.Text(Next + "_Text"));
            rig.Driver.PressKey(Key.Backspace);
            Assert.Equal(Turtorial.SlideCount - 1, tutorial.currentSlide);
            // No frame is run in between, so the text has to be right by the time PressKey
            // returns.
            Assert.Equal(TutorialNextControl.NextText, rig.Text(Next + "_Text"));
            Assert.False(tutorial.Leaving);
        }
    }

    [Theory]
    [InlineData("pointer")]
    [InlineData("escape")]
    [InlineData("east")]
    public void Skip_LeavesForTheMenu_FromAnySlide_WithoutTheAdvert(string how)
    {
        (FrontendRig rig, Turtorial tutorial) = OnFirstSlide();
        using (rig)
        {
            var d = rig.Driver;
            rig.Tap(Next);
            Arrive(rig, tutorial);
            switch (how)
            {
                case "pointer": rig.Tap(Turtorial.SkipButton); break;
                case "escape": d.PressKey(Key.Escape); break;
                // Any name without a case of its own ends up here, so a new row needs a new case
                // or it would only test the pad again.
                default: d.PressPad(PadButton.East); break;
            }
            Assert.True(tutorial.Leaving);
            Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 1f));
            // An overlay still up once the menu is active would be the advert.
            Assert.Null(d.Engine.Overlay);
        }
    }

    [Fact]
    public void TheControls_ShowTheirKeys_OrThePadsButtons()
    {
        (FrontendRig rig, _) = OnFirstSlide();
        using (rig)
        {
            var skipKey = rig.Get<InputGlyph>(Turtorial.SkipButton + "_Key");
            Assert.Equal("ESC", rig.Text(Turtorial.SkipButton + "_KeyText"));
            Assert.False(skipKey.ShowsPad);
            // A single pad press has to switch the pictures from keys to pad buttons.
            rig.Driver.PressPad(PadButton.DpadDown);
            Assert.True(skipKey.ShowsPad);
            Assert.Equal("LB", rig.Text(Turtorial.PreviousButton + "_KeyPadText"));
        }
    }
}
