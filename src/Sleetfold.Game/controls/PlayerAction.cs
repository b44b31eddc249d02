namespace Sleetfold.Game.Controls;

/// <summary>
/// What a player does in the games, each bound to keys and pad buttons per player (<see cref="DefaultControls"/>,
/// rebound on the controls page). The numbers index a player's binding table; the menus' own keys are no actions.
/// </summary>
public enum PlayerAction
{
    Pause,

    // The puck dodge (and the shooting levels' camera).
    SkateUp, SkateDown, SkateLeft, SkateRight, Camera,

    // The shooting levels.
    AimLeft, AimRight, LiftUp, LiftDown, Shoot,

    // The shootout and the goaltending levels.
    ShotCamera, ShotTap, SaveHighLeft, SaveLowLeft, SaveHighRight, SaveLowRight,

    // The practice.
    PracticeForward, PracticeBack, PracticeLeft, PracticeRight, PracticeShoot, PracticeAgain,

    // The fight.
    Block, LeanBack, Duck, HookLeftward, HookRightward, Straight, Uppercut,
}
