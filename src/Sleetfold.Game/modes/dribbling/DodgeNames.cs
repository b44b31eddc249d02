namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The scene objects and templates of the puck-dodge game, by name.</summary>
public static class DodgeNames
{
    public const string ShooterLeft = "shooting_left";
    public const string ShooterMiddle = "shooting_middle";
    public const string ShooterRight = "shooting_right";
    public const string ShootingState = "HP_shooting";
    public const string ShootTrigger = "shoot";
    public const string PuckTemplate = "puck_simple";
    public const string WaitingPuckPrefix = "puck_simple_";
    public const string LanePuckPrefix = "puck_";
    public const string BurstTemplate = "boom_2";
    public const string BestScore = "BestScore";
    public const string NewRecord = "NewRecord";
    public const string PuckForLifes = "PuckForLifes";
    public const string DarkPuck = "DarkPuck";
    public const string Countdown = "Countdown";
    public const string RunOver = "RunOver";
    public const string RunOverTitle = "RunOverTitle";

    /// <summary>Objects whose name holds this are the shooters' pucks: near misses and hits.</summary>
    public const string EnemyPuckMark = "puck_";

    public static bool IsEnemyPuck(string name) => name.Contains(EnemyPuckMark, StringComparison.Ordinal);
}
