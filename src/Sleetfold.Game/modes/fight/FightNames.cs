namespace Sleetfold.Game.Modes.Fight;

/// <summary>The objects of the fight scene its components look up by name.</summary>
public static class FightNames
{
    /// <summary>The CPU fighter.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The player's head target, moved up while the player blocks and put back on the return to the guard.</summary>
    public const string FakeHeadPositionPlayer = "FakeHeadPositionPlayer";

    /// <summary>The player's head trigger (a sphere): a fist entering it lands.</summary>
    public const string HeadCollider = "HeadCollider";

    /// <summary>The player's block trigger (a sphere), on in place of the head trigger while blocking.</summary>
    public const string CapsuleForBlock = "CapsuleForBlock";

    /// <summary>The result text of the fight.</summary>
    public const string Result = "Result";

    /// <summary>The opponent's counterparts of the player's head target and triggers.</summary>
    public const string FakeHeadPositionEnemy = "FakeHeadPositionEnemy";
    public const string HeadColliderEnemy = "HeadColliderEnemy";
    public const string CapsuleForBlockEnemy = "CapsuleForBlockEnemy";
}
