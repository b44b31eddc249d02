using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Dodge;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The strip's low boards stand outside everything the player moves: a skater never skates through them.</summary>
public sealed class StripBoundsTests
{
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
        rig.Driver.KeyDown(key);
        for (int f = 0; f < 240; f++)
        {
            rig.Driver.Step();
            foreach (Transform t in blades) widest = MathF.Max(widest, MathF.Abs(strip.InverseTransformPoint(t.Position).Z));
            foreach (Transform bone in new[] { body.FindDeep("Bip001 L Foot")!, body.FindDeep("Bip001 R Foot")! })
                widest = MathF.Max(widest, MathF.Abs(strip.InverseTransformPoint(bone.Position).Z));
        }
        rig.Driver.KeyUp(key);
        Assert.True(widest < inside, $"reached {widest:F2} m from the middle; the boards stand at {DodgeTuning.Default.StripWidth / 2f:F2}");
    }
}
