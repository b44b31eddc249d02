using System.Numerics;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The dodge rig's camera in each view: where it settles beside the head and what it looks at.</summary>
public sealed class FollowCameraTests
{
    private static float DegreesOff(Vector3 forward, Vector3 toward) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(toward)), -1f, 1f)) * 180f / MathF.PI;

    [Fact]
    public void TheCamera_SettlesAtItsOffsetFromTheHead_LookingPastTheStickInThirdPerson_AndPastThePuckInFirst()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        IKHandle ik = rig.Ik;
        var camera = d.FindRequired(SharedNames.Camera).Transform;
        var head = d.FindRequired(SharedNames.Body).Transform.FindDeep("Bip001 Head_0")!;

        d.Step(600);
        Assert.False(ik.isFirstCamera);
        Assert.True(Vector3.Distance(camera.Position, head.Position + ik.camera_offset_3rd) < 0.05f, $"{camera.Position}");
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
        Assert.True(DegreesOff(forward, rig.StickTransform.Position + IKHandle.stickOffset3d + ik.ThirdLookAhead - camera.Position) < 1f);

        ik.changeCamera();
        d.Step(600);
        Assert.True(ik.isFirstCamera);
        // The head sways with the figure's animation after the camera has followed it: a few millimetres.
        Assert.True(Vector3.Distance(camera.Position, head.Position + IKHandle.camera_offset_1st) < 0.05f, $"{camera.Position}");
        forward = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
        Assert.True(DegreesOff(forward, rig.PuckTransform.Position + IKHandle.stickOffset1st + ik.FirstLookAhead - camera.Position) < 1f);
    }
}
