/*
 * Follows the CPU skater's shot from the choice of lane to the moment after the release. Most of
 * the tests wait on two signals in turn: the volume's trigged flag, which marks the start of the
 * wind-up, and Record.shootPressedOut, which marks the puck leaving. What they compare is the
 * state of the skater, the puck or the goaltender at those two moments and a second later.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The CPU skater: its random approach line and aim point, the trigger volume that starts its shot (once, and only
/// for the carried puck), the player's goaltender freezing at the release, and the stationary shooter's variant.
/// </summary>
public sealed class CpuSkaterTests
{
    [Fact]
    public void OverManyRounds_EveryApproachTargetAndEveryAimPointIsChosen()
    {
        using var rig = new ShootoutRig(scene: null);
        var targets = new HashSet<int>();
        var aims = new HashSet<int>();
        // The sets drop repeats, so their counts are distinct choices; the loop ends as soon as
        // both are full, or after 60 loads.
        for (int round = 0; round < 60 && (targets.Count < 5 || aims.Count < 13); round++)
        {
            rig.Driver.LoadScene(SceneNames.ShootoutGoal);
            rig.Driver.Step();
            targets.Add(rig.Cpu.MainTargetIndex);
            // Entering the shot state directly spares each round the skate up to the line; the aim
            // is known once AimIndex is no longer negative.
            rig.Cpu.stateTwo();
            Assert.True(rig.Driver.RunUntil(() => rig.Cpu.AimIndex >= 0, 1f));
            aims.Add(rig.Cpu.AimIndex);
        }
        Assert.Equal(5, targets.Count);
        Assert.Equal(13, aims.Count);
    }

    [Fact]
    public void TheCarriedPuck_StartsTheShotAtTheVolume_TheReleaseComes071sLater_AndTheSkaterStops()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var volume = rig.Driver.Get<PositionCollider>("ShotLine");
        Assert.True(rig.Driver.RunUntil(() => volume.trigged, 10f));
        // Firing switches the puck's box off, which the single-shot test below uses as its sign
        // that a puck was taken.
        Assert.False(rig.Driver.Get<BoxCollider>(SharedNames.Puck).Enabled);
        double fired = rig.Engine.Time.Time;
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f));
        // The release is seen only at the end of a step, so it may fall 0.02 s before or 0.04 s
        // after WindUp.
        Assert.InRange(rig.Engine.Time.Time - fired, CpuPlayer.WindUp - 0.02, CpuPlayer.WindUp + 0.04);
        Assert.Equal(1, rig.Cpu.state);

        Vector3 at = rig.Cpu.Transform.Position;
        rig.Driver.RunSeconds(1f);
        // Exact equality: the skater may not drift at all in the second after the release.
        Assert.Equal(at, rig.Cpu.Transform.Position);
        Assert.Null(rig.Puck.Parent);
    }

    [Fact]
    public void TheVolume_IgnoresAReleasedPuck_AndFiresOnce()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var volume = rig.Driver.Get<PositionCollider>("ShotLine");
        GameObject puck = rig.Driver.FindRequired(SharedNames.Puck);
        // Let the puck go early and send it along the ice through the volume.
        PuckShot.Release(puck, puck.Transform.Position + new Vector3(-12f, 0f, 0f));
        // Waits until the puck is a metre past the volume, so that an unset flag means it was
        // ignored and not that it had yet to arrive.
        Assert.True(rig.Driver.RunUntil(() => puck.Transform.Position.X < volume.Transform.Position.X - 1f, 3f));
        Assert.False(volume.trigged);
        Assert.False(rig.Record.shootPressedOut);

        using var second = new ShootoutRig(SceneNames.ShootoutGoal);
        var line = second.Driver.Get<PositionCollider>("ShotLine");
        // The real shot has to be over first, as the volume's one firing is what the second puck
        // is tested against.
        Assert.True(second.Driver.RunUntil(() => second.Record.shootPressedOut, 10f));
        // Another carried "puck" crossing the line starts no second shot.
        GameObject other = second.Driver.Scene.CreateObject(SharedNames.Puck, line.Transform.Position + new Vector3(1f, -0.5f, 0f));
        // Box trigger on and cylinder off is how a puck is set up while carried; after a release
        // the cylinder is on.
        other.AddComponent(new Rigidbody { UseGravity = false });
        other.AddComponent(new CylinderCollider { Radius = 0.04f, Height = 0.03f, Enabled = false });
        other.AddComponent(new BoxCollider { Size = new Vector3(0.08f, 0.03f, 0.08f), IsTrigger = true });
        var animator = second.Driver.Get<Sleetfold.Engine.Animation.Animator>(ShootoutNames.CpuSkater);
        // Thirty steps of 0.1 m take the puck from 1 m before the line to 2 m beyond it.
        for (int i = 0; i < 30; i++)
        {
            other.Transform.Position += new Vector3(-0.1f, 0f, 0f);
            second.Driver.Step();
            Assert.False(animator.IsTriggerSet(ShootoutNames.ShootTrigger), "the line started a second shot");
        }
        // A box still enabled shows that the volume did not take this puck.
        Assert.True(other.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void ThePlayersGoaltender_TurnsWithTheSkaterThroughTheWindUp_AndFreezesAtTheRelease()
    {
        using var rig = new ShootoutRig(scene: null);
        // Reloads until lane 0 comes up, an outer one, where the goaltender has a clear angle to
        // follow.
        do
        {
            rig.Driver.LoadScene(SceneNames.ShootoutGoal);
            rig.Driver.Step();
        }
        while (rig.Cpu.MainTargetIndex != 0);
        Transform goalie = rig.Driver.FindRequired("goaltender").Transform;
        var volume = rig.Driver.Get<PositionCollider>("ShotLine");
        Assert.True(rig.Driver.RunUntil(() => volume.trigged, 10f));
        float atTrigger = goalie.EulerAngles.Y;
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f));
        float atRelease = goalie.EulerAngles.Y;
        Assert.True(MathF.Abs(atRelease - atTrigger) > 0.5f, "the goaltender stopped turning at the wind-up");

        rig.Driver.RunSeconds(1f);
        // Held to three decimals, against the half degree or more it turned during the wind-up.
        Assert.Equal(atRelease, goalie.EulerAngles.Y, 3);
    }
}
