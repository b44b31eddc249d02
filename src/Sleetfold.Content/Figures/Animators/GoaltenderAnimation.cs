using Sleetfold.Content.Figures.Clips;
using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures.Animators;

/// <summary>
/// Controller of both goaltenders: "stance", and the saves "butterfly", "midair_left_save",
/// "down_left_save", "right_save", each fired by the trigger of the same name from any state
/// (a new press restarts a save, and cuts into a fade still running) and back to the stance when the save clip ends.
/// </summary>
public static class GoaltenderAnimation
{
    public const string Stance = "stance";
    public const string Butterfly = "butterfly";
    public const string MidairLeftSave = "midair_left_save";
    public const string DownLeftSave = "down_left_save";
    public const string RightSave = "right_save";

    public static AnimatorController Create()
    {
        var c = new AnimatorController("goaltender");
        AnimatorLayer layer = c.BaseLayer;
        AnimatorState stance = layer.AddState(Stance, GoaltenderClips.Stance());
        Save(c, stance, Butterfly, GoaltenderClips.Butterfly());
        Save(c, stance, MidairLeftSave, GoaltenderClips.MidairLeftSave());
        Save(c, stance, DownLeftSave, GoaltenderClips.DownLeftSave());
        Save(c, stance, RightSave, GoaltenderClips.RightSave());
        return c;
    }

    private static void Save(AnimatorController c, AnimatorState stance, string name, SkeletalClip clip)
    {
        c.AddTrigger(name);
        AnimatorState save = c.BaseLayer.AddState(name, clip);
        c.BaseLayer.AddAnyStateTransition(save).WhenTrigger(name).Fade(0.08f).AllowSelf().CutIn();
        save.AddTransition(stance).AtExitTime(1f).Fade(0.2f);
    }
}
