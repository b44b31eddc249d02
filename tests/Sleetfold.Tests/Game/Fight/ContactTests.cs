using System.Numerics;
using Sleetfold.Bench;
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// Through a fight with the CPU, as drawn after each frame: no fist sinks into the other's face and the two heads
/// never pass into each other, while punches still land both ways.
/// </summary>
public sealed class ContactTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoFistSinksIntoAFace_NorAHeadIntoTheOther_AndPunchesStillLand(int seed)
    {
        FightTuning t = FightTuning.Default;
        using var rig = new FightRig(cpu: true, seed: seed);
        var d = rig.Driver;
        (Func<int> landed, _) = rig.Count();
        int taken = 0;
        rig.PlayerHead.Landed += _ => taken++;
        Transform playerFace = rig.PlayerHead.Transform, rivalFace = rig.EnemyHead.Transform;
        Transform[] playerFists = [rig.Player.left!.Transform, rig.Player.right!.Transform];
        Transform[] rivalFists = [rig.Cpu.left!.Transform, rig.Cpu.right!.Transform];
        var bot = new FightBot(d, new Random(seed)) { Style = FightStyle.Mash, Beat = 0.5 };
        float nearestFist = float.MaxValue, nearestHeads = float.MaxValue;
        while (!rig.Box.IsDecided && d.Engine.Time.Time < 30)
        {
            bot.Frame();
            foreach (Transform fist in playerFists)
                nearestFist = MathF.Min(nearestFist, Vector3.Distance(fist.Parent!.TransformPoint(t.FistCentre), rivalFace.Position));
            foreach (Transform fist in rivalFists)
                nearestFist = MathF.Min(nearestFist, Vector3.Distance(fist.Parent!.TransformPoint(t.FistCentre), playerFace.Position));
            nearestHeads = MathF.Min(nearestHeads, rivalFace.Position.Z - playerFace.Position.Z);
        }

        // The fists and faces come that near (left alone, a fist sank to the face's centre and the faces to 0.19 m), and no nearer.
        Assert.InRange(nearestFist, t.FistFaceGap - 0.005f, t.FistFaceGap + 0.01f);
        Assert.InRange(nearestHeads, t.HeadsApart - 0.005f, t.HeadsApart + 0.005f);
        Assert.True(taken > 0 && landed() > taken, $"{landed() - taken} of the player's punches landed, {taken} of the rival's");
    }
}
