using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The rink answers a puck only: the net's rustle by the puck's speed, and nothing for anything else that strikes boards, net or target.</summary>
public sealed class PropSoundTests
{
    private static readonly string Level1 = GameCatalogue.Game(2).LevelScene(1);

    [Theory]
    [InlineData(6f, 0.7f)]
    [InlineData(1.5f, PlayHitPuck.SoftVolume)]
    public void APuckIntoTheNet_RustlesIt_ASlowOneSoftly(float speed, float volume)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        Transform goal = rig.Driver.FindRequired(SharedNames.Goal).Transform;
        AudioSource rustle = goal.Find("GoalNetTrigger")!.GameObject.GetComponent<AudioSource>()!;
        rig.Puck.UseGravity = false;
        // Beside the target, which hangs in the middle of the mouth.
        rig.Puck.Transform.Position = goal.Position + new Vector3(1f, 0.4f, -0.6f);
        rig.Puck.Velocity = new Vector3(-speed, 0f, 0f);
        Assert.True(rig.Driver.RunUntil(() => rustle.IsPlaying, 2f));
        Assert.Equal(volume, rustle.Volume, 3);
    }

    /// <summary>Something other than the puck, as fast, at the boards, into the net or onto the target: silence, but for the target breaking.</summary>
    [Theory]
    [InlineData("boards")]
    [InlineData("net")]
    [InlineData("target")]
    public void AnythingButThePuck_SoundsNoBoardOrNet_AndPassesNothing(string at)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        SoundLog sounds = SoundLog.Attach(rig.Driver.Engine);
        Transform goal = rig.Driver.FindRequired(SharedNames.Goal).Transform;
        Vector3 target = rig.Target.Transform.Position;
        Vector3 towardTarget = Vector3.Normalize((target - rig.Arrow.Transform.Position) with { Y = 0f });
        (Vector3 from, Vector3 velocity) = at switch
        {
            "boards" => (new Vector3(-29.6f, 0.05f, 3f), new Vector3(-12f, 0f, 0f)),
            "net" => (goal.Position + new Vector3(1f, 0.4f, -0.6f), new Vector3(-6f, 0f, 0f)),
            _ => (target - towardTarget * 0.3f, towardTarget * 8f),
        };
        GameObject ball = rig.Driver.Scene.CreateObject("ball", from);
        ball.AddComponent(new SphereCollider { Radius = 0.04f });
        ball.AddComponent(new Rigidbody { Mass = 0.17f, UseGravity = false }).Velocity = velocity;
        rig.Driver.RunSeconds(1f);

        Assert.True(Vector3.Distance(from, ball.Transform.Position) > 0.3f, "the ball never got there");
        // The target breaks under anything; only the puck passes the level.
        Assert.Equal(at == "target" ? ["shatter"] : [], sounds.Effects("click"));
        Assert.False(rig.Hud.nextLevelPermission);
        Assert.Null(rig.Folder.Read(StoreFileNames.ShootingLevel));
    }
}
