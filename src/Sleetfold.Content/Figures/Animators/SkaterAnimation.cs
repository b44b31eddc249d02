using Sleetfold.Content.Figures.Clips;
using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures.Animators;

/// <summary>
/// Controllers of skaters. States "idle", "glide", "crouch", "HP_shooting", "win", "lose";
/// bools "run" (glide) and "crouch"; triggers "shoot", "win", "lose". The shooter's is the same
/// machine; both return from the shot to "glide" when "run" is set, else to "idle".
/// </summary>
public static class SkaterAnimation
{
    public const string Idle = "idle";
    public const string Glide = "glide";
    public const string Crouch = "crouch";
    public const string Shooting = "HP_shooting";
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Run = "run";
    public const string Shoot = "shoot";
    public const string Ready = "ready";

    /// <summary>The player's skaters, team-mates and the result figures (start them in "win" or "lose").</summary>
    public static AnimatorController CreateSkater(string startState = Idle) => Create("skater", startState);

    /// <summary>CPU shooters: the dodge game's three, the shooting levels', the shootout's and goal-only levels'.</summary>
    public static AnimatorController CreateShooter(string startState = Idle) => Create("shooter", startState);

    /// <summary>
    /// A shooter standing over its puck and shooting volleys: "ready" (blade on the ice), the snap shot
    /// "HP_shooting" on "shoot" (the puck leaves the blade at the ready spot after the wind-up), "win" and "lose".
    /// </summary>
    public static AnimatorController CreateVolleyShooter()
    {
        var c = new AnimatorController("volley_shooter").AddTrigger(Shoot).AddTrigger(Win).AddTrigger(Lose);
        AnimatorLayer layer = c.BaseLayer;
        AnimatorState ready = layer.AddState(Ready, SkaterClips.Ready());
        AnimatorState shot = layer.AddState(Shooting, SkaterClips.SnapShot());
        AnimatorState win = layer.AddState(Win, SkaterClips.Win());
        AnimatorState lose = layer.AddState(Lose, SkaterClips.Lose());
        win.IgnoreAnyState = true;
        lose.IgnoreAnyState = true;
        layer.AddAnyStateTransition(win).WhenTrigger(Win).Fade(0.3f);
        layer.AddAnyStateTransition(lose).WhenTrigger(Lose).Fade(0.3f);
        layer.AddAnyStateTransition(shot).WhenTrigger(Shoot).Fade(0.06f).AllowSelf();
        shot.AddTransition(ready).AtExitTime(1f).Fade(0.2f);
        layer.DefaultState = ready;
        return c;
    }

    private static AnimatorController Create(string name, string startState)
    {
        var c = new AnimatorController(name)
            .AddBool(Run).AddBool(Crouch).AddTrigger(Shoot).AddTrigger(Win).AddTrigger(Lose);
        AnimatorLayer layer = c.BaseLayer;
        AnimatorState idle = layer.AddState(Idle, SkaterClips.Idle());
        AnimatorState glide = layer.AddState(Glide, SkaterClips.Glide());
        AnimatorState crouch = layer.AddState(Crouch, SkaterClips.Crouch());
        AnimatorState shot = layer.AddState(Shooting, SkaterClips.WristShot());
        AnimatorState win = layer.AddState(Win, SkaterClips.Win());
        AnimatorState lose = layer.AddState(Lose, SkaterClips.Lose());
        win.IgnoreAnyState = true;
        lose.IgnoreAnyState = true;

        layer.AddAnyStateTransition(win).WhenTrigger(Win).Fade(0.3f);
        layer.AddAnyStateTransition(lose).WhenTrigger(Lose).Fade(0.3f);
        layer.AddAnyStateTransition(shot).WhenTrigger(Shoot).Fade(0.1f);
        idle.AddTransition(glide).WhenTrue(Run).Fade(0.3f);
        glide.AddTransition(idle).WhenFalse(Run).Fade(0.3f);
        idle.AddTransition(crouch).WhenTrue(Crouch).Fade(0.25f);
        glide.AddTransition(crouch).WhenTrue(Crouch).Fade(0.25f);
        crouch.AddTransition(glide).WhenFalse(Crouch).WhenTrue(Run).Fade(0.25f);
        crouch.AddTransition(idle).WhenFalse(Crouch).Fade(0.25f);
        shot.AddTransition(glide).AtExitTime(1f).WhenTrue(Run).Fade(0.25f);
        shot.AddTransition(idle).AtExitTime(1f).Fade(0.25f);
        layer.DefaultState = layer.GetState(startState);
        return c;
    }
}
