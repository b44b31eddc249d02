using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// What a goal-only volley looks and sounds like: the hint goes with the first puck, the shooter is in its shot as
/// each puck leaves, each shot is heard as it leaves, a burst marks each new puck on the stick (none after the
/// last), and each outcome is heard: the thud of a save, the goal conceded, the verdict's cheer or groan.
/// </summary>
public sealed class VolleySightAndSoundTests
{
    private const string Hint = "GoalOnly_Hint";

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void EachShotIsSeenAndHeard_AndEachOutcomeHasItsSound(int level, bool saves)
    {
        using var rig = new GoalOnlyRig();
        var d = rig.Driver;
        d.LoadScene(GoalOnlyRig.Level(level));
        CPUGoalOnly shooter = rig.Shooter;
        ParticleBurst boom = d.Get<ParticleBurst>("boom");
        Animator figure = d.Get<Animator>("shooting");
        GameObject hint = d.FindRequired(Hint);
        var releases = new List<double>();
        var bursts = new List<double>();
        var shooterAtRelease = new List<string>();
        bool hintBeforeFirst = true, hintAfterFirst = false, burstWas = boom.IsPlaying;
        double judged = -1;
        void Watch()
        {
            double now = rig.Engine.Time.Time;
            if (shooter.ShotsReleased > releases.Count)
            {
                releases.Add(now);
                shooterAtRelease.Add(figure.GetCurrentStateName());
            }
            else if (releases.Count == 0) hintBeforeFirst &= hint.ActiveSelf;
            else if (now - releases[0] > 0.05) hintAfterFirst |= hint.ActiveSelf;
            if (boom.IsPlaying && !burstWas) bursts.Add(now);
            burstWas = boom.IsPlaying;
            if (shooter.Judged && judged < 0) judged = now;
        }

        Func<int, string?> right = rig.RightSaves(level);
        rig.PlayVolley(saves ? right : _ => null, reaction: level == 9 ? 0.25f : 0.3f, eachFrame: Watch);
        int shots = shooter.p.Length;

        Assert.True(hintBeforeFirst, "the hint was gone before the first shot");
        Assert.False(hintAfterFirst, "the hint stayed after the first shot");
        Assert.Equal(shots, releases.Count);
        Assert.All(shooterAtRelease, s => Assert.Equal(SkaterAnimation.Shooting, s));
        Assert.Equal(releases, rig.Sounds.TimesOf(SoundBank.Shot.Name));
        Assert.Equal(releases.Take(shots - 1), bursts);

        Assert.Equal(saves, shooter.resultLevel);
        Assert.Equal(saves ? [judged] : [], rig.Sounds.TimesOf(SoundBank.Cheer.Name));
        Assert.Equal(saves ? [] : [judged], rig.Sounds.TimesOf(SoundBank.Fail.Name));
        if (saves)
        {
            Assert.True(rig.Sounds.Count(SoundBank.PadSave.Name) > 0, "no save was heard");
            Assert.Equal(0, rig.Sounds.Count(SoundBank.Conceded.Name));
        }
        else
        {
            Assert.Equal(0, rig.Sounds.Count(SoundBank.PadSave.Name));
            Assert.InRange(rig.Sounds.Count(SoundBank.Conceded.Name), 1, shots);
            Assert.True(rig.Sounds.TimesOf(SoundBank.Conceded.Name)[0] > releases[0]);
        }
    }
}
