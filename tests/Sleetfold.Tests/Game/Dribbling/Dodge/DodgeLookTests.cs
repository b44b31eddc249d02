/*
 * Runs the dodge scene through DodgeRig and reads back what would be drawn: renderer visibility
 * and tint, mesh scale and bounds, camera angles. The tests share no state, since each builds its
 * own rig and disposes it at the end. The rig switches the shooters off unless asked, so only the
 * lane flash test has shots in play. Time moves only when the driver steps or runs, so an effect
 * that needs frames to settle is given them before it is checked.
 */
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Dribbling.Dodge;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>What the dodge game shows the player: the lit corridor, the shots' lane flashes, the far pucks' size, the first-person body.</summary>
public sealed class DodgeLookTests
{
    private static MeshRenderer Renderer(DodgeRig rig, string name) =>
        rig.Driver.FindRequired(name).GetComponentInChildren<MeshRenderer>()!;

    [Fact]
    public void AShot_LightsItsLane_AndTheLightFadesWithinASecond()
    {
        using var rig = new DodgeRig(shooters: true);
        int lane = 0;
        // A waiting puck that is no longer visible is the sign that its lane has fired. The
        // condition notes the lane as it stops the run, so the flash is looked at while still near
        // full strength. Names count lanes from 1, which leaves 0 to mean none.
        Assert.True(rig.Driver.RunUntil(() =>
        {
            for (int k = 1; k <= 9; k++)
                if (!Renderer(rig, "puck_simple_" + k).Visible) { lane = k; return true; }
            return false;
        }, 15f), "no lane fired");
        MeshRenderer flash = Renderer(rig, "LaneFlash_" + lane);
        Assert.True(flash.Visible);
        Assert.True(flash.Tint.A > 0.8f, $"the flash starts at alpha {flash.Tint.A}");

        rig.Driver.RunSeconds(0.4f);
        // The range has a lower bound too: at 0.4 s the flash must be fading, neither still bright
        // nor already gone.
        Assert.InRange(flash.Tint.A, 0.05f, 0.5f);
        rig.Driver.RunSeconds(0.6f);
        // Unless the lane fired again meanwhile (its wait is longer than a second), it is dark.
        Assert.False(flash.Visible);
    }

    [Fact]
    public void Corridor_ShinesWhileThePuckIsInside_AndDimsWhileItIsOut()
    {
        using var rig = new DodgeRig();
        MeshRenderer corridor = rig.Driver.FindRequired("Corridor").GetComponent<MeshRenderer>()!;
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal(1f, corridor.Tint.R, 2);

        // The player pushes the stick out to the side with the arrow key.
        rig.Driver.KeyDown(Key.Left);
        Assert.True(rig.Driver.RunUntil(() => MathF.Abs(rig.PuckTransform.Position.Z) > 0.8f, 5f), "the puck never left the corridor");
        rig.Driver.KeyUp(Key.Left);
        rig.Driver.RunSeconds(0.5f);
        // The puck may drift a little after the key is released, hence 0.7 after 0.8. If it had
        // slid back inside, the tint check below would say nothing about being outside.
        Assert.True(MathF.Abs(rig.PuckTransform.Position.Z) > 0.7f);
        Assert.True(corridor.Tint.R < 0.7f, $"outside, the corridor's tint is {corridor.Tint.R}");

        rig.Driver.KeyDown(Key.Right);
        Assert.True(rig.Driver.RunUntil(() => MathF.Abs(rig.PuckTransform.Position.Z) < 0.3f, 5f), "the puck never came back");
        rig.Driver.KeyUp(Key.Right);
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal(1f, corridor.Tint.R, 2);
    }

    [Fact]
    public void FarPucks_AreDrawnLarger_ANearOneAtItsOwnScale()
    {
        using var rig = new DodgeRig();
        rig.Driver.RunSeconds(0.2f);
        Transform far = rig.Driver.FindRequired("puck_simple_5").Transform.Find("puck_mesh")!;
        // Scale is the size the mesh returns to when near. LocalScale is what is drawn now, so
        // their ratio is the enlargement.
        float own = far.GameObject.GetComponent<FarSizeFloor>()!.Scale;
        // 21 m down the lane from the skater, some 25 m from the camera.
        Assert.True(far.LocalScale.X > 2.5f * own, $"far puck drawn at {far.LocalScale.X}, its own scale {own}");
        // The mesh keeps its base on the ice as it grows.
        Assert.Equal(PuckBuilder.RestHeight * far.LocalScale.X, far.LocalPosition.Y, 4);

        Transform camera = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        GameObject waiting = rig.Driver.FindRequired("puck_simple_5");
        // "with" binds tighter than * and +, so both vectors are flattened before they are
        // combined. A camera at (3, 2, 0) facing (-0.8, -0.6, 0) puts the puck at (1.4, 0, 0), on
        // the ice just ahead of it.
        waiting.Transform.Position = camera.Position with { Y = 0f } + camera.Forward with { Y = 0f } * 2f;
        // The drawn size follows the distance frame by frame, so the moved puck needs a step
        // before its scale is right.
        rig.Driver.Step();
        Assert.Equal(own, far.LocalScale.X, 3);
    }

    [Fact]
    public void FirstPersonView_LeavesOutTheNeckAndChest_AndTheThirdPersonShowsThemAgain()
    {
        using var rig = new DodgeRig();
        var parts = new List<MeshRenderer>();
        rig.Driver.FindRequired(SharedNames.Body).GetComponentsInChildren(parts);
        // Single fails unless exactly one part has the name, so a second neck or chest could not
        // stay visible unnoticed. Gloves may be several, so the first will do.
        MeshRenderer neck = parts.Single(r => r.GameObject.Name == "Neck");
        MeshRenderer chest = parts.Single(r => r.GameObject.Name == "JerseyChest");
        MeshRenderer glove = parts.First(r => r.GameObject.Name == "Glove");
        Assert.False(rig.Ik.isFirstCamera);
        Assert.True(neck.Visible && chest.Visible);

        // The C key presses the camera button once it has slid in.
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PressKey(Key.C);
        Assert.True(rig.Ik.isFirstCamera);
        Assert.False(neck.Visible || chest.Visible);
        // Only the parts that would block the view go; the hands on the stick must still be seen.
        Assert.True(glove.Visible);

        rig.Driver.PressKey(Key.C);
        Assert.False(rig.Ik.isFirstCamera);
        Assert.True(neck.Visible && chest.Visible);
    }

    // The follow camera turns slowly after a look target that swings with the puck; the horizon stays level
    // through it, and so does the picture a pause holds.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFollowCamera_KeepsTheHorizonLevel_WhileThePuckSwingsFromSideToSide(bool firstPerson)
    {
        using var rig = new DodgeRig();
        rig.Driver.RunSeconds(2f);
        if (firstPerson) rig.Driver.PressKey(Key.C);
        // The scene starts in third person, so this confirms that the key press took effect and
        // that each case tests the view it names.
        Assert.Equal(firstPerson, rig.Ik.isFirstCamera);
        Transform camera = rig.Driver.FindRequired("Camera").Transform;
        float worst = 0f, swing = 0f;
        for (int i = 0; i < 6; i++)
        {
            Key key = i % 2 == 0 ? Key.Left : Key.Right;
            rig.Driver.KeyDown(key);
            for (int f = 0; f < 40; f++)
            {
                rig.Driver.Step();
                float roll = camera.EulerAngles.Z;
                // Turns an angle just under a full circle into a small negative one: a roll of
                // 359.98 becomes -0.02 and counts as a lean of 0.02, not of almost 360.
                worst = MathF.Max(worst, MathF.Abs(roll > 180f ? roll - 360f : roll));
                swing = MathF.Max(swing, MathF.Abs(rig.PuckTransform.Position.Z));
            }
            rig.Driver.KeyUp(key);
        }
        // Guards against an idle pass: a camera following a puck that hardly moved would stay
        // level anyway.
        Assert.True(swing > 0.3f, $"the puck swung {swing} m");
        Assert.True(worst < 0.05f, $"the picture leaned by {worst} degrees");
    }

    [Fact]
    public void TheLane_LiesOnTheRink_WithTheCorridorOverThePaint_AndTheShadowsOverTheCorridor()
    {
        using var rig = new DodgeRig();
        Transform strip = rig.Driver.FindRequired("IceStrip").Transform;
        Assert.Null(strip.Find("Ice"));
        Assert.NotNull(rig.Driver.Find("Arena"));
        Mesh corridor = strip.Find("Corridor")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        Mesh paint = rig.Driver.FindRequired("Arena").Transform.Find("Markings")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        // The corridor's lowest point is held above the paint's highest, because surfaces at the
        // same height would flicker through each other.
        Assert.True(corridor.Bounds.Min.Y > paint.Bounds.Max.Y, $"corridor at {corridor.Bounds.Min.Y}, paint up to {paint.Bounds.Max.Y}");

        var shadows = new List<BlobShadow>();
        rig.Driver.Scene.FindComponents(shadows);
        // Assert.All passes on an empty list, so the height check below means something only if
        // shadows were found.
        Assert.NotEmpty(shadows);
        Assert.All(shadows, s => Assert.True(s.GroundY >= IceStripBuilder.CorridorHeight, $"a shadow lies at {s.GroundY}"));
    }
}
