namespace Sleetfold.Game.Progress;

/// <summary>Every scene of the game by name, and the prefixes of the two level families.</summary>
public static class SceneNames
{
    public const string Menu = "Start_dribling_point_menu_simple";
    public const string Tutorial = "Turtorial";

    /// <summary>Game 1, the puck-dodge survival run.</summary>
    public const string Dribbling = "Start_dribling_point_main";

    /// <summary>Game 3, the shootout rounds in which the player shoots.</summary>
    public const string ShootoutShoot = "Start_bullit_main";

    /// <summary>Game 3, the shootout rounds in which the player keeps goal.</summary>
    public const string ShootoutGoal = "Start_bullit_goal_main";

    /// <summary>Game 4, the fight.</summary>
    public const string Fight = "box_1";

    /// <summary>The versus shootout: both players' rounds in one scene, played again for each round.</summary>
    public const string ShootoutVersus = "Start_bullit_versus";

    /// <summary>The versus fight: player 2 in the rival's place.</summary>
    public const string FightVersus = "box_versus";

    /// <summary>The practice rink: skate to the line, the slowed shot, then free play with the puck.</summary>
    public const string Practice = "Practice";

    /// <summary>Game 2 levels: this prefix followed by 1 to 9.</summary>
    public const string ShootingLevelPrefix = "Start_dribling_point_main_shoot_";

    /// <summary>Game 2's bonus level, opened in the level grid once the first levels are passed; "apple" makes its lift steeper.</summary>
    public const string ShootingAppleLevel = ShootingLevelPrefix + "apple";

    /// <summary>Game 5 levels: this prefix followed by 1 to 9.</summary>
    public const string GoalOnlyLevelPrefix = "Start_bullit_goalonly_";

    public const int FirstLevel = 1;
    public const int LastLevel = 9;
}
