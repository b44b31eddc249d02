/*
 * Passes a shooting level at each window size and checks the result buttons' geometry. The shot,
 * the strike and the wait must come in that order, because the buttons are measured only once the
 * result has played out. Their rectangles are then tested against the canvas and pairwise against
 * each other, with 1.5 units of tolerance.
 */
using System.Numerics;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Dribbling.Shooting;

namespace Sleetfold.Tests.Layout;

/// <summary>
/// A passed shooting level's end: Continue steps aside for Next level and Menu comes in, and at every window size the
/// three stand whole on the canvas, apart, each where a tap presses it.
/// </summary>
public sealed class ShotResultLayoutTests
{
    public static TheoryData<int, int> Sizes() => LayoutAtWindowSizesTests.Sizes();

    [Theory]
    [MemberData(nameof(Sizes))]
    public void APassedLevel_ShowsNextLevelContinueAndMenu_WholeAndApart(int width, int height)
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(2), width: width, height: height);
        rig.WaitForAiming();
        rig.HoldNeedle(90f);
        rig.Driver.Tap(HudNames.ShootButton);
        rig.Driver.RunSeconds(1f);
        rig.StrikeTarget();
        rig.Driver.RunSeconds(RotateArrow.ResultSeconds + 4f);
        Assert.True(rig.Hud.nextLevelPermission);

        Vector2 canvas = rig.Driver.Scene.ScreenSize;
        List<Tappable> shown = TappableList.Of(rig.Driver.Scene);
        string[] expected = [HudNames.NextLevelButton, HudNames.ContinueButton, HudNames.MenuButton];
        var rects = new List<(string Name, Vector2 Lo, Vector2 Hi)>();
        foreach (string name in expected)
        {
            // Single fails both when the button cannot be tapped and when its name is listed
            // twice.
            Tappable t = Assert.Single(shown, s => s.Name == name);
            // A centre of (100, 50) and size of (80, 20) give corners (60, 40) and (140, 60).
            Vector2 lo = t.Centre - t.Size / 2f, hi = t.Centre + t.Size / 2f;
            Assert.True(lo.X >= -1.5f && lo.Y >= -1.5f && hi.X <= canvas.X + 1.5f && hi.Y <= canvas.Y + 1.5f, $"{name} runs off the {canvas} canvas");
            rects.Add((name, lo, hi));
        }
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                Vector2 lo = Vector2.Max(rects[i].Lo, rects[j].Lo), hi = Vector2.Min(rects[i].Hi, rects[j].Hi);
                // Rectangles overlap only if their shared span exceeds the tolerance on both axes,
                // so buttons side by side at the same height pass.
                Assert.False(hi.X - lo.X > 1.5f && hi.Y - lo.Y > 1.5f, $"{rects[i].Name} and {rects[j].Name} overlap at {width}x{height}");
            }
    }
}
