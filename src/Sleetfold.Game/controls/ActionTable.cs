/*
 * Serves as the lookup that ties each action's number to its file name, label, game and live
 * groups. ControlsPage walks the rows to fill its list for the chosen game, ControlClash compares
 * their groups to find collisions, and ControlSet and DefaultControls size their tables by the row
 * count. Since lookups go by position, the rows must stay in step with the numbering of
 * PlayerAction.
 */
namespace Sleetfold.Game.Controls;

/// <summary>Every action in the order the controls page lists them, with its names and groups.</summary>
public static class ActionTable
{
    /// <summary>
    /// These names also work as keys: ControlsPage offers the distinct ones in order of first
    /// appearance and lists the actions whose Game equals the chosen one.
    /// </summary>
    public const string Everywhere = "EVERY GAME";
    /// <summary>
    /// Camera is listed under this game alone, though its groups make it live in the shooting
    /// levels too.
    /// </summary>
    public const string DodgeGame = "PUCK DODGE";
    public const string ShootingGame = "SHOOTING LEVELS";
    public const string ShootoutGame = "SHOOTOUT";
    public const string PracticeGame = "PRACTICE";
    public const string FightGame = "FIGHT";

    /// <summary>
    /// Leaves out ShotPhase, so ShotCamera and ShotTap share no group and may both sit on the pad's
    /// South button, as the defaults have them.
    /// </summary>
    private const ActionGroups Shootout = ActionGroups.Shootout;

    /// <summary>
    /// Row n must describe the action numbered n. A row out of place raises no error: Of would
    /// return another action's label and groups, and clashes would be checked against the wrong
    /// actions. A new action needs its enum member and its row at the same position.
    /// </summary>
    public static readonly ActionInfo[] All =
    [
        new(PlayerAction.Pause, "pause", "PAUSE", Everywhere, ActionGroups.All),
        new(PlayerAction.SkateUp, "skate_up", "PUSH UP", DodgeGame, ActionGroups.Dodge),
        new(PlayerAction.SkateDown, "skate_down", "PUSH DOWN", DodgeGame, ActionGroups.Dodge),
        new(PlayerAction.SkateLeft, "skate_left", "PUSH LEFT", DodgeGame, ActionGroups.Dodge),
        new(PlayerAction.SkateRight, "skate_right", "PUSH RIGHT", DodgeGame, ActionGroups.Dodge),
        new(PlayerAction.Camera, "camera", "CAMERA", DodgeGame, ActionGroups.Dodge | ActionGroups.Shooting),
        new(PlayerAction.AimLeft, "aim_left", "AIM LEFT", ShootingGame, ActionGroups.Shooting),
        new(PlayerAction.AimRight, "aim_right", "AIM RIGHT", ShootingGame, ActionGroups.Shooting),
        new(PlayerAction.LiftUp, "lift_up", "LIFT UP", ShootingGame, ActionGroups.Shooting),
        new(PlayerAction.LiftDown, "lift_down", "LIFT DOWN", ShootingGame, ActionGroups.Shooting),
        new(PlayerAction.Shoot, "shoot", "SHOOT", ShootingGame, ActionGroups.Shooting),
        new(PlayerAction.ShotCamera, "shot_camera", "START SHOT / VIEW", ShootoutGame, Shootout),
        new(PlayerAction.ShotTap, "shot_tap", "SHOT ALONG THE ICE", ShootoutGame, ActionGroups.ShotPhase),
        new(PlayerAction.SaveHighLeft, "save_high_left", "SAVE HIGH LEFT", ShootoutGame, Shootout),
        new(PlayerAction.SaveLowLeft, "save_low_left", "SAVE LOW LEFT", ShootoutGame, Shootout),
        new(PlayerAction.SaveHighRight, "save_high_right", "SAVE HIGH RIGHT", ShootoutGame, Shootout),
        new(PlayerAction.SaveLowRight, "save_low_right", "SAVE LOW RIGHT", ShootoutGame, Shootout),
        new(PlayerAction.PracticeForward, "practice_forward", "SKATE FORWARD", PracticeGame, ActionGroups.Practice),
        new(PlayerAction.PracticeBack, "practice_back", "SKATE BACK", PracticeGame, ActionGroups.Practice),
        new(PlayerAction.PracticeLeft, "practice_left", "TURN LEFT", PracticeGame, ActionGroups.Practice),
        new(PlayerAction.PracticeRight, "practice_right", "TURN RIGHT", PracticeGame, ActionGroups.Practice),
        new(PlayerAction.PracticeShoot, "practice_shoot", "SHOOT", PracticeGame, ActionGroups.Practice),
        new(PlayerAction.PracticeAgain, "practice_again", "AGAIN", PracticeGame, ActionGroups.Practice),
        new(PlayerAction.Block, "block", "BLOCK", FightGame, ActionGroups.Fight),
        new(PlayerAction.LeanBack, "lean_back", "LEAN BACK", FightGame, ActionGroups.Fight),
        new(PlayerAction.Duck, "duck", "DUCK", FightGame, ActionGroups.Fight),
        new(PlayerAction.HookLeftward, "hook_leftward", "HOOK TO THE LEFT", FightGame, ActionGroups.Fight),
        new(PlayerAction.HookRightward, "hook_rightward", "HOOK TO THE RIGHT", FightGame, ActionGroups.Fight),
        new(PlayerAction.Straight, "straight", "STRAIGHT", FightGame, ActionGroups.Fight),
        new(PlayerAction.Uppercut, "uppercut", "UPPERCUT", FightGame, ActionGroups.Fight),
    ];

    /// <summary>
    /// Also the stride between players in ControlSet: with 30 rows, the second player's slots start
    /// at 30.
    /// </summary>
    public static int Count => All.Length;

    /// <summary>
    /// Indexes without a search, so Camera, numbered 5, gets the sixth row; a number outside the
    /// table throws.
    /// </summary>
    public static ActionInfo Of(PlayerAction action) => All[(int)action];
}
