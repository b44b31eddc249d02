using Sleetfold.Content.Figures.Clips;
using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures.Animators;

/// <summary>
/// Controller of both fighters. States: "idle" (the guard; the fight hangs its idle hooks here),
/// the six punches, "block", "dodge_back", "dodge_down", the hits "direct_hit", "right_hit",
/// "appercot_hit", "left_hit" and "death". Triggers: the punch names, "DodgeBack", "DodgeDown",
/// the hit names and "death"; bool "Block". Everything but "death" returns to "idle".
/// </summary>
public static class FighterAnimation
{
    public const string Idle = "idle";
    public const string BlockState = "block";
    public const string DodgeBackState = "dodge_back";
    public const string DodgeDownState = "dodge_down";
    public const string Death = "death";
    public const string Block = "Block";
    public const string DodgeBack = "DodgeBack";
    public const string DodgeDown = "DodgeDown";

    /// <summary>Punch names by move code 0 … 5.</summary>
    public static readonly string[] Punches = ["right_direct", "jab_right", "appercot_right", "jab_left", "appercot_left", "left_direct"];

    public static readonly string[] Hits = ["direct_hit", "right_hit", "appercot_hit", "left_hit"];

    public static AnimatorController Create()
    {
        var c = new AnimatorController("fighter").AddBool(Block).AddTrigger(DodgeBack).AddTrigger(DodgeDown).AddTrigger(Death);
        AnimatorLayer layer = c.BaseLayer;
        AnimatorState idle = layer.AddState(Idle, FighterClips.Guard());
        AnimatorState death = layer.AddState(Death, FighterClips.KnockOut());
        death.IgnoreAnyState = true;
        layer.AddAnyStateTransition(death).WhenTrigger(Death).Fade(0.15f);

        SkeletalClip[] hitClips = [FighterClips.DirectHit(), FighterClips.RightHit(), FighterClips.AppercotHit(), FighterClips.LeftHit()];
        for (int i = 0; i < Hits.Length; i++) OneShot(c, idle, Hits[i], Hits[i], hitClips[i], 0.05f);

        SkeletalClip[] punchClips =
        [
            FighterPunchClips.RightDirect(), FighterPunchClips.JabRight(), FighterPunchClips.AppercotRight(),
            FighterPunchClips.JabLeft(), FighterPunchClips.AppercotLeft(), FighterPunchClips.LeftDirect(),
        ];
        for (int i = 0; i < Punches.Length; i++) OneShot(c, idle, Punches[i], Punches[i], punchClips[i], 0.06f);

        OneShot(c, idle, DodgeBackState, DodgeBack, FighterClips.DodgeBack(), 0.08f, addTrigger: false);
        OneShot(c, idle, DodgeDownState, DodgeDown, FighterClips.DodgeDown(), 0.04f, addTrigger: false);

        AnimatorState block = layer.AddState(BlockState, FighterClips.Block());
        layer.AddAnyStateTransition(block).WhenTrue(Block).Fade(0.12f);
        block.AddTransition(idle).WhenFalse(Block).Fade(0.15f);
        return c;
    }

    private static void OneShot(AnimatorController c, AnimatorState idle, string state, string trigger, SkeletalClip clip, float fadeIn, bool addTrigger = true)
    {
        if (addTrigger) c.AddTrigger(trigger);
        AnimatorState s = c.BaseLayer.AddState(state, clip);
        c.BaseLayer.AddAnyStateTransition(s).WhenTrigger(trigger).Fade(fadeIn).AllowSelf();
        s.AddTransition(idle).AtExitTime(1f).Fade(0.12f);
    }
}
