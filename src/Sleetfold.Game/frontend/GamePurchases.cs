namespace Sleetfold.Game.Frontend;

/// <summary>What games 2 to 5 cost in coins, and the names of their cost labels.</summary>
public static class GamePurchases
{
    public const int FirstGame = 2;
    public const int LastGame = 5;

    /// <summary>Coins for a rewarded video watched to the end.</summary>
    public const int VideoBonus = 50;

    public static int Cost(int game) => game switch
    {
        2 => 50,
        3 => 200,
        4 => 500,
        5 => 1500,
        _ => throw new ArgumentOutOfRangeException(nameof(game), game, "Only games 2 to 5 are sold."),
    };

    public static string CostLabel(int game) => game switch
    {
        2 => "Cost_2",
        3 => "Cost_3",
        4 => "Cost_4",
        5 => "Cost_5",
        _ => throw new ArgumentOutOfRangeException(nameof(game)),
    };
}
