/*
 * Holds one binding table per player, indexed by the action's number, and builds both once when
 * the class is first used. Build places the pairs by action and refuses an incomplete list, so a
 * lookup through Of finds an entry for each listed action. ControlSet lays the player's chosen
 * keys and buttons over these entries, and Players.Of binds a whole table to a player who has too
 * few actions bound. For hands out the shared arrays themselves, so callers must not write to
 * them.
 */
using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Controls;

/// <summary>
/// Each player's bindings before any rebinding. The first player's are the game's keys of old (the arrows and
/// WASD, Q A E D in goal, Space, C, Esc) with the pad's; the second player's sit on the right of the letters
/// (I J K L, U O, H N M Y, P) where no key of the first player's lives in the same game, with the same pad layout
/// on their own pad. A stick's lean stays with its action whatever is rebound.
/// </summary>
public static class DefaultControls
{
    /// <summary>
    /// A third positional argument is the second key, so SkateLeft answers to Left or A, while
    /// ShotCamera takes C or Space and North or South. One key may recur where the groups don't
    /// overlap: A also serves AimLeft, SaveLowLeft and PracticeLeft. ShotTap has no key, which the
    /// controls page shows as a dash. Where there is a second key, choosing the first again is
    /// stored as a choice, because it drops the second: SkateUp set to Up no longer answers to W.
    /// </summary>
    public static readonly InputBinding[] PlayerOne = Build(
        (PlayerAction.Pause, new(Key.Escape, PadButton.Start)),
        (PlayerAction.SkateUp, new(Key.Up, PadButton.DpadUp, Key.W)),
        (PlayerAction.SkateDown, new(Key.Down, PadButton.DpadDown, Key.S)),
        (PlayerAction.SkateLeft, new(Key.Left, PadButton.DpadLeft, Key.A)),
        (PlayerAction.SkateRight, new(Key.Right, PadButton.DpadRight, Key.D)),
        (PlayerAction.Camera, new(Key.C, PadButton.North)),
        (PlayerAction.AimLeft, new(Key.Left, PadButton.DpadLeft, Key.A)),
        (PlayerAction.AimRight, new(Key.Right, PadButton.DpadRight, Key.D)),
        (PlayerAction.LiftUp, new(Key.Up, PadButton.DpadUp, Key.W)),
        (PlayerAction.LiftDown, new(Key.Down, PadButton.DpadDown, Key.S)),
        (PlayerAction.Shoot, new(Key.Space, PadButton.South, AltPad: PadButton.RightTrigger)),
        (PlayerAction.ShotCamera, new(Key.C, PadButton.North, Key.Space, PadButton.South)),
        (PlayerAction.ShotTap, new(Key.None, PadButton.South)),
        (PlayerAction.SaveHighLeft, new(Key.Q, PadButton.LeftShoulder)),
        (PlayerAction.SaveLowLeft, new(Key.A, PadButton.LeftTrigger)),
        (PlayerAction.SaveHighRight, new(Key.E, PadButton.RightShoulder)),
        (PlayerAction.SaveLowRight, new(Key.D, PadButton.RightTrigger)),
        (PlayerAction.PracticeForward, new(Key.W, PadButton.DpadUp, Lean: PadLean.LeftUp)),
        (PlayerAction.PracticeBack, new(Key.S, PadButton.DpadDown, Lean: PadLean.LeftDown)),
        (PlayerAction.PracticeLeft, new(Key.A, PadButton.DpadLeft, Lean: PadLean.LeftLeft)),
        (PlayerAction.PracticeRight, new(Key.D, PadButton.DpadRight, Lean: PadLean.LeftRight)),
        (PlayerAction.PracticeShoot, new(Key.Space, PadButton.South, AltPad: PadButton.RightTrigger)),
        (PlayerAction.PracticeAgain, new(Key.R, PadButton.North)),
        (PlayerAction.Block, new(Key.Space, PadButton.RightTrigger, AltPad: PadButton.RightShoulder)),
        (PlayerAction.LeanBack, new(Key.S, PadButton.LeftTrigger, AltPad: PadButton.LeftShoulder)),
        (PlayerAction.Duck, new(Key.C, PadButton.South)),
        (PlayerAction.HookLeftward, new(Key.Left, PadButton.DpadLeft, Lean: PadLean.RightLeft)),
        (PlayerAction.HookRightward, new(Key.Right, PadButton.DpadRight, Lean: PadLean.RightRight)),
        (PlayerAction.Straight, new(Key.Up, PadButton.DpadUp, Lean: PadLean.RightUp)),
        (PlayerAction.Uppercut, new(Key.Down, PadButton.DpadDown, Lean: PadLean.RightDown)));

    public static readonly InputBinding[] PlayerTwo = Build(
        (PlayerAction.Pause, new(Key.P, PadButton.Start)),
        (PlayerAction.SkateUp, new(Key.I, PadButton.DpadUp)),
        (PlayerAction.SkateDown, new(Key.K, PadButton.DpadDown)),
        (PlayerAction.SkateLeft, new(Key.J, PadButton.DpadLeft)),
        (PlayerAction.SkateRight, new(Key.L, PadButton.DpadRight)),
        (PlayerAction.Camera, new(Key.M, PadButton.North)),
        (PlayerAction.AimLeft, new(Key.J, PadButton.DpadLeft)),
        (PlayerAction.AimRight, new(Key.L, PadButton.DpadRight)),
        (PlayerAction.LiftUp, new(Key.I, PadButton.DpadUp)),
        (PlayerAction.LiftDown, new(Key.K, PadButton.DpadDown)),
        (PlayerAction.Shoot, new(Key.H, PadButton.South, AltPad: PadButton.RightTrigger)),
        (PlayerAction.ShotCamera, new(Key.M, PadButton.North, Key.H, PadButton.South)),
        (PlayerAction.ShotTap, new(Key.None, PadButton.South)),
        (PlayerAction.SaveHighLeft, new(Key.U, PadButton.LeftShoulder)),
        (PlayerAction.SaveLowLeft, new(Key.J, PadButton.LeftTrigger)),
        (PlayerAction.SaveHighRight, new(Key.O, PadButton.RightShoulder)),
        (PlayerAction.SaveLowRight, new(Key.L, PadButton.RightTrigger)),
        (PlayerAction.PracticeForward, new(Key.I, PadButton.DpadUp, Lean: PadLean.LeftUp)),
        (PlayerAction.PracticeBack, new(Key.K, PadButton.DpadDown, Lean: PadLean.LeftDown)),
        (PlayerAction.PracticeLeft, new(Key.J, PadButton.DpadLeft, Lean: PadLean.LeftLeft)),
        (PlayerAction.PracticeRight, new(Key.L, PadButton.DpadRight, Lean: PadLean.LeftRight)),
        (PlayerAction.PracticeShoot, new(Key.H, PadButton.South, AltPad: PadButton.RightTrigger)),
        (PlayerAction.PracticeAgain, new(Key.Y, PadButton.North)),
        (PlayerAction.Block, new(Key.H, PadButton.RightTrigger, AltPad: PadButton.RightShoulder)),
        (PlayerAction.LeanBack, new(Key.U, PadButton.LeftTrigger, AltPad: PadButton.LeftShoulder)),
        (PlayerAction.Duck, new(Key.N, PadButton.South)),
        (PlayerAction.HookLeftward, new(Key.J, PadButton.DpadLeft, Lean: PadLean.RightLeft)),
        (PlayerAction.HookRightward, new(Key.L, PadButton.DpadRight, Lean: PadLean.RightRight)),
        (PlayerAction.Straight, new(Key.I, PadButton.DpadUp, Lean: PadLean.RightUp)),
        (PlayerAction.Uppercut, new(Key.K, PadButton.DpadDown, Lean: PadLean.RightDown)));

    /// <summary>The defaults of player 0 or 1.</summary>
    public static InputBinding[] For(int player) => player == 1 ? PlayerTwo : PlayerOne;

    /// <summary>
    /// Any player number but 1 reads the first player's table, so a stray 2 or -1 gives those
    /// bindings rather than an error; an action outside the table throws.
    /// </summary>
    public static InputBinding Of(int player, PlayerAction action) => For(player)[(int)action];

    // One pair per action, in any order; an action left out stops the game at its first start rather than play unbound.
    private static InputBinding[] Build(params (PlayerAction Action, InputBinding Binding)[] pairs)
    {
        // Reading Count makes ActionTable build its rows first, so the size is known by now
        // whichever class is used first.
        var table = new InputBinding[ActionTable.Count];
        // Marks slots apart from their contents, since a binding without a key, such as ShotTap's,
        // is a valid entry and not a gap.
        var seen = new bool[table.Length];
        foreach ((PlayerAction action, InputBinding binding) in pairs)
        {
            // The action's number picks the slot, which is why the order of the pairs doesn't
            // matter. If an action is given twice, the later pair silently wins.
            table[(int)action] = binding;
            seen[(int)action] = true;
        }
        // Gives the lowest action number without a pair, or -1 when the list is complete. Without
        // Camera's pair it would be 5, and the message would name Camera; further gaps show up one
        // at a time.
        int missing = Array.IndexOf(seen, false);
        // Thrown while the static fields are being set, so callers see it wrapped in a
        // TypeInitializationException, and later uses of the class fail the same way.
        if (missing >= 0) throw new InvalidOperationException($"No default binding for {(PlayerAction)missing}.");
        return table;
    }
}
