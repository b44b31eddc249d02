/*
 * Checks that levels 1 to 10 can be passed by reasoning from the target's place. A first rig is
 * opened only to read that place; ShotPlanner then turns it into candidate shots, and each one is
 * played in a fresh rig, so a miss leaves nothing behind for the next try. The test ends at the
 * first shot that sets nextLevelPermission.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Xunit.Abstractions;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

public sealed class LevelPassTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels() => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevel_IsPassedByAPlannedShot_WithinAFewTries(int number)
    {
        // Level 10 takes its record and scene from the apple entries, and the flag also makes the
        // planner use the apple's lift range.
        bool apple = number == 10;
        ShootingLevel level = apple ? ShootingLevels.Apple : ShootingLevels.Table[number];
        string scene = apple ? SceneNames.ShootingAppleLevel : GameCatalogue.Game(2).LevelScene(number);
        Vector3 target;
        using (var look = new ShootingRig(scene))
        {
            look.WaitForAiming();
            target = look.Driver.FindRequired("Target").Transform.Position;
        }
        int tries = 0;
        foreach (ShotPlanner.Shot shot in ShotPlanner.For(level, target, apple))
        {
            if (++tries > 8) break;
            using var rig = new ShootingRig(scene);
            rig.WaitForAiming();
            rig.SetScrollbar(rig.Aim, shot.Aim);
            rig.SetScrollbar(rig.Lift, shot.Lift);
            Assert.True(rig.ShootAtPower(shot.Power));
            float took = rig.Arrow.speed;
            // The wind-up passes before the puck is driven, so 2.5 seconds remain for flight and
            // strike.
            rig.Driver.RunSeconds(RotateArrow.WindUpSeconds + 2.5f);
            output.WriteLine($"level {number} try {tries}: aim {shot.Aim:F3} lift {shot.Lift:F2} power {shot.Power:F2} (took {took:F2}) -> {(rig.Hud.nextLevelPermission ? "PASS" : "miss")} puck at {rig.Puck.Transform.Position}");
            if (rig.Hud.nextLevelPermission) return;
        }
        Assert.Fail($"no planned shot passed level {number} in {tries} tries");
    }
}
