using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Dodge;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>
/// The strip's low boards stand outside everything the player moves: a skater never skates through them, nor puts
/// an arm or the stick's butt end into them.
/// </summary>
public sealed class StripBoundsTests
{
    private static readonly string[] Reaching =
    [
        "Bip001 L Foot", "Bip001 R Foot", "Bip001 L Hand", "Bip001 R Hand", "Bip001 L Forearm", "Bip001 R Forearm",
        "Bip001 L UpperArm", "Bip001 R UpperArm",
    ];

    // The top of the shaft in the stick mesh's own space, above the upper hand.
    private static readonly Vector3 ButtEnd = new(0f, 0.6f, 0f);

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void HeldToASide_TheSkaterStickAndPuckStayBetweenTheBoards(Key key)
    {
        using var rig = new DodgeRig();
        Transform strip = rig.Driver.FindRequired("IceStrip").Transform;
        Transform body = rig.Driver.FindRequired("t-pose").Transform;
        Transform[] blades = [rig.PuckTransform, rig.StickTransform, body];
        float inside = DodgeTuning.Default.StripWidth / 2f - 0.15f;
        float widest = 0f;
        Transform butt = rig.Driver.FindRequired("stick_model").Transform;
        rig.Driver.KeyDown(key);
        for (int f = 0; f < 240; f++)
        {
            rig.Driver.Step();
            foreach (Transform t in blades) widest = MathF.Max(widest, MathF.Abs(strip.InverseTransformPoint(t.Position).Z));
            foreach (string bone in Reaching)
                widest = MathF.Max(widest, MathF.Abs(strip.InverseTransformPoint(body.FindDeep(bone)!.Position).Z));
            widest = MathF.Max(widest, MathF.Abs(strip.InverseTransformPoint(butt.TransformPoint(ButtEnd)).Z));
        }
        rig.Driver.KeyUp(key);
        Assert.True(widest < inside, $"{key}: reached {widest:F2} m from the middle; the boards stand at {DodgeTuning.Default.StripWidth / 2f:F2}");
    }
}
