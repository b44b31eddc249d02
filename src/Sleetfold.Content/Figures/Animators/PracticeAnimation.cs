using Sleetfold.Content.Figures.Clips;
using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures.Animators;

/// <summary>
/// Controllers of the practice set-up. The skater: "carry" (the default), "pre_shot" (the wind-up) while the bool
/// "pre_shot" is set, "shot" once "shot" is set; both cleared, it goes back to the carry. The puck has the same
/// flags on clips of its own (<see cref="PuckClips"/>).
/// </summary>
public static class PracticeAnimation
{
    public const string Carry = "carry";
    public const string PreShot = "pre_shot";
    public const string Shot = "shot";

    public static AnimatorController CreateSkater() => Create("practice_skater", SlapShotClips.Carry(), SlapShotClips.WindUpClip(), SlapShotClips.SlapShot());

    /// <summary>For a puck object named <paramref name="puckName"/> (its clips key the object itself).</summary>
    public static AnimatorController CreatePuck(string puckName) =>
        Create("practice_puck", PuckClips.Carry(puckName), PuckClips.Settle(puckName), PuckClips.Loaded(puckName));

    private static AnimatorController Create(string name, SkeletalClip carry, SkeletalClip preShot, SkeletalClip shot)
    {
        var c = new AnimatorController(name).AddBool(PreShot).AddBool(Shot);
        AnimatorLayer layer = c.BaseLayer;
        AnimatorState carrying = layer.AddState(Carry, carry);
        AnimatorState windUp = layer.AddState(PreShot, preShot);
        AnimatorState shooting = layer.AddState(Shot, shot);
        carrying.AddTransition(windUp).WhenTrue(PreShot).Fade(0.15f);
        carrying.AddTransition(shooting).WhenTrue(Shot).Fade(0.1f);
        windUp.AddTransition(shooting).WhenTrue(Shot).Fade(0.2f);
        windUp.AddTransition(carrying).WhenFalse(PreShot).Fade(0.3f);
        shooting.AddTransition(carrying).WhenFalse(Shot).WhenFalse(PreShot).Fade(0.4f);
        layer.DefaultState = carrying;
        return c;
    }
}
