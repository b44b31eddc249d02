using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The four views after the player's shot, three seconds each: beside the puck, at the goal from its side (widening
/// to 60°), back at the skater, and circling the skater (narrowing toward 20°).
/// </summary>
public sealed class AfterShotViewTests
{
    private sealed class View(ShootoutRig rig)
    {
        public Transform Camera { get; } = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        public float Fov => rig.Driver.Get<Camera>(SharedNames.Camera).FieldOfView;
        public Vector3 Head => rig.Driver.FindRequired(SharedNames.Head).Transform.Position;

        public float LooksAt(Vector3 point) => Vector3.Dot(Camera.Forward, Vector3.Normalize(point - Camera.Position));
    }

    private static View Shoot(ShootoutRig rig)
    {
        rig.NoGoals();
        rig.TapShot();
        return new View(rig);
    }

    // Seed 4 carries the puck round to the +z side of the goal, seed 1 to the −z side: the view beside the puck takes that side.
    [Theory]
    [InlineData(4, 0.5f)]
    [InlineData(1, -0.5f)]
    public void TheFirstView_RidesBesideThePuck_OnItsSide(int seed, float side)
    {
        using var rig = new ShootoutRig(seed: seed);
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.4f);
        rig.NoGoals();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerUp(640f, 300f);
        var view = new View(rig);
        rig.Driver.RunSeconds(2.8f);

        Assert.Equal(0, rig.Record.cameraState);
        ShootoutRig.Near(rig.Puck.Position + new Vector3(2f, 1f, side), view.Camera.Position, 0.3f);
        Assert.True(view.LooksAt(rig.Goal.Position) > 0.97f, "the first view does not look at the goal");
    }

    [Fact]
    public void TheSecondView_LooksAtTheGoalFromItsSide_Widening()
    {
        using var rig = new ShootoutRig();
        View view = Shoot(rig);
        rig.Driver.RunSeconds(3.05f);
        Assert.Equal(1, rig.Record.cameraState);
        float atStart = view.Fov;
        rig.Driver.RunSeconds(2.8f);

        Vector3 goal = rig.Goal.Position;
        Assert.True(Vector3.Distance(goal + new Vector3(2f, 1f, 0f), view.Camera.Position) < 0.3f, $"the camera is at {view.Camera.Position}");
        Assert.True(view.LooksAt(goal + new Vector3(0f, 0.5f, 0f)) > 0.99f, "the second view does not look at the goal");
        Assert.True(atStart < 50f && view.Fov > atStart + 6f && view.Fov <= IkBMain.GoalViewFieldOfView, $"the view went from {atStart}° to {view.Fov}°");
    }

    [Fact]
    public void TheThirdView_TurnsBackToTheSkater_AndTheFourthCirclesIt_Narrowing()
    {
        using var rig = new ShootoutRig();
        View view = Shoot(rig);
        rig.Driver.RunSeconds(6.05f);
        Assert.Equal(2, rig.Record.cameraState);
        Vector3 toward = view.Head + new Vector3(-3f, 0.5f, 3f);
        float from = Vector3.Distance(toward, view.Camera.Position);
        rig.Driver.RunSeconds(2.8f);
        Assert.True(Vector3.Distance(toward, view.Camera.Position) < 0.3f * from, "the third view does not come round to the skater");
        Assert.True(view.LooksAt(view.Head) > 0.99f, "the third view does not look at the skater");
        float wide = view.Fov;

        rig.Driver.RunSeconds(0.25f);
        Assert.Equal(3, rig.Record.cameraState);
        Vector3 head = view.Head;
        Vector3 a = view.Camera.Position - head;
        rig.Driver.RunSeconds(2f);
        Vector3 b = view.Camera.Position - head;
        float turned = MathF.Acos(Vector3.Dot(Vector3.Normalize(a with { Y = 0f }), Vector3.Normalize(b with { Y = 0f }))) * 180f / MathF.PI;
        Assert.InRange(turned, 17f, 23f);
        Assert.Equal(a.Length(), b.Length(), 1);
        Assert.True(view.LooksAt(head) > 0.99f, "the circling view does not look at the skater");
        // Slowly: a quarter of the goal view's pace, so two seconds take it about half the way toward 20°.
        Assert.True(wide > 50f && view.Fov is > 30f and < 42f, $"the view went from {wide}° to {view.Fov}°");
    }
}
