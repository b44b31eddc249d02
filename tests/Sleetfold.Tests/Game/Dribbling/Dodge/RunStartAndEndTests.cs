/*
 * Covers both ends of a run. The first tests follow the countdown text from the moment the cover
 * is gone until a lane fires, and check that a pause freezes it. The last one stores a best score,
 * ends a run at a chosen score, and looks at the screen and the store before another frame can
 * pass. It then waits half a second for the title and the dimming.
 */
using System.Globalization;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The count before a run's first shot, and the end of a run: the dimmed world, the title and the best that follows a record.</summary>
public sealed class RunStartAndEndTests
{
    /// <summary>
    /// Adds up the shots of the lanes, so a total above zero means that some lane has fired,
    /// whichever it was.
    /// </summary>
    private static int ShotsSoFar(DodgeRig rig)
    {
        int shots = 0;
        for (int lane = 0; lane < Enemy.LaneCount; lane++) shots += rig.ShotsFired(lane);
        return shots;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheCount_StartsWhenTheCoverLifts_AndGoComesBeforeTheFirstShot(int seed)
    {
        // The seed changes the random draws behind the shots, so the order of "GO!" and the first
        // shot is tried on six different runs.
        using var rig = new DodgeRig(shooters: true, seed: seed);
        var count = rig.Driver.Get<ShotCountdown>("Countdown_host");
        var text = rig.Driver.Get<UIText>(DodgeNames.Countdown);
        Assert.False(text.GameObject.ActiveSelf);

        // The cover counts as lifted when its scale is zero. The countdown shows one frame later,
        // hence the extra step.
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.FindRequired(SharedNames.Overlay).Transform.LocalScale == System.Numerics.Vector3.Zero, 2f));
        rig.Driver.Step();
        Assert.True(text.GameObject.ActiveSelf);
        Assert.Equal("3", text.Text);

        // A text is added only when it differs from the last one seen, so each count is listed
        // once however many frames it stands. It starts with the "3" already checked.
        var seen = new List<string> { text.Text };
        double firstShot = -1;
        // Engine time caps the wait at 10 s. If no lane fires, firstShot stays −1 and the
        // comparison with GoTime below fails instead of the loop hanging.
        while (firstShot < 0 && rig.Driver.Engine.Time.Time < 10)
        {
            rig.Driver.Step();
            if (text.GameObject.ActiveSelf && seen[^1] != text.Text) seen.Add(text.Text);
            if (ShotsSoFar(rig) > 0) firstShot = rig.Driver.Engine.Time.Time;
        }
        Assert.Equal(["3", "2", "1", "GO!"], seen);
        Assert.True(count.GoTime > 0, "GO! never showed");
        Assert.True(firstShot > count.GoTime, $"the first shot left at {firstShot:F2} s, before GO! at {count.GoTime:F2} s");
        Assert.True(count.GoTime < ShotCountdown.EarliestFirstShot);
    }

    [Fact]
    public void APause_HoldsTheCount()
    {
        using var rig = new DodgeRig();
        var text = rig.Driver.Get<UIText>(DodgeNames.Countdown);
        Assert.True(rig.Driver.RunUntil(() => text.GameObject.ActiveSelf, 2f));
        rig.Driver.Tap(HudNames.PauseButton);
        string shown = text.Text;
        // Left running, the count would be over within these three seconds, so an unchanged text
        // shows that it stood still.
        rig.Driver.RunSeconds(3f);
        Assert.Equal(shown, text.Text);
        Assert.True(text.GameObject.ActiveSelf);

        rig.Driver.Tap(HudNames.PauseResumeButton);
        // The rest of the count fits into 2.5 s of play, after which the text is hidden.
        rig.Driver.RunSeconds(2.5f);
        Assert.False(text.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 123.4 beats 80 and is kept as 123, but leaves 500 alone. With nothing stored the best counts
    /// as 0, and 9.6 becomes 10.
    /// </summary>
    [Theory]
    [InlineData("80", 123.4f, "123", true)]
    [InlineData("500", 123.4f, "500", false)]
    [InlineData(null, 9.6f, "10", true)]
    public void TheHit_DimsTheWorld_ShowsGameOver_AndTheBestFollowsARecordAtOnce(string? storedBest, float score, string bestAfter, bool record)
    {
        using var rig = new DodgeRig();
        var store = new ProgressStore(rig.Folder.Path);
        if (storedBest is not null)
        {
            rig.Folder.Write(StoreFileNames.BestScore, store.Cipher.Encode(storedBest));
            // The run reads the stored best at its start.
            rig.Driver.LoadScene(SceneNames.Dribbling);
            // Loading the scene again brings back a fresh Enemy, which must be switched off so
            // that none of its shots ends the run before HitAt does.
            rig.Driver.FindRequired("Enemy").SetActive(false);
            rig.Driver.Step();
        }
        rig.Driver.RunSeconds(1.5f);
        var title = rig.Driver.FindRequired(DodgeNames.RunOverTitle);
        Assert.False(title.ActiveSelf);
        Assert.Equal(storedBest ?? "0", rig.Driver.Get<UIText>(DodgeNames.BestScore).Text);

        rig.Skater.blockInput = true;
        rig.HitAt(score);
        // The same frame the record is stored, the best on screen says it.
        Assert.Equal(bestAfter, rig.Driver.Get<UIText>(DodgeNames.BestScore).Text);
        // No frame is stepped between the hit and these checks, so the badge, the text and the
        // stored value must already agree.
        Assert.Equal(record, rig.Driver.FindRequired(DodgeNames.NewRecord).ActiveSelf);
        Assert.Equal(bestAfter, store.LoadBestScore().ToString(CultureInfo.InvariantCulture));

        rig.Driver.RunSeconds(0.5f);
        Assert.True(title.ActiveSelf);
        Assert.Equal("GAME OVER", rig.Driver.Get<UIText>(DodgeNames.RunOverTitle).Text);
        var dimmer = rig.Driver.Get<SceneDimmer>(SharedNames.HudObject);
        // The camera's veil must match the dimmer's own colour, and the next check rules out that
        // both are merely clear.
        Assert.Equal(dimmer.DimBottom, rig.Driver.Get<Camera>(SharedNames.Camera).VeilBottom);
        Assert.NotEqual(Color.Clear, dimmer.DimBottom);
    }
}
