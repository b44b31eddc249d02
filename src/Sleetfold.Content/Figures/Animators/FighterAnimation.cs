using Sleetfold.Content.Figures.Clips;
using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures.Animators;

/// <summary>
/// Controller of both fighters. States: "idle" (the guard; the fight hangs its idle hooks here),
/// the six punches, "block", "dodge_back", "dodge_down", the hits "direct_hit", "right_hit",
/// "appercot_hit", "left_hit" and "death". Triggers: the punch names, "DodgeBack", "DodgeDown",
/// the hit names and "death"; bool "Block". Everything but "death" returns to "idle".
/// With a wind-up (<see cref="Create(float)"/>'s punchLead, the CPU fighter's) every punch first cocks for that long
/// and is then thrown through: a block, a dodge or a hit taken meanwhile waits for the punch to end, and only the
/// knock-out cuts it short. A punch the other side can read coming is then a real threat, not one that any answer
/// to a punch calls off. Past its strike, the next punch may take over from its recovery, so punches thrown close
/// together are each thrown, not one lost behind the other.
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

    public static AnimatorController Create(float punchLead = 0f)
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
            FighterPunchClips.RightDirect(punchLead), FighterPunchClips.JabRight(punchLead), FighterPunchClips.AppercotRight(punchLead),
            FighterPunchClips.JabLeft(punchLead), FighterPunchClips.AppercotLeft(punchLead), FighterPunchClips.LeftDirect(punchLead),
        ];
        // The player's moves (no wind-up) show at once, also over the last move's fade; a wound-up fighter's wait.
        bool cutIn = punchLead <= 0f;
        var punches = new AnimatorState[Punches.Length];
        for (int i = 0; i < Punches.Length; i++) punches[i] = OneShot(c, idle, Punches[i], Punches[i], punchClips[i], 0.06f, cutIn: cutIn);
        if (punchLead > 0f) ThrowThrough(punches, death, FighterPunchClips.ReachAfter(punchLead) + 0.1f);

        OneShot(c, idle, DodgeBackState, DodgeBack, FighterClips.DodgeBack(), 0.08f, addTrigger: false, cutIn: cutIn);
        OneShot(c, idle, DodgeDownState, DodgeDown, FighterClips.DodgeDown(), 0.04f, addTrigger: false, cutIn: cutIn);

        AnimatorState block = layer.AddState(BlockState, FighterClips.Block());
        layer.AddAnyStateTransition(block).WhenTrue(Block).Fade(0.12f).CutIn(cutIn);
        block.AddTransition(idle).WhenFalse(Block).Fade(0.15f);
        return c;
    }

    /// <summary>
    /// Punches left only for the knock-out, or, once past the strike, for the next punch. A dodge or a flinch fired
    /// meanwhile is dropped as the punch ends, so it does not play late, out of the blue.
    /// </summary>
    private static void ThrowThrough(AnimatorState[] punches, AnimatorState death, float strikeOver)
    {
        foreach (AnimatorState punch in punches)
        {
            punch.IgnoreAnyState = true;
            punch.AddBehaviour<DropPassedOver>();
            punch.AddTransition(death).WhenTrigger(Death).Fade(0.15f);
            foreach (AnimatorState next in punches)
                punch.AddTransition(next).AtExitTime(strikeOver / punch.Length).WhenTrigger(next.Name).Fade(0.06f);
        }
    }

    /// <summary>On leaving a thrown-through punch: the dodges and hit reactions it passed over are dropped.</summary>
    private sealed class DropPassedOver : AnimatorStateBehaviour
    {
        public override void OnStateExit(Animator animator, int layerIndex)
        {
            animator.ResetTrigger(DodgeBack);
            animator.ResetTrigger(DodgeDown);
            foreach (string hit in Hits) animator.ResetTrigger(hit);
        }
    }

    private static AnimatorState OneShot(AnimatorController c, AnimatorState idle, string state, string trigger, SkeletalClip clip, float fadeIn,
        bool addTrigger = true, bool cutIn = false)
    {
        if (addTrigger) c.AddTrigger(trigger);
        AnimatorState s = c.BaseLayer.AddState(state, clip);
        c.BaseLayer.AddAnyStateTransition(s).WhenTrigger(trigger).Fade(fadeIn).AllowSelf().CutIn(cutIn);
        s.AddTransition(idle).AtExitTime(1f).Fade(0.12f);
        return s;
    }
}
