/*
 * Drives a CPU shooter and a trio of CPU team-mates by simulated time and checks what they leave
 * behind. AddShooter puts a figure, a puck and a target into the goalkeeping scene, and the
 * shooter tests then run the clock to just before and just after each expected moment. Results are
 * read from the shooter's state, the rig's shared record, the HUD panel and the store files. The
 * team-mate test builds its own small scene instead, with a puck at the origin and Mate placing
 * figures around it.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The stationary CPU shooter and the CPU team-mates, set into the scene where the player keeps goal (its own skater
/// taken out): one shot after the pause, a round end only when its shot ends the round, and the team-mates' run.
/// </summary>
public sealed class StationaryShooterTests
{
    /// <summary>
    /// The scene's own CPU skater is switched off first, so the shot and the cheer that follow
    /// belong to the figure added here. Yaw 270 turns it toward −x, where its target stands 6.3
    /// further on.
    /// </summary>
    private static CpuPlayerLvl AddShooter(ShootoutRig rig, bool endsTheRound)
    {
        rig.Driver.FindRequired(ShootoutNames.CpuSkater).SetActive(false);
        Scene s = rig.Driver.Scene;
        var at = new Vector3(-20f, 0f, 0.5f);
        GameObject figure = SkaterFigure.Build(s, "lvl_shooter", at, TeamKit.Away, 5, StickHold.InHands, SkaterAnimation.CreateShooter(),
            stickName: "lvl_stick", rotation: Sleetfold.Engine.Mathematics.Rotation.Euler(0f, 270f, 0f));
        GameObject puck = PuckBuilder.Build(s, "puck_lvl", at + new Vector3(-0.9f, PuckBuilder.RestHeight, 0.4f));
        // On the stick the puck has no gravity and a disabled collider; the release turns both on,
        // which the wind-up test checks.
        puck.AddComponent(new Rigidbody { Mass = PuckShot.MassFor(0.7f), UseGravity = false });
        puck.AddComponent(new CylinderCollider { Radius = 0.038f, Height = 0.025f, Enabled = false });
        GameObject target = s.CreateObject("lvl_target", new Vector3(-26.3f, 0.9f, 0.2f));
        // With pauseShoot at 1.5, the release is due at 1.5 s plus CpuPlayer.WindUp, the moment
        // the tests time against.
        return figure.AddComponent(new CpuPlayerLvl { target = target.Transform, puck = puck, pauseShoot = 1.5f, endPLayer = endsTheRound });
    }

    [Fact]
    public void AShooterWhoseShotDoesNotEndTheRound_ShootsAfterItsPause_AndNeverEndsIt()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        CpuPlayerLvl shooter = AddShooter(rig, endsTheRound: false);
        // Stops 0.05 s short of the release; the 0.1 s run below ends 0.05 s past it, so the state
        // must change inside that window.
        rig.Driver.RunSeconds(1.5f + CpuPlayer.WindUp - 0.05f);
        Assert.Equal(0, shooter.state);
        rig.Driver.RunSeconds(0.1f);
        Assert.Equal(1, shooter.state);
        Assert.True(rig.Record.shootPressedOut);

        // A round-ending shot shows its panel 8 s after the release (5 s to the judgement, 3 s
        // more), so 12 s is long enough for an unwanted ending to show up.
        rig.Driver.RunSeconds(12f);
        Assert.False(rig.Hud.nextRound!.ActiveSelf);
        Assert.Null(rig.Folder.Read(StoreFileNames.YouScore));
        Assert.Null(rig.Folder.Read(StoreFileNames.ShootoutRound));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShooterWhoseShotEndsTheRound_JudgesIt5sAfterTheRelease(bool goal)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        if (!goal) rig.NoGoals();
        CpuPlayerLvl shooter = AddShooter(rig, endsTheRound: true);
        var animator = shooter.GetComponent<Sleetfold.Engine.Animation.Animator>()!;
        string cheer = goal ? SkaterAnimation.Win : SkaterAnimation.Lose;
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 3f));
        // The goal is set by hand once the shot is away, so the result does not depend on where
        // the puck flies. The other case blocks goals beforehand through NoGoals.
        if (goal) rig.Record.goal = true;
        rig.Driver.RunSeconds(4.9f);
        Assert.False(animator.IsTriggerSet(cheer) || animator.IsInState(0, cheer), "the shooter reacted before the judgement");
        rig.Driver.RunSeconds(0.15f);
        // At 5.05 s the cheer may still be a waiting trigger, be blending in as the next state or
        // be playing already, so each of these counts.
        Assert.True(animator.IsTriggerSet(cheer) || animator.IsInState(0, cheer) || animator.GetNextStateName() == cheer, $"no '{cheer}' at the judgement");
        rig.Driver.RunSeconds(3.1f); // the panel 3 s after the judgement

        GameObject panel = rig.Hud.nextRound!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(goal ? UIControl.TryAgainText : "NEXT ROUND", panel.GetComponentInChildren<UIText>()!.Text);
        // The player is the goalkeeper here: a conceded goal offers another try and writes no
        // YouScore, while a shot kept out stores "1".
        Assert.Equal(goal ? null : "1", rig.Folder.Read(StoreFileNames.YouScore));
        Assert.Null(rig.Folder.Read(StoreFileNames.Money));
    }

    [Fact]
    public void TheShooter_ShowsTheMatchScore_WindsUp_AndSendsThePuckAtItsTarget_WithItsSound()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        rig.SetMatch(4, 2, 1);
        CpuPlayerLvl shooter = AddShooter(rig, endsTheRound: false);
        shooter.GameObject.AddComponent(new Sleetfold.Engine.Audio.AudioSource { Clip = Sleetfold.Content.Sounds.SoundBank.Shot });
        rig.Driver.Step();
        Assert.Equal("2:1", rig.TextOf(SharedNames.ScoreMain));

        var animator = shooter.GetComponent<Sleetfold.Engine.Animation.Animator>()!;
        // Ends 0.05 s or so after the 1.5 s pause, when the wind-up has begun but may still be
        // blending in.
        rig.Driver.RunSeconds(1.55f);
        Assert.True(animator.IsInState(0, SkaterAnimation.Shooting) || animator.GetNextStateName() == SkaterAnimation.Shooting, "no wind-up");
        Assert.True(rig.Driver.RunUntil(() => shooter.state == 1, 1f));

        GameObject puck = rig.Driver.FindRequired("puck_lvl");
        Assert.True(puck.GetComponent<CylinderCollider>()!.Enabled);
        Assert.True(puck.GetComponent<Rigidbody>()!.UseGravity);
        Assert.True(shooter.GetComponent<Sleetfold.Engine.Audio.AudioSource>()!.IsPlaying, "the shot makes no sound");
        rig.Driver.Step(2);
        Vector3 v = puck.GetComponent<Rigidbody>()!.Velocity;
        Vector3 toTarget = shooter.puckTarget - puck.Transform.Position;
        // Height is dropped from both vectors because the shot is lofted; a dot product above 0.99
        // allows about 8° of sideways error.
        Assert.True(Vector3.Dot(Vector3.Normalize(v with { Y = 0f }), Vector3.Normalize(toTarget with { Y = 0f })) > 0.99f, $"the puck went {v}");
        Assert.True(v.Y > 0f, "the shot does not rise to its target");
    }

    // Distances of the three team-mates from the puck, and which one gets it as its target.
    [Theory]
    [InlineData(1f, 2f, 3f, 0)]
    [InlineData(2f, 1f, 3f, 1)]
    [InlineData(3f, 2f, 1f, 2)]
    [InlineData(1f, 1f, 3f, 2)]
    [InlineData(2f, 1f, 1f, 2)]
    public void TheTeamMateNearestThePuck_IsGivenItAsItsTarget(float d1, float d2, float d3, int chosen)
    {
        // Filled while the scene is being built, so the test can reach the same three components
        // that the controller holds.
        CpuTeam[] mates = null!;
        var driver = TestHost.Start(s =>
        {
            s.CreateObject(SharedNames.Puck, Vector3.Zero);
            mates = [Mate(s, d1, 0f), Mate(s, d2, 90f), Mate(s, d3, 200f)];
            s.CreateObject("team").AddComponent(new TeamCpuContr { player_1 = mates[0], player_2 = mates[1], player_3 = mates[2] });
        });
        driver.Step();

        // Exactly one mate may hold a target. The tied rows fix the fallback: at distances 1, 1
        // and 3 neither of the first two is strictly nearest, so the third gets the puck although
        // it is farthest.
        for (int i = 0; i < 3; i++) Assert.Equal(i == chosen, mates[i].target is not null);

        mates[chosen].setRun();
        Assert.True(driver.RunUntil(() => !mates[chosen].run, 3f));
        float left = Vector3.Distance(mates[chosen].Transform.Position, Vector3.Zero);
        // The upper bound proves the mate came close enough to stop, the lower one that it did not
        // run on toward the puck.
        Assert.InRange(left, 0.96f, CpuTeam.StopWithin);
    }

    /// <summary>
    /// Places a mate on a circle around the origin, where the puck lies, so its distance is exactly
    /// the one given. Different angles keep mates at equal distances apart and give each its own
    /// name.
    /// </summary>
    private static CpuTeam Mate(Scene s, float distance, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return s.CreateObject("mate_" + degrees, new Vector3(MathF.Cos(r), 0f, MathF.Sin(r)) * distance).AddComponent<CpuTeam>();
    }
}
