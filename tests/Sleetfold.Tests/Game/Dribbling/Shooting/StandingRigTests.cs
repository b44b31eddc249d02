/*
 * Checks the standing shooter in two settings. The first two tests load real level scenes through
 * ShootingRig and wait for aiming, with the camera left to the arrow. The others call Start, which
 * runs the small scene from Build on a headless driver with the rig driving the camera, and hands
 * back the objects they measure. Each of those begins in first person with the head scaled to
 * zero, and the later checks build on that state.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The standing shooter's controller and rig: a drag moves nothing; where the rig has the camera, its views and lean.</summary>
public sealed class StandingRigTests
{
    /// <summary>
    /// Twenty equal moves let the test watch the per-move delta and the running swipe while the
    /// skater and puck must stay put.
    /// </summary>
    [Fact]
    public void ADragOverTheScreen_MovesNeitherTheStickNorThePuck_ButIsMeasured()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(1));
        rig.WaitForAiming();
        Transform stick = rig.Driver.FindRequired(SharedNames.Stick).Transform;
        Vector3 stickLocal = stick.LocalPosition;
        Vector3 puck = rig.Puck.Transform.Position;
        Vector3 body = rig.Driver.FindRequired(SharedNames.Body).Transform.Position;
        Dribling_mainBullit skater = rig.Driver.Get<Dribling_mainBullit>(SharedNames.Stick);

        // The moves run from (640, 150) to 640 + 12 * 20 = 880 and 150 + 6 * 20 = 270, which is
        // also the release point, so letting go adds no movement of its own.
        rig.Driver.PointerDown(640f, 150f);
        float largest = 0f;
        for (int i = 1; i <= 20; i++)
        {
            rig.Driver.PointerMove(640f + 12f * i, 150f + 6f * i);
            largest = MathF.Max(largest, skater.deltaPosition.Length());
            Assert.True(skater.isPress);
        }
        Assert.True(skater.currentSwipe.X > 0.1f, $"swipe {skater.currentSwipe}");
        rig.Driver.PointerUp(880f, 270f);

        Assert.False(skater.isPress);
        Assert.InRange(largest, 0.029f, 0.0301f);
        // The local position is compared, so a movement of the stick's parent would not count as
        // the drag moving the stick.
        Assert.Equal(stickLocal, stick.LocalPosition);
        Assert.True(Vector3.Distance(puck, rig.Puck.Transform.Position) < 1e-4f, "the puck is not glued to the stick");
        Assert.Equal(body, rig.Driver.FindRequired(SharedNames.Body).Transform.Position);
        Assert.False(rig.Arrow.alreadyClick);
    }

    [Fact]
    public void InTheLevels_TheRigLeavesTheCameraToTheArrow_AndTheHeadShows()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(2));
        rig.WaitForAiming();
        // A head bone at full scale is a visible head; the first-person view hides it by scaling
        // it to zero.
        Assert.Equal(Vector3.One, rig.Driver.Get<IKHandleBullit>(SharedNames.Body).GetComponent<Animator>()!.FindBone(SharedNames.Head)!.LocalScale);
        Assert.NotEqual(IKHandleBullit.FirstPersonFieldOfView, rig.Driver.Get<Camera>(SharedNames.Camera).FieldOfView);
    }

    /// <summary>
    /// Names both the HUD layout and the hosted scene, so the two have to stay the same string.
    /// </summary>
    private const string SceneName = "standing_rig";

    /// <summary>The standing shooter alone, with the camera its rig's, the puck before it and the dribbling HUD.</summary>
    private static void Build(Scene s)
    {
        GameObject camera = s.CreateObject(SharedNames.Camera, new Vector3(3f, 2f, 0f));
        camera.AddComponent(CameraHabits.Play());
        // The box is 1 high and centred at -0.5, which puts its top at height 0, the level the
        // puck's rest height is measured from.
        GameObject ice = s.CreateObject("ice", new Vector3(0f, -0.5f, 0f));
        ice.AddComponent(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        // One position serves both the skater rig and the puck, so the figure is set up around the
        // place where the puck really lies.
        var puck = new Vector3(0f, PuckBuilder.RestHeight, 0f);
        ShootingSkaterRig.Build(s, puck, -Vector3.UnitX, ShootingTuning.Default, rigDrivesCamera: true);
        GameObject p = PuckBuilder.Build(s, SharedNames.Puck, puck);
        p.AddComponent(new Rigidbody { Mass = 0.17f });
        p.AddComponent(new CylinderCollider { Radius = 0.038f, Height = 0.025f });
        p.AddComponent<ColDetectionBullit>();
        HudBuilder.Build(s, HudLayout.For(SceneName));
    }

    /// <summary>
    /// Steps two frames before looking anything up, so callers see the rig after it has begun
    /// running and not as Build left it.
    /// </summary>
    internal static (HeadlessDriver Driver, IKHandleBullit Rig, Transform Camera, Camera Lens, Transform Head) Start()
    {
        HeadlessDriver d = TestHost.Start(Build, sceneName: SceneName);
        d.Step(2);
        IKHandleBullit rig = d.Get<IKHandleBullit>(SharedNames.Body);
        Transform head = rig.GetComponent<Animator>()!.FindBone(SharedNames.Head)!;
        return (d, rig, d.FindRequired(SharedNames.Camera).Transform, d.Get<Camera>(SharedNames.Camera), head);
    }

    [Fact]
    public void WithTheCamera_TheRigStartsInFirstPerson_HeadHidden_AndFollowsTheHead()
    {
        var (d, rig, camera, lens, head) = Start();
        Assert.True(rig.isFirstCamera);
        Assert.Equal(IKHandleBullit.FirstPersonFieldOfView, lens.FieldOfView);
        Assert.Equal(Vector3.Zero, head.LocalScale);
        // Thirty more frames check that the camera stays with the animated head, within 5 cm of
        // the head plus its offset.
        d.Step(30);
        Assert.True(Vector3.Distance(camera.Position, head.Position + IKHandleBullit.camera_offset_1st) < 0.05f);
        // Standing 1 m above the right foot target, leaning 30 degrees.
        Transform body = rig.Transform;
        Assert.Equal(d.FindRequired(SharedNames.RightFoot).Transform.Position + IKHandleBullit.my_offset, body.Position);
        Assert.Equal(body.Position.Y, d.Get<Dribling_mainBullit>(SharedNames.Stick).tposeStartY);
    }

    [Fact]
    public void TheCameraLeans_OnlyWhileTheStickMovesSideways()
    {
        var (d, rig, camera, _, _) = Start();
        // The clip's breathing moves the hand and with it the stick: hold the figure still.
        rig.GetComponent<Animator>()!.Speed = 0f;
        // Settled on the puck with the stick still, the camera has no roll.
        d.RunSeconds(6f);
        // DeltaAngle gives a signed roll around zero, so a slight tilt to the negative side reads
        // as -0.5 and not 359.5. The comparison rounds to one decimal.
        Assert.Equal(0f, MathEx.DeltaAngle(0f, camera.EulerAngles.Z), 1);
        // The body must stop being kinematic for its velocity to carry it, and gravity goes off so
        // that the motion stays purely sideways along Z.
        d.Get<Rigidbody>(SharedNames.Stick).IsKinematic = false;
        Rigidbody stick = d.Get<Rigidbody>(SharedNames.Stick);
        stick.UseGravity = false;
        stick.Velocity = new Vector3(0f, 0f, 3f);
        // A single frame at 3 m/s is enough to show the lean, and motion towards positive Z has to
        // roll the camera negative.
        d.Step();
        float lean = MathEx.DeltaAngle(0f, camera.EulerAngles.Z);
        Assert.True(lean < -0.3f, $"roll {lean}");
    }

    [Fact]
    public void TheViewSwitch_GoesToThirdPersonAt50Degrees_AndBackAt75_ButNotOnceTheRoundIsOver()
    {
        var (d, rig, camera, lens, head) = Start();
        rig.changeCamera();
        Assert.False(rig.isFirstCamera);
        Assert.Equal(IKHandleBullit.ThirdPersonFieldOfView, lens.FieldOfView);
        Assert.Equal(Vector3.One, head.LocalScale);
        // No frame is stepped after the switch, so the call itself must place the camera at its
        // third-person offset.
        Assert.True(Vector3.Distance(camera.Position, head.Position + rig.camera_offset_3rd) < 1e-3f);
        rig.changeCamera();
        Assert.True(rig.isFirstCamera);
        Assert.Equal(IKHandleBullit.FirstPersonFieldOfView, lens.FieldOfView);

        // With stoping set on the puck's component, the switch is refused and the view stays in
        // first person.
        d.Get<ColDetectionBullit>(SharedNames.Puck).stoping = true;
        rig.changeCamera();
        Assert.True(rig.isFirstCamera);
        // The lens still changes in that state: three seconds later its field of view has settled
        // near 66 degrees, though the view mode is the same.
        d.RunSeconds(3f);
        Assert.InRange(lens.FieldOfView, 65f, 67f);
    }
}
