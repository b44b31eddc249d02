/*
 * Checks the figures' poses through what the animators, transforms and renderers report after a
 * number of frames. The tests on the player's skater read IK goals and weights, then the stick and
 * body as the shot is played; those on the CPU side read animator state names against the skaters'
 * movement. The last two tests need no match: Figure builds one skater and four limb targets in a
 * bare scene, adds the rig it is given, and steps three frames before anything is read.
 */
using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// What the shootout's figures do: the player's skater on its stick and foot targets, the stick's swing on the shot,
/// the result figure taking the skater's place with the stick gone, the CPU skater's shot and the team-mates' skating,
/// and the two small rigs of skaters without a camera.
/// </summary>
public sealed class FigureTests
{
    /// <summary>
    /// Pairs each limb with the scene object it must follow; the theory looks the object up by this
    /// name.
    /// </summary>
    public static TheoryData<IkGoal, string> Limbs => new()
    {
        { IkGoal.LeftHand, SharedNames.LeftHand },
        { IkGoal.RightHand, SharedNames.RightHand },
        { IkGoal.LeftFoot, SharedNames.LeftFoot },
        { IkGoal.RightFoot, SharedNames.RightFoot },
    };

    [Theory]
    [MemberData(nameof(Limbs))]
    public void TheSkatersHandsAndFeet_AreSentToTheirTargets_SkatingInAndInTheShotPhase(IkGoal goal, string target)
    {
        using var rig = new ShootoutRig();
        var animator = rig.Driver.Get<Animator>(SharedNames.Body);
        Transform t = rig.Driver.FindRequired(target).Transform;
        // The first pass reads the limbs while skating in, the second after C has opened the shot
        // phase.
        for (int i = 0; i < 2; i++)
        {
            rig.Driver.RunSeconds(1.5f);
            // The goal is the target as it stands after this frame's moves (the solver's reach is the engine's own).
            ShootoutRig.Near(t.Position, animator.GetIKPosition(goal), 1e-4f);
            // Full weight means the limb goes to its target outright, with none of the animation's
            // own pose mixed in.
            Assert.Equal(1f, animator.GetIKPositionWeight(goal));
            Assert.Equal(1f, animator.GetIKRotationWeight(goal));
            if (i == 0) rig.Driver.PressKey(Sleetfold.Engine.Input.Key.C);
        }
    }

    [Fact]
    public void TheHands_TakeTheirTargetsTurn_AndTheFeetPointAhead()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(2f);
        var animator = rig.Driver.Get<Animator>(SharedNames.Body);
        foreach ((IkGoal goal, string name) in (ReadOnlySpan<(IkGoal, string)>)[(IkGoal.LeftHand, SharedNames.LeftHand), (IkGoal.RightHand, SharedNames.RightHand)])
            Assert.True(Rotation.Angle(rig.Driver.FindRequired(name).Transform.Rotation, animator.GetIKRotation(goal)) < 0.5f, $"{goal} is not turned as its target");

        // The skater faces −x: each foot's toe points that way, give or take the turn toward "pto".
        Transform pto = rig.Driver.FindRequired(ShootoutNames.FacingPoint).Transform;
        // Index 0 is the left foot and 1 the right, as the splay check at the end needs to tell
        // them apart.
        var toes = new Vector3[2];
        foreach (IkGoal foot in (ReadOnlySpan<IkGoal>)[IkGoal.LeftFoot, IkGoal.RightFoot])
        {
            // A foot's toe lies along its local z axis, so turning UnitZ by the goal's rotation
            // gives the way it points.
            Vector3 turned = Vector3.Transform(Vector3.UnitZ, animator.GetIKRotation(foot));
            // The right foot lies along the ice; the left one takes its calf's turn as well.
            if (foot == IkGoal.RightFoot) Assert.True(MathF.Abs(turned.Y) < 0.15f, $"the right foot points into the ice or up: {turned}");
            Vector3 toe = Vector3.Normalize(turned with { Y = 0f });
            Vector3 ahead = Vector3.Normalize((pto.Position - animator.GetIKPosition(foot)) with { Y = 0f });
            // A dot product above 0.9 allows about 25° between the toe and the facing point.
            Assert.True(Vector3.Dot(toe, ahead) > 0.9f, $"{foot} points {toe}");
            toes[foot == IkGoal.LeftFoot ? 0 : 1] = toe;
        }
        // The right foot aims half a metre to the +z side of the left one's point: the feet splay a little.
        Assert.True(toes[1].Z - toes[0].Z > 0.1f, $"the feet do not splay: {toes[0]}, {toes[1]}");
    }

    [Fact]
    public void TheShot_SwingsTheStickUpAndAcross_AndBack()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.3f);
        Transform stick = rig.Driver.FindRequired(SharedNames.Stick).Transform;
        // Quaternion and Vector3 are structs, so both variables keep the pose from before the shot
        // while the stick moves on.
        Quaternion before = stick.Rotation;
        Vector3 e0 = stick.EulerAngles;
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerUp(640f, 300f);

        // Samples near the height of the swing; the later wait of 1.5 s covers the way back.
        rig.Driver.RunSeconds(0.4f);
        Vector3 swung = stick.EulerAngles;
        // The sideways swing mirrors with the puck: for z ≥ 0 the yaw changes by about −30°, for z
        // < 0 by about +30°, and multiplying by side brings both to −30.
        float side = rig.Puck.Position.Z >= 0f ? 1f : -1f;
        Assert.InRange(swung.X - e0.X, 39f, 40.5f);
        Assert.InRange((swung.Y - e0.Y) * side, -30.5f, -29f);
        rig.Driver.RunSeconds(1.5f);
        // Compares whole rotations, so a leftover turn about any axis shows.
        Assert.True(Rotation.Angle(before, stick.Rotation) < 1f, "the stick did not come back");
    }

    [Fact]
    public void InTheShotPhase_TheSkaterRisesAndSinksWithTheStanceBeat_AndClosesOnItsStick()
    {
        using var rig = new ShootoutRig();
        Transform body = rig.Driver.FindRequired(SharedNames.Body).Transform, stick = rig.Driver.FindRequired(SharedNames.Stick).Transform;
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.2f);
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerUp(640f, 300f);
        int rising = 0, sinking = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            // Both are read before the step, so the change in height can be matched to the beat
            // that was in force.
            float high = rig.Skater.D, y = body.Position.Y;
            rig.Driver.Step();
            // A frame on which the beat flips belongs partly to each stance, so it is left out.
            if (rig.Skater.D != high) continue;
            // Lower than skating in: the stance heights less the last stride.
            Assert.InRange(body.Position.Y, 0.72f, 0.86f);
            Assert.InRange(body.Position.Z - stick.Position.Z, -0.35f, 0.05f); // on its side of the stick
            float dy = body.Position.Y - y;
            // The sign of the movement is judged, not its size: up while D is StanceHigh, down
            // otherwise.
            if (high == DrBMain.StanceHigh) { Assert.True(dy > 0f, $"the body sinks on the high beat (frame {frame})"); rising++; }
            else { Assert.True(dy < 0f, $"the body rises on the low beat (frame {frame})"); sinking++; }
        }
        // Of the 240 frames, more than 60 must fall on each beat, or one of the two branches would
        // hardly have been tested.
        Assert.True(rising > 60 && sinking > 60);
        // Measured on the ice plane only, because the body's height changes with the beat.
        float apart = Vector2.Distance(new(body.Position.X, body.Position.Z), new(stick.Position.X, stick.Position.Z));
        Assert.InRange(apart, 0.3f, 0.6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheRoundEnd_TheResultFigureStandsWhereTheSkaterWas_AndTheStickIsGone(bool goal)
    {
        using var rig = new ShootoutRig();
        // Keeps a stray goal from turning the losing case into a win.
        if (!goal) rig.NoGoals();
        var stickMeshes = new List<MeshRenderer>();
        rig.Driver.FindRequired(SharedNames.Stick).GetComponentsInChildren(stickMeshes);
        Assert.NotEmpty(stickMeshes);
        rig.TapShot();
        // Sets the goal by hand, so the winning case does not depend on where the puck goes.
        if (goal) rig.Record.goal = true;
        // The figures change places between 5.8 s and 6.2 s after the shot; the sticks are checked
        // on both sides of that moment.
        rig.Driver.RunSeconds(5.8f);
        Assert.All(stickMeshes, r => Assert.True(r.Enabled));
        // Taken before the change, as the place the result figure has to appear in.
        Vector3 body = rig.Driver.FindRequired(SharedNames.Body).Transform.Position;

        rig.Driver.RunSeconds(0.4f);
        Assert.All(stickMeshes, r => Assert.False(r.Enabled));
        Vector3 figure = rig.Driver.FindRequired(goal ? ShootoutNames.Winner : ShootoutNames.Loser).Transform.Position;
        // The body's height is dropped because the result figure stands at ice level, y = 0.
        ShootoutRig.Near(body with { Y = 0f }, figure, 0.02f);
    }

    [Fact]
    public void TheCpuSkater_PlaysItsShotAtTheLine_BeforeThePuckLeaves()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var animator = rig.Driver.Get<Animator>(ShootoutNames.CpuSkater);
        var volume = rig.Driver.Get<PositionCollider>("ShotLine");
        Assert.True(rig.Driver.RunUntil(() => volume.trigged, 10f));
        // Not shooting yet at the moment of the trigger, so the state found three steps later must
        // have come from the line.
        Assert.NotEqual(SkaterAnimation.Shooting, animator.GetCurrentStateName());
        rig.Driver.Step(3);
        Assert.True(animator.IsInState(0, SkaterAnimation.Shooting) || animator.GetNextStateName() == SkaterAnimation.Shooting,
            $"the skater is in '{animator.GetCurrentStateName()}' after the line");
        // The puck is still held here: the animation leads and the release follows at the end of
        // the wind-up.
        Assert.False(rig.Record.shootPressedOut);
    }

    [Fact]
    public void ATeamMateSentRunning_SkatesThere_AndStandsOnArrival()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        CpuTeam mate = rig.Driver.Get<TeamCpuContr>("TeamCpu").Main!;
        Animator animator = mate.anim!;
        // Lets the animator settle, so that idle is known to be the state the run starts from.
        rig.Driver.Step(2);
        Assert.Equal(SkaterAnimation.Idle, animator.GetCurrentStateName());

        // A spot four metres off rather than the puck, which the CPU skater carries away and shoots.
        Transform spot = rig.Driver.Scene.CreateObject("spot", mate.Transform.Position + new Vector3(-4f, 0f, 1f)).Transform;
        // The target goes in before the run starts, so the mate does not set off with an old
        // target or none.
        mate.setTarget(spot);
        mate.setRun();
        Vector3 from = mate.Transform.Position;
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal(SkaterAnimation.Glide, animator.GetCurrentStateName());
        Vector3 toSpot = Vector3.Normalize(spot.Position - from);
        // Half a second at the mate's own speed, rounded to one decimal.
        Assert.Equal(0.5f * mate.speed, Vector3.Distance(from, mate.Transform.Position), 1);
        Assert.True(Vector3.Dot(Vector3.Normalize(mate.Transform.Position - from), toSpot) > 0.999f, "the team-mate does not skate at its spot");
        Assert.True(Vector3.Dot(mate.Transform.Forward, toSpot) > 0.999f, "the team-mate does not face its spot");
        // Arrival clears run by itself; the spot is about 4.1 m off.
        Assert.True(rig.Driver.RunUntil(() => !mate.run, 3f));
        // Leaves time for the blend from gliding back to idle.
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal(SkaterAnimation.Idle, animator.GetCurrentStateName());
    }

    /// <summary>A figure over its four limb targets in a bare scene, the rig under test added by <paramref name="addRig"/>.</summary>
    private static (Sleetfold.Engine.Hosting.HeadlessDriver Driver, Animator Animator, Dictionary<IkGoal, Transform> Targets) Figure(Action<GameObject> addRig)
    {
        // Filled in by the scene callback below, as are the targets, so they hold nothing until
        // Start has run it.
        Animator animator = null!;
        var targets = new Dictionary<IkGoal, Transform>();
        var driver = TestHost.Start(s =>
        {
            // The hand targets are offsets from this point, so the left one ends at (0.25, 1.1,
            // 0.35); the foot targets are given in scene coordinates close to the ice.
            var at = new Vector3(0f, 0.9f, 0f);
            GameObject figure = SkaterFigure.Build(s, "figure", at, TeamKit.Home, 9, StickHold.None);
            animator = figure.GetComponent<Animator>()!;
            targets[IkGoal.LeftHand] = s.CreateObject(SharedNames.LeftHand, at + new Vector3(0.25f, 0.2f, 0.35f)).Transform;
            targets[IkGoal.RightHand] = s.CreateObject(SharedNames.RightHand, at + new Vector3(-0.25f, 0.15f, 0.35f)).Transform;
            targets[IkGoal.LeftFoot] = s.CreateObject(SharedNames.LeftFoot, new Vector3(0.15f, 0.1f, 0.1f)).Transform;
            targets[IkGoal.RightFoot] = s.CreateObject(SharedNames.RightFoot, new Vector3(-0.15f, 0.1f, -0.1f)).Transform;
            // Hands turned as a grip on a shaft would turn them, so a rig that ignores the turn shows.
            targets[IkGoal.LeftHand].Rotation = Rotation.Euler(20f, 60f, 10f);
            targets[IkGoal.RightHand].Rotation = Rotation.Euler(-30f, 100f, 0f);
            // Added last, when the four targets already exist in the scene.
            addRig(figure);
        });
        // Gives the rig some frames to write its IK goals before a test reads them.
        driver.Step(3);
        return (driver, animator, targets);
    }

    [Fact]
    public void TheHandsOnlyRig_PinsTheHandsToTheirTargets_AndLeavesTheFeet()
    {
        var (_, animator, targets) = Figure(f => f.AddComponent<IK_air>());
        foreach (IkGoal hand in (ReadOnlySpan<IkGoal>)[IkGoal.LeftHand, IkGoal.RightHand])
        {
            // Exact equality is possible because nothing moves the targets in this scene.
            Assert.Equal(targets[hand].Position, animator.GetIKPosition(hand));
            Assert.Equal(1f, animator.GetIKPositionWeight(hand));
            Assert.True(Rotation.Angle(targets[hand].Rotation, animator.GetIKRotation(hand)) < 0.5f);
            Assert.Equal(1f, animator.GetIKRotationWeight(hand));
        }
        // Zero weight leaves the feet to the animation, although foot targets are there to be
        // taken.
        foreach (IkGoal foot in (ReadOnlySpan<IkGoal>)[IkGoal.LeftFoot, IkGoal.RightFoot])
            Assert.Equal(0f, animator.GetIKPositionWeight(foot));
    }

    [Fact]
    public void TheRigOfASkaterWithoutACamera_StandsOverItsRightFoot_AndPinsHandsAndFeet()
    {
        var (_, animator, targets) = Figure(f => f.AddComponent<IKHandleAir>());
        Transform figure = animator.Transform;
        // The rig moves the figure itself: it leaves the spot it was built on and follows the
        // right foot's target by my_offset.
        ShootoutRig.Near(targets[IkGoal.RightFoot].LocalPosition + IKHandle.my_offset, figure.LocalPosition, 1e-4f);
        Assert.True(Rotation.Angle(Rotation.Euler(30f, 0f, 0f), figure.LocalRotation) < 0.5f, "the figure is not leant forward");
        Assert.Equal(new Vector3(0.5f, 1.5f, 0f), figure.GameObject.GetComponent<IKHandleAir>()!.camera_offset_3rd);
        foreach ((IkGoal goal, Transform target) in targets)
        {
            Assert.Equal(1f, animator.GetIKPositionWeight(goal));
            Assert.Equal(target.Position, animator.GetIKPosition(goal));
        }
        // The left hand takes a fixed turn and not that of its target, which Figure set to (20°,
        // 60°, 10°). Both sides are normalized so that only the turn is compared, not the
        // quaternions' lengths.
        Assert.True(Rotation.Angle(Quaternion.Normalize(FixedHandsIk.LeftHandRotation), Quaternion.Normalize(animator.GetIKRotation(IkGoal.LeftHand))) < 0.5f);
    }
}
