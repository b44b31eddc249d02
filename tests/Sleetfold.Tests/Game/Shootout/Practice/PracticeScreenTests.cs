using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Shootout.Practice;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>
/// What a practice run shows and sounds like, frame by frame on the virtual clock: the hint of each phase, the
/// banner and how long it stays, the goals count, the shot's and the goals' sounds, the return of the puck after a
/// goal in free play, the skating sound, and the camera that turns toward the goal only once the line is crossed.
/// </summary>
public sealed class PracticeScreenTests
{
    private const float Frame = 1f / 60f;

    /// <summary>One frame of the run as the player sees it.</summary>
    private readonly record struct Seen(double Time, PracticePhase Phase, string Hint, bool Banner, string BannerText, string Goals);

    private static Seen Look(PracticeRig rig) => new(rig.Engine.Time.Time, rig.Run.Phase,
        rig.Driver.Get<UIText>(PracticeRun.HintName).Text, rig.Driver.FindRequired(PracticeRun.BannerName).ActiveSelf,
        rig.Driver.Get<UIText>(PracticeRun.BannerTextName).Text, rig.Driver.Get<UIText>(PracticeRun.GoalsName).Text);

    private static void OffTheSlot(PracticeRig rig) => rig.Driver.FindRequired(PracticeGadgets.SaucerName).SetActive(false);

    /// <summary>Sends the free puck into the net from the slot, as a shot in free play would.</summary>
    private static void IntoTheNet(PracticeRig rig)
    {
        Transform goal = rig.Driver.FindRequired(SharedNames.Goal).Transform;
        rig.Puck.Transform.Position = goal.Position + new Vector3(5f, PuckBuilder.RestHeight, 0f);
        Rigidbody body = rig.Puck.GetComponent<Rigidbody>()!;
        body.Velocity = new Vector3(-15f, 0f, 0f);
        body.AngularVelocity = Vector3.Zero;
    }

    [Fact]
    public void AtTheStart_OnlyTheSkatingShows_TheBannerArrowAndShotControlsWait()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f); // the entry transition
        Seen now = Look(rig);
        Assert.Equal(new Seen(now.Time, PracticePhase.Skate, PracticeRun.SkateHint, false, now.BannerText, "GOALS 0"), now);
        Assert.False(d.FindRequired(PracticeNames.Arrow).ActiveSelf);
        float w = d.Scene.ScreenWidth, h = d.Scene.ScreenHeight;
        Assert.True(d.FindRequired(PracticeNames.SliderLeft).GetComponent<UIRect>()!.ScreenCenter.X < 0f);
        Assert.True(d.FindRequired(PracticeNames.SliderRight).GetComponent<UIRect>()!.ScreenCenter.X > w);
        Assert.True(d.FindRequired(PracticeNames.ShotUi).GetComponent<UIRect>()!.ScreenCenter.Y > h);
        Assert.Same(d.Get<Camera>(PracticeNames.MainCamera), Camera.Main(d.Scene));
        Assert.False(rig.Puck.GetComponent<PuckDance>()!.Enabled);
        Assert.Equal(0, rig.Sounds.Count(SoundBank.PuckHit.Name) + rig.Sounds.Count(SoundBank.GoalHorn.Name));
    }

    /// <summary>
    /// The shot straight at an open net scores; one aimed 35° wide is a miss. Either way the hint empties while the
    /// puck flies and the shot is heard once as it leaves; the goal is heard and bannered as it goes in, the miss
    /// is bannered as free play begins, and each banner stays 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShot_EmptiesTheHint_SoundsOnce_AndItsOutcomeIsBanneredForItsTime(bool scores)
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        OffTheSlot(rig);
        Assert.NotNull(rig.SkateToTheLine());
        d.RunSeconds(1.5f);
        if (!scores)
            for (int i = 0; i < 7; i++)
            {
                d.Tap(PracticeNames.SliderRight);
                d.RunSeconds(0.2f);
            }
        Assert.Equal(PracticeRun.AimHint, Look(rig).Hint);
        d.Tap(PracticeNames.ShotUi);

        var seen = new List<Seen>();
        double released = -1;
        Transform arrow = d.FindRequired(PracticeNames.Arrow).Transform;
        Vector3 onTheStick = rig.Puck.Transform.Position, leftFrom = Vector3.Zero, aim = Vector3.Zero;
        while (seen.Count < 60 * 8)
        {
            if (released < 0) onTheStick = rig.Puck.Transform.Position;
            d.Step();
            if (released < 0 && rig.Puck.GetComponent<Rigidbody>() is not null)
            {
                released = rig.Engine.Time.Time;
                leftFrom = rig.Puck.Transform.Position;
                aim = Vector3.Normalize(arrow.Position - onTheStick);
            }
            else if (released > 0 && aim != Vector3.Zero && rig.Puck.GetComponent<Rigidbody>()!.Velocity != Vector3.Zero)
            {
                // The puck leaves the stick where it lay, toward the arrow the player aimed.
                Vector3 velocity = rig.Puck.GetComponent<Rigidbody>()!.Velocity;
                Assert.True(Vector3.Dot(Vector3.Normalize(velocity), aim) > 0.99f, $"the puck left at {velocity}, the arrow lay along {aim}");
                aim = Vector3.Zero;
            }
            seen.Add(Look(rig));
        }
        Assert.True(released > 0, "the puck was never let go");
        Assert.True(Vector3.Distance(onTheStick, leftFrom) < 0.6f, $"the puck jumped from {onTheStick} to {leftFrom} as it was let go");

        List<Seen> flight = [.. seen.Where(s => s.Phase == PracticePhase.Flight)];
        Assert.InRange(flight[0].Time - released, 0, 2 * Frame);
        Assert.InRange(flight[^1].Time - flight[0].Time, PracticeRun.FlightSeconds - 2 * Frame, PracticeRun.FlightSeconds + 1e-3);
        Assert.All(flight, s => Assert.Equal("", s.Hint));
        Assert.All(seen.Where(s => s.Phase == PracticePhase.Free), s => Assert.Equal(PracticeRun.FreeHint, s.Hint));
        Assert.Equal([flight[0].Time], rig.Sounds.TimesOf(SoundBank.PuckHit.Name));

        List<Seen> bannered = [.. seen.Where(s => s.Banner)];
        Assert.NotEmpty(bannered);
        Assert.All(bannered, s => Assert.Equal(scores ? PracticeRun.GoalText : PracticeRun.MissText, s.BannerText));
        Assert.InRange(bannered[^1].Time - bannered[0].Time, PracticeRun.BannerSeconds - 2 * Frame, PracticeRun.BannerSeconds + 1e-3);
        // One unbroken showing.
        Assert.Equal(bannered.Count, seen.FindLastIndex(s => s.Banner) - seen.FindIndex(s => s.Banner) + 1);
        if (scores)
        {
            Seen first = bannered[0];
            Assert.Equal(PracticePhase.Flight, first.Phase);
            Assert.Equal("GOALS 1", first.Goals);
            Assert.Equal("GOALS 0", seen[seen.IndexOf(first) - 1].Goals);
            Assert.Equal([first.Time], rig.Sounds.TimesOf(SoundBank.GoalHorn.Name));
        }
        else
        {
            Assert.Equal(seen.First(s => s.Phase == PracticePhase.Free).Time, bannered[0].Time);
            Assert.All(seen, s => Assert.Equal("GOALS 0", s.Goals));
            Assert.Equal(0, rig.Sounds.Count(SoundBank.GoalHorn.Name));
        }
    }

    [Fact]
    public void AGoalInFreePlay_IsHeard_ThePuckComesBackAtRestAfterItsPause_AndTheNextGoalCounts()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        rig.ToFreePlay();
        d.RunSeconds(PracticeRun.BannerSeconds + 0.2f); // the shot's own banner is gone
        OffTheSlot(rig);
        int before = rig.Run.Goals, horns = rig.Sounds.Count(SoundBank.GoalHorn.Name);
        ParticleBurst burst = d.Get<ParticleBurst>("PuckReturnBurst");
        Transform puck = rig.Puck.Transform, skater = d.FindRequired(SharedNames.Body).Transform;
        Rigidbody body = rig.Puck.GetComponent<Rigidbody>()!;

        for (int goal = 1; goal <= 2; goal++)
        {
            IntoTheNet(rig);
            Assert.True(d.RunUntil(() => rig.Run.Goals == before + goal, 1f), $"goal {goal} in free play was not counted");
            double scored = rig.Engine.Time.Time;
            Assert.Equal("GOALS " + (before + goal), Look(rig).Goals);
            Assert.Equal(horns + goal, rig.Sounds.Count(SoundBank.GoalHorn.Name));
            Assert.True(Look(rig).Banner);
            Assert.False(burst.IsPlaying);

            // After the pause the puck is back on the stick at rest, with a burst where it appears.
            bool back = false;
            while (!back && rig.Engine.Time.Time - scored < PracticeRun.GoalSeconds + 0.5)
            {
                d.Step();
                back = burst.IsPlaying;
            }
            Assert.True(back, "the puck never came back after the goal");
            Assert.InRange(rig.Engine.Time.Time - scored, PracticeRun.GoalSeconds - Frame, PracticeRun.GoalSeconds + 2 * Frame);
            Assert.Equal(PuckBuilder.RestHeight, puck.Position.Y, 3);
            Assert.Equal(Vector3.Zero, body.Velocity);
            Assert.Equal(burst.Transform.Position, puck.Position);
            Assert.True(Vector3.Distance(puck.Position, skater.Position - new Vector3(0f, 0f, 0.5f)) < 0.3f);
            d.RunSeconds(0.5f);
        }
        Assert.Equal(horns + 2, rig.Sounds.Count(SoundBank.GoalHorn.Name));
    }

    [Fact]
    public void InFreePlay_TheSkatingSoundFollowsTheSkater_AndTheFigureSkatesAtFullSpeed()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        rig.ToFreePlay();
        var sound = d.Get<Sleetfold.Engine.Audio.AudioSource>(PracticeNames.MainBody);
        Assert.Equal(1f, sound.Pitch);
        Assert.False(rig.Staff.GetBool(PracticeNames.PreShot));
        Assert.False(rig.Staff.GetBool(PracticeNames.Shot));

        d.RunSeconds(3f); // the puck at rest on the stick: the skater stands
        Assert.True(sound.Volume < 0.01f, $"standing, the skating is heard at {sound.Volume}");

        // A long drag: the skater glides after the puck, and the sound rises with the glide, never past its volume.
        float loudest = 0f;
        d.PointerDown(400f, 300f);
        for (int i = 1; i <= 40; i++)
        {
            d.PointerMove(400f + 10f * i, 300f);
            loudest = MathF.Max(loudest, sound.Volume);
        }
        d.PointerUp(800f, 300f);
        for (int i = 0; i < 60; i++)
        {
            d.Step();
            loudest = MathF.Max(loudest, sound.Volume);
        }
        Assert.InRange(loudest, 0.1f, PracticeRun.SkateVolume + 1e-4f);
    }

    /// <summary>
    /// The line crossed, the aim panels and the shot button slide straight in from their edges over about fifty
    /// frames; once the shot is over they slide straight back out until no part of them is left on screen.
    /// </summary>
    [Fact]
    public void TheAimPanelsAndShotButton_SlideStraightIn_ThenWhollyOffScreenInFreePlay()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        float w = d.Scene.ScreenWidth, h = d.Scene.ScreenHeight;
        Transform left = d.FindRequired(PracticeNames.SliderLeft).Transform;
        Transform right = d.FindRequired(PracticeNames.SliderRight).Transform;
        Transform button = d.FindRequired(PracticeNames.ShotUi).Transform;
        double crossed = rig.SkateToTheLine() ?? throw new Xunit.Sdk.XunitException("the line was never crossed");
        var shares = new List<float>();
        while (rig.Engine.Time.Time - crossed < 2.6)
        {
            d.Step();
            Assert.Equal(h / 2f, left.Position.Y, 1);
            Assert.Equal(h / 2f, right.Position.Y, 1);
            Assert.Equal(w / 2f, button.Position.X, 1);
            float share = (left.Position.X + StartFinish.Parked) / (w / 8f + StartFinish.Parked);
            if (share > 0f) shares.Add(share);
            Assert.Equal(share, (w + StartFinish.Parked - right.Position.X) / (w / 8f + StartFinish.Parked), 3);
            Assert.Equal(share, (h + StartFinish.Parked - button.Position.Y) / (0.1f * h + StartFinish.Parked), 3);
        }
        Assert.True(shares.Count > 40, $"the panels came in within {shares.Count} frames");
        Assert.True(shares[9] < 0.8f, $"ten frames into the slide the panels are {shares[9]:P0} of the way in");
        Assert.InRange(shares.FindIndex(s => s > 0.99f), 40, 60);

        d.Tap(PracticeNames.ShotUi);
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, 6f));
        for (int i = 0; i < 120; i++)
        {
            d.Step();
            Assert.Equal(h / 2f, left.Position.Y, 1);
            Assert.Equal(h / 2f, right.Position.Y, 1);
            Assert.Equal(w / 2f, button.Position.X, 1);
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var (name, off) in new (string, Func<Vector2, bool>)[]
                 { (PracticeNames.SliderLeft, c => c.X < 0f), (PracticeNames.SliderRight, c => c.X > w), (PracticeNames.ShotUi, c => c.Y > h) })
        {
            d.FindRequired(name).GetComponent<UIRect>()!.GetScreenCorners(corners);
            foreach (Vector2 c in corners) Assert.True(off(c), $"a corner of {name} is still on screen at {c}");
        }
    }

    /// <summary>In free play the skating is heard in step with the glide: quiet when slow, full from a quick glide on.</summary>
    [Theory]
    [InlineData(1f, 0.06f, 0.12f)]
    [InlineData(2f, 0.15f, 0.2f)]
    [InlineData(6f, 0.33f, PracticeRun.SkateVolume)]
    public void InFreePlay_TheSkatingIsAsLoudAsTheGlideIsQuick(float metresASecond, float quietest, float loudest)
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        rig.ToFreePlay();
        d.RunSeconds(1f);
        var sound = d.Get<Sleetfold.Engine.Audio.AudioSource>(PracticeNames.MainBody);
        Rigidbody puck = rig.Puck.GetComponent<Rigidbody>()!;
        // The puck kept gliding along the ice toward +z, and the skater after it.
        for (int i = 0; i < 90; i++)
        {
            puck.Velocity = new Vector3(0f, 0f, metresASecond);
            d.Step();
        }
        Assert.InRange(sound.Volume, quietest, loudest + 1e-4f);
    }

    /// <summary>
    /// Before the line the camera holds its view (its handheld sway aside): frame for frame it is the view of a run
    /// whose finish line does nothing. Once the line is crossed it turns toward the goal, slowly.
    /// </summary>
    [Fact]
    public void TheCamera_TurnsTowardTheGoal_OnlyOnceTheLineIsCrossed()
    {
        using var rig = new PracticeRig();
        using var still = new PracticeRig();
        still.Finish.Enabled = false;
        Transform camera = rig.Driver.FindRequired(PracticeNames.MainCamera).Transform;
        Transform reference = still.Driver.FindRequired(PracticeNames.MainCamera).Transform;
        foreach (PracticeRig r in (PracticeRig[])[rig, still]) r.Driver.KeyDown(Sleetfold.Engine.Input.Key.W);
        while (!rig.Finish.Crossed && rig.Engine.Time.Time < 10f)
        {
            rig.Driver.Step();
            still.Driver.Step();
            if (!rig.Finish.Crossed)
                Assert.True(MathF.Abs(Quaternion.Dot(camera.Rotation, reference.Rotation)) > 1f - 1e-6f, $"the camera turned at {rig.Engine.Time.Time:F2} s, before the line");
        }
        Assert.True(rig.Finish.Crossed);
        rig.Engine.Input.FeedKeyRelease(Sleetfold.Engine.Input.Key.W);

        Vector3 aim = Vector3.Normalize(rig.Driver.FindRequired(SharedNames.Goal).Transform.Position - StartFinish.CameraAimOffset);
        float Off() => MathF.Acos(Math.Clamp(Vector3.Dot(camera.Forward, aim), -1f, 1f)) * MathEx.Rad2Deg;
        float atTheLine = Off();
        // A slow turn: little while the sway still holds the view, then a steady closing on the goal.
        var off = new List<float>();
        foreach (float wait in (ReadOnlySpan<float>)[1.5f, 1f, 2.5f])
        {
            rig.Driver.RunSeconds(wait);
            off.Add(Off() / atTheLine);
        }
        string seen = $"{atTheLine:F1}° off the goal at the line, then shares {string.Join(", ", off.Select(o => o.ToString("F2")))} at 1.5, 2.5 and 5 s";
        Assert.True(off[0] > 0.5f, seen);
        Assert.True(off[1] > 0.3f && off[1] < 0.7f, seen);
        Assert.True(off[2] < 0.25f, seen);
    }
}
