namespace Sleetfold.Game.Modes.Shootout;

/// <summary>The object names the shootout's components look up: their contract with the two scenes' content.</summary>
public static class ShootoutNames
{
    /// <summary>The puck anchor: the carried puck's x and z follow it.</summary>
    public const string PuckAnchor = "pt";

    /// <summary>The point the skater faces while skating in; the feet aim past it.</summary>
    public const string FacingPoint = "pto";

    public const string Winner = "idle_winner";
    public const string Loser = "idle_loser";

    /// <summary>The shot countdown text.</summary>
    public const string ShotCountdown = "ShootOut";

    public const string LeftCalf = "Bip001 L Calf";
    public const string RightCalf = "Bip001 R Calf";

    /// <summary>The CPU skater of the rounds in which the player keeps goal.</summary>
    public const string CpuSkater = "skating";

    /// <summary>Animation triggers of the CPU skaters.</summary>
    public const string ShootTrigger = "shoot";
    public const string WinTrigger = "win";
    public const string LoseTrigger = "lose";

    /// <summary>The team-mates' animation bool while they skate.</summary>
    public const string RunBool = "run";
}
