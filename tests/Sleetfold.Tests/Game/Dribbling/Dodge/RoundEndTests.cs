/*
 * Plays runs to their end and checks what is paid, stored and shown. The long test seeds the save
 * folder, goes from the menu into the game, waits for a shot to land, then returns to the menu to
 * see the same numbers read back. The short one starts in the game, sets a score below the stored
 * best and fires a puck of its own. Both compare the files in the rig's folder with what is on
 * screen.
 */
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The end of a run, played through the menu and the game scene on the headless driver.</summary>
public sealed class RoundEndTests
{
    private const float Cx = 640f, Cy = 360f;

    [Fact]
    public void FromTheMenu_ARunPaysCoins_StoresTheRecord_AndTheMenuShowsBoth()
    {
        using var rig = new DodgeRig(shooters: true, seed: 1, fromMenu: true);
        var d = rig.Driver;
        // The store works on the rig's own folder, so its cipher can write a best score the game
        // will read and decode what the game writes.
        var store = new ProgressStore(rig.Folder.Path);
        // The files must be in place before the menu loads. The coin balance in /mv is plain text,
        // whereas the best score is encoded.
        rig.Folder.Write("/isMoneyFirst", "777");
        rig.Folder.Write("/mv", "40");
        rig.Folder.Write("/score_total_time", store.Cipher.Encode("2"));

        d.LoadScene(SceneNames.Menu);
        d.RunSeconds(2.5f);
        d.Tap(MenuLayout.PlayButton);
        d.RunSeconds(1.5f);
        d.Tap(MenuLayout.GameButton(1));
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Dribbling, 3f));
        d.RunSeconds(1.2f);

        // Carry the puck up and down the corridor for a while, then stand and wait for a shot to land.
        d.PointerDown(Cx, Cy);
        // Each move takes a frame, so this is three seconds of dragging. The sine starts at the
        // pressed point, so the first move makes no jump, and 180 × 0.07 is about 12.6 radians,
        // two full swings that end near the start.
        for (int i = 0; i < 180; i++) d.PointerMove(Cx, Cy + 120f * MathF.Sin(i * 0.07f));
        d.PointerUp(Cx, Cy);
        var puck = rig.Puck;
        Assert.True(d.RunUntil(() => puck.stoping, 90f)); // the shot pucks are slower since the opening was retuned
        Assert.True(puck.gameOver);
        Assert.StartsWith("puck_", puck.detectionTarget!.Name);

        float score = rig.Skater.scoreMain;
        Assert.True(score >= 10f, $"the seeded run scored {score}"); // pays at least one coin
        // Ten points pay one coin and the cast drops the remainder: a score of 27.9 adds 2 coins
        // to the 40, leaving 42.
        int coins = (int)(score / 10f);
        Assert.Equal((40 + coins).ToString(CultureInfo.InvariantCulture), rig.Folder.Read("/mv"));
        string stored = rig.Folder.Read("/score_total_time")!;
        // The best is stored as a whole number with halves rounded away from zero, unlike the
        // coins, which are cut down. The expected text must use the same rounding, or a score
        // ending in .5 could differ by one.
        Assert.Equal(MathF.Round(score, MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture), store.Cipher.Decode(stored));
        Assert.True(d.FindRequired("NewRecord").ActiveSelf);

        d.RunSeconds(2f);
        // Two seconds let the buttons reach their places at 30 and 70 percent of the 720 px
        // height, 216 and 504.
        AssertNear(d.FindRequired("MenuButton").Transform.Position, new Vector3(640f, 0.3f * 720f, 0f));
        AssertNear(d.FindRequired("ContinueButton").Transform.Position, new Vector3(640f, 0.7f * 720f, 0f));
        Assert.Equal("+" + coins.ToString(CultureInfo.InvariantCulture), d.Get<UIText>("PlusMoney_Text").Text);

        // Input is over: a drag no longer moves the stick.
        Vector3 stickAt = d.FindRequired("hockeystick").Transform.Position;
        d.Drag(new Vector2(Cx, Cy), new Vector2(Cx + 200f, Cy), 10);
        // Exact equality is meant here: even a slight push from the drag would fail.
        Assert.Equal(stickAt, d.FindRequired("hockeystick").Transform.Position);

        d.Tap("MenuButton");
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 3f));
        d.RunSeconds(2.5f);
        // The reloaded menu must show the new balance and best, which proves that they outlive the
        // game scene.
        Assert.Equal((40 + coins).ToString(CultureInfo.InvariantCulture), d.Get<UIText>(MenuLayout.MoneyValue).Text);
        UIText best = d.FindRequired(MenuLayout.Game1Score).GetComponentInChildren<UIText>()!;
        Assert.Equal(MathF.Round(score, MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture), best.Text);
    }

    [Fact]
    public void AHit_BelowTheStoredBest_KeepsTheFile_AndShowsNoBadge()
    {
        using var rig = new DodgeRig();
        var store = new ProgressStore(rig.Folder.Path);
        string stored = store.Cipher.Encode("500");
        rig.Folder.Write("/score_total_time", stored);
        rig.Skater.scoreMain = 123.4f;
        rig.Puck.gameOver = true; // hold the score where it is set
        rig.Puck.gameOver = false;

        // The puck starts one unit away on the −x side and flies toward +x at 6 units a second, so
        // it arrives in about a sixth of a second. Without gravity and with Y frozen it stays
        // level with its target.
        GameObject shot = rig.Driver.Scene.CreateObject("puck_test", rig.PuckTransform.Position + new Vector3(-1f, 0f, 0f));
        shot.AddComponent(new Rigidbody { Mass = 0.003f, UseGravity = false, Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation });
        shot.AddComponent(new CylinderCollider { Radius = 0.065f, Height = 0.1f });
        shot.GetComponent<Rigidbody>()!.Velocity = new Vector3(6f, 0f, 0f);
        Assert.True(rig.Driver.RunUntil(() => rig.Puck.stoping, 2f));

        // The encoded text is compared as it stands, so the old best of 500 must survive a run of
        // 123.4 untouched.
        Assert.Equal(stored, rig.Folder.Read("/score_total_time"));
        Assert.False(rig.Driver.FindRequired("NewRecord").ActiveSelf);
        // The run still pays although it sets no record: 123.4 / 10 is cut down to 12, and no
        // coins were saved before.
        Assert.Equal("12", rig.Folder.Read("/mv"));
        // After the hit the camera hangs under the skater.
        Assert.Same(rig.Driver.FindRequired("t-pose").Transform, rig.Driver.FindRequired("Camera").Transform.Parent);
    }

    private static void AssertNear(Vector3 actual, Vector3 expected) =>
        Assert.True(Vector3.Distance(actual, expected) < 2f, $"{actual} is not at {expected}");
}
