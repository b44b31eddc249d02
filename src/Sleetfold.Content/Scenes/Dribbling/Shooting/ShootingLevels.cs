using System.Numerics;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// The nine shooting levels and the apple level. They rise in difficulty: the puck lies further out and at a sharper
/// angle, the target shrinks and climbs from the ice into the top corners, poles and a goaltender standing still
/// close the lanes, and the power needle swings faster.
/// </summary>
public static class ShootingLevels
{
    public static readonly LevelTable<ShootingLevel> Table = new(GameCatalogue.Game(2),
    [
        new("LEVEL 1 · BREAK THE TARGET", "Slide AIM and LIFT, then press SHOOT to stop the needle",
            new(-19.6f, 0f), new(-26.4f, 0.53f, 0f), 0.45f, TargetMount.Stand, 2.6f, []),
        new("LEVEL 2 · LOW CORNER", "The needle is the power: right is full, left is none",
            new(-19.2f, 1.6f), new(-26.45f, 0.4f, -0.55f), 0.32f, TargetMount.Stand, 2.4f, []),
        new("LEVEL 3 · TOP SHELF", "Lift it: more lift flies higher and harder",
            new(-18.5f, -1f), new(-26.55f, 0.88f, 0.55f), 0.3f, TargetMount.Crossbar, 2.2f, []),
        new("LEVEL 4 · AROUND THE POLES", "Find the open lane past the poles",
            new(-17.5f, 0f), new(-26.45f, 0.36f, 0.6f), 0.28f, TargetMount.Stand, 2.1f, [new(-22.2f, 0f), new(-22.2f, -0.55f)]),
        new("LEVEL 5 · OVER THE GOALIE", "Go high, over the goalie's shoulder",
            new(-17.2f, 0.6f), new(-26.55f, 0.9f, -0.6f), 0.28f, TargetMount.Crossbar, 2.0f, [], GoaltenderZ: 0.25f),
        new("LEVEL 6 · THE GATE", "Thread the gate between the poles",
            new(-16f, -2.2f), new(-26.45f, 0.31f, 0.58f), 0.23f, TargetMount.Stand, 1.9f, [new(-21f, -1.17f), new(-21f, -0.6f)]),
        new("LEVEL 7 · INSIDE THE POST", "Low and hard, past the pads",
            new(-15.2f, -2.6f), new(-26.45f, 0.28f, 0.68f), 0.2f, TargetMount.Stand, 1.8f, [], GoaltenderZ: -0.15f),
        new("LEVEL 8 · FROM THE BLUE LINE", "A long shot: strong, with just enough lift",
            new(-8.6f, 0f), new(-26.55f, 0.92f, 0.6f), 0.25f, TargetMount.Crossbar, 1.7f, []),
        new("LEVEL 9 · SNIPER", "One shot, everything you have learned",
            new(-12.5f, -3f), new(-26.55f, 0.92f, 0.62f), 0.19f, TargetMount.Crossbar, 1.5f, [new(-20f, -1.45f), new(-20f, -0.69f)], GoaltenderZ: -0.1f),
    ]);

    /// <summary>The bonus level: the apple on the goaltender's helmet, with the apple level's steeper lift.</summary>
    public static readonly ShootingLevel Apple = new("BONUS · THE APPLE", "Knock the apple off the goalie's helmet",
        new(-18.2f, 0f), new(-26.05f, 1.33f, 0f), 0.11f, TargetMount.Helmet, 2.0f, [], GoaltenderZ: 0f);
}
