using System.Globalization;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>The practice's hints with the keys the first player has bound (on the defaults, the hints of <see cref="PracticeRun"/> as written).</summary>
public static class PracticeHints
{
    // On the defaults the hints are the constants: a phase change allocates no text then.
    public static string Skate(PlayerInput p) => Default(p, PlayerAction.PracticeForward) && Default(p, PlayerAction.PracticeBack)
        && Default(p, PlayerAction.PracticeLeft) && Default(p, PlayerAction.PracticeRight)
        ? PracticeRun.SkateHint
        : Format("{0} / {1} to skate, {2} / {3} to turn. Cross the chequered line!", p, PlayerAction.PracticeForward, PlayerAction.PracticeBack,
            PlayerAction.PracticeLeft, PlayerAction.PracticeRight);

    public static string Aim(PlayerInput p) => Default(p, PlayerAction.PracticeLeft) && Default(p, PlayerAction.PracticeRight)
        && Default(p, PlayerAction.PracticeShoot)
        ? PracticeRun.AimHint
        : Format("Aim with {0} / {1}, then SHOOT ({2}).", p, PlayerAction.PracticeLeft, PlayerAction.PracticeRight, PlayerAction.PracticeShoot);

    public static string Free(PlayerInput p) => Default(p, PlayerAction.PracticeAgain)
        ? PracticeRun.FreeHint
        : Format("Drag the puck: your skater follows. Try the portals!  {0}: the shot again", p, PlayerAction.PracticeAgain);

    /// <summary>The key the first player has on an action, as the practice's caps show it.</summary>
    public static string KeyOf(PlayerInput p, PlayerAction action) => InputGlyph.KeyName(p.Binding(action).Key);

    private static bool Default(PlayerInput p, PlayerAction a) => p.Binding(a).Key == DefaultControls.Of(p.Index, a).Key;

    private static string Format(string text, PlayerInput p, params PlayerAction[] actions) =>
        string.Format(CultureInfo.InvariantCulture, text, [.. actions.Select(a => (object)KeyOf(p, a))]);
}
