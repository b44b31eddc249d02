using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The flying "+n" of a near miss, and what a hit leaves on the screen and in the store.</summary>
public sealed class NearMissTextTests
{
    /// <summary>The "+n" comes in at its place sized to the screen, drops a twentieth of the screen as it shrinks a little, then goes.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheBonusText_DropsAndShrinks_ThenGoes_AndANewNearMissStartsItAgain(int width, int height)
    {
        var (rig, _, other) = PuckAndPropsTests.WithPassingPuck(width, height);
        using (rig)
        {
            GameObject plus = rig.Driver.FindRequired(HudNames.ScorePlus);
            Transform t = plus.Transform;
            Vector3 start = t.LocalPosition, size = t.LocalScale;
            Assert.Equal(height / 960f, size.X, 4);
            Assert.Equal("", plus.GetComponentInChildren<UIText>()!.Text);

            PuckAndPropsTests.PassBy(rig, other);
            Assert.True(plus.ActiveSelf);
            Vector3 lowest = t.LocalPosition;
            Vector3 smallest = t.LocalScale;
            int frames = 0;
            while (plus.ActiveSelf && frames < 600)
            {
                lowest = t.LocalPosition;
                smallest = t.LocalScale;
                rig.Driver.Step();
                frames++;
            }
            Assert.False(plus.ActiveSelf, "the text never went");
            Assert.Equal(start.X, lowest.X, 3);
            Assert.InRange(start.Y - lowest.Y, 0.98f * height / 20f, height / 20f);
            Assert.InRange(smallest.X / size.X, 0.9f, 0.97f);
            Assert.InRange(frames, 60, 240);

            // A near miss while the text still drops starts it again from the top, for its whole time.
            PuckAndPropsTests.PassBy(rig, other);
            rig.Driver.Step(frames / 3);
            PuckAndPropsTests.PassBy(rig, other);
            Assert.True(plus.ActiveSelf);
            Assert.True(start.Y - t.LocalPosition.Y < 0.3f * height / 20f, "a new near miss starts the text from the top");
            int again = 0;
            while (plus.ActiveSelf && again < 600)
            {
                rig.Driver.Step();
                again++;
            }
            Assert.InRange(again, frames - 8, frames + 2);
        }
    }

    /// <summary>A hit keeps the skater's score as the best only when it beats the stored one, and takes away pause and resume.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(100f, false)]
    public void AHit_KeepsTheBestScore_OnlyWhenBeaten_AndStopsPayingNearMisses(float storedBest, bool beaten)
    {
        var (rig, puck, other) = PuckAndPropsTests.WithPassingPuck();
        using (rig)
        {
            ProgressStore store = ProgressStore.For(rig.Driver.Scene.Services);
            if (storedBest > 0f) store.SaveBestScore(storedBest);
            PuckAndPropsTests.PassBy(rig, other);
            Dribling_mainBullit skater = rig.Driver.Get<Dribling_mainBullit>(SharedNames.Stick);
            Assert.Equal(2f, skater.scoreMain);
            rig.Hud.showResumeButton();
            rig.Driver.RunSeconds(2.5f);

            GameObject shot = rig.Driver.Scene.CreateObject("puck_shot", rig.Puck.Transform.Position + new Vector3(0f, 0f, 0.6f));
            shot.AddComponent(new SphereCollider { Radius = 0.04f });
            shot.AddComponent(new Rigidbody { UseGravity = false, IsKinematic = true });
            shot.Transform.Position = rig.Puck.Transform.Position + new Vector3(0f, 0f, 0.06f);
            Assert.True(rig.Driver.RunUntil(() => puck.stoping, 1f));
            float scored = skater.scoreMain;
            Assert.Equal(beaten ? scored : storedBest, store.LoadBestScore());

            rig.Driver.Step(60);
            Assert.All([HudNames.PauseButton, HudNames.ResumeButton], w => Assert.False(rig.OnScreen(w), w));
            Assert.True(rig.OnScreen(HudNames.MenuButton));
            Assert.True(rig.OnScreen(HudNames.ContinueButton));
            // Time stands; a near miss after the hit pays nothing.
            other.Position = rig.Puck.Transform.Position + new Vector3(0f, 0f, 0.25f);
            rig.Driver.Step(4);
            Assert.Equal(scored, skater.scoreMain);
        }
    }
}
