/*
 * Checks where the shoot scene's camera stands and looks in its two phases, and what freezes it.
 * The free camera circles the skater's head at an angle taken from the record's delta; once
 * StartShotPhase has run, it stands behind the puck on the line from the goal. The tests work out
 * the expected position from the scene's own objects and allow a small distance, but ask for exact
 * equality where nothing may move.
 */
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>The skater's rig: the free camera's orbit, the view behind the puck, the camera button's one use, and a stopped puck.</summary>
public sealed class RigTests
{
    private static Transform Camera(ShootoutRig rig) => rig.Driver.FindRequired(SharedNames.Camera).Transform;

    [Fact]
    public void TheFreeCamera_TrailsTheHeadAtTheOrbitAngleOfTheScenesDelta()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(9f); // the glide is over
        Vector3 head = rig.Driver.FindRequired(SharedNames.Head).Transform.Position;
        float d = rig.Record.delta.X * IkBMain.OrbitDegreesPerDelta * MathF.PI / 180f;
        // With delta.X at 0 the angle is 0 and the offset is (2.6, 0.5, 0); as the angle grows,
        // the camera swings along Z and sinks.
        var offset = new Vector3(2.6f * MathF.Cos(d), -1f + 1.5f * MathF.Cos(d), 2f * MathF.Sin(d));

        ShootoutRig.Near(head + offset, Camera(rig).Position, 0.08f);
        var metre = new Vector3(0f, 1f, 0f);
        Vector3 toLook = Vector3.Normalize(rig.Goal.Position - metre - Camera(rig).Position);
        Assert.True(Vector3.Dot(Camera(rig).Forward, toLook) > 0.995f, "the free camera does not look below the goal");
        Vector3 toAbove = Vector3.Normalize(rig.Goal.Position + metre - Camera(rig).Position);
        // The 0.995 limit allows almost 6 degrees, which could take in both points, so this
        // comparison settles that the camera looks nearer the lower one.
        Assert.True(Vector3.Dot(Camera(rig).Forward, toLook) > Vector3.Dot(Camera(rig).Forward, toAbove), "the free camera looks above the goal");
    }

    [Fact]
    public void TheShotPhase_LooksAtTheGoalFromBehindThePuck()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase(after: 6f);
        rig.Driver.RunSeconds(0.8f);
        Vector3 puck = rig.Puck.Position;
        // n points from the goal to the puck, so adding 2n puts the camera on the puck's far side,
        // with the goal ahead.
        Vector3 n = Vector3.Normalize(puck - rig.Goal.Position);
        ShootoutRig.Near(puck + new Vector3(2f * n.X, 0.5f, 2f * n.Z), Camera(rig).Position, 0.1f);
        Assert.True(Vector3.Dot(Camera(rig).Forward, Vector3.Normalize(rig.Goal.Position - Camera(rig).Position)) > 0.97f);
    }

    [Fact]
    public void TheCameraButton_StartsTheShotPhaseOnce()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        var camera = rig.Driver.Get<Camera>(SharedNames.Camera);
        Transform text = rig.Driver.FindRequired(ShootoutNames.ShotCountdown).Transform;
        rig.Driver.RunSeconds(0.5f);
        float fov = camera.FieldOfView;
        Vector3 at = text.Position;

        // Called directly, as the button is used up by now. No step runs before the comparisons,
        // so a difference could come from this call alone.
        rig.Rig.changeCamera();
        Assert.Equal(fov, camera.FieldOfView);
        Assert.Equal(at, text.Position);
        Assert.True(fov < IkBMain.StartFieldOfView, "the view does not narrow");
    }

    [Fact]
    public void WhileThePuckIsStopped_TheCameraHolds_AndNeitherTheButtonNorASwipeNorASwitchActs()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.RunUntil(() => !rig.Skater.anime, 1f);
        rig.Driver.Get<ShootoutPuck>(SharedNames.Puck).stoping = true;
        // Both references are read after the puck is stopped and the running switch has had up to
        // a second to finish, so later changes can't be leftovers.
        Vector3 at = Camera(rig).Position;
        bool carry = rig.Skater.leftByPuck;

        rig.Driver.RunSeconds(1.5f); // longer than half a weave cycle
        rig.Driver.Tap(HudNames.CameraButton);
        rig.Driver.PressKey(Key.C);
        rig.Driver.Step(3);

        Assert.Equal(at, Camera(rig).Position);
        Assert.False(rig.Record.shoot);
        Assert.Equal(carry, rig.Skater.leftByPuck);
        Assert.False(rig.Skater.anime);
    }
}
