using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// What the shootout sounds like: the player's shot at full volume, the weak time-out shot quietly, the CPU skater's
/// shot at its release, and the result sound a miss brings at the round end (a goal's own comes from the trigger).
/// </summary>
public sealed class SoundTests
{
    // The camera's first sound source is the music; the shot sound is the next.
    private static AudioSource ShotSound(ShootoutRig rig) =>
        rig.Driver.FindRequired(SharedNames.Camera).Components.OfType<AudioSource>().ElementAt(1);

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, DrBMain.WeakShotVolume)]
    public void ThePlayersShot_IsHeardWhenThePuckLeaves_TheWeakOneQuietly(bool swiped, float volume)
    {
        using var rig = new ShootoutRig();
        AudioSource shot = ShotSound(rig);
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerMove(640f, 450f);
        rig.Driver.RunSeconds(0.3f);
        Assert.False(shot.IsPlaying, "the shot sounds before the shot");
        if (swiped) rig.Driver.PointerUp(640f, 450f);
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f));

        Assert.True(shot.IsPlaying, "the shot makes no sound");
        Assert.Equal(volume, shot.Volume);
    }

    [Fact]
    public void TheCpuSkatersShot_IsHeardAtItsRelease()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var shot = rig.Driver.Get<AudioSource>(ShootoutNames.CpuSkater);
        var volume = rig.Driver.Get<PositionCollider>("ShotLine");
        Assert.True(rig.Driver.RunUntil(() => volume.trigged, 10f));
        Assert.False(shot.IsPlaying, "the shot sounds at the wind-up");
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f));
        Assert.True(shot.IsPlaying, "the CPU's shot makes no sound");
    }

    // A miss in either scene: the player's shot past the CPU goaltender, the CPU's shot saved.
    [Theory]
    [InlineData(SceneNames.ShootoutShoot, false)]
    [InlineData(SceneNames.ShootoutGoal, true)]
    public void AMiss_BringsTheResultSound_AtTheRoundEnd(string scene, bool scoredSound)
    {
        using var rig = new ShootoutRig(scene);
        var trigger = rig.Driver.Get<GoalTrigger>(GoalTrigger.ObjectName);
        AudioSource sound = scoredSound ? trigger.win! : trigger.lose!;
        AudioSource other = scoredSound ? trigger.lose! : trigger.win!;
        rig.NoGoals();
        if (scene == SceneNames.ShootoutShoot) rig.TapShot();
        else Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 10f));
        rig.Driver.RunSeconds(5.8f);
        Assert.False(sound.IsPlaying, "the result sounds before the round end");

        rig.Driver.RunSeconds(0.4f);
        Assert.True(sound.IsPlaying, "the miss brings no sound");
        Assert.False(other.IsPlaying);
    }
}
