using Sleetfold.Game.Progress;
using static Sleetfold.Content.Scenes.Shootout.GoalOnly.Corner;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// The nine goal-only levels, rising in difficulty: more shots, shorter pauses, quicker pucks, shots further into
/// the corners and the shooter off to the side. Level 1 gives a first-time goaltender time to see each puck
/// coming (0.8 s of flight); level 9 fires eight quick pucks at corners drawn at random.
/// A save reaches its cover 0.16 s after the press, so a flight time less that is the slowest reaction that still
/// saves: from level 6 on the pucks fly 0.62 to 0.595 s, tight for a player who takes 0.4 to 0.5 s to see a puck
/// and press, and it is the longer volleys and shorter pauses that make the last levels hard (docs/performance.md).
/// </summary>
public static class GoalOnlyLevels
{
    public static readonly LevelTable<GoalOnlyLevel> Table = new(GameCatalogue.Game(5),
    [
        new(12f, 0f, 0.785f, [HighLeft, LowRight, HighRight], [2.6f, 2.2f, 2.2f], 0f),
        new(12f, 0f, 0.725f, [LowRight, HighLeft, LowLeft], [2.4f, 2f, 2f], 0.02f),
        new(11.5f, 8f, 0.675f, [HighRight, LowLeft, HighLeft, LowRight], [2.4f, 1.8f, 1.8f, 1.8f], 0.04f),
        new(11f, -10f, 0.665f, [LowLeft, HighRight, LowRight, HighLeft], [2.2f, 1.5f, 1.5f, 1.5f], 0.05f),
        new(11f, 12f, 0.65f, [HighLeft, LowLeft, HighRight, LowRight, HighLeft], [2.2f, 1.3f, 1.3f, 1.3f, 1.3f], 0.06f),
        new(10.5f, 15f, 0.62f, [LowRight, HighRight, LowLeft, HighLeft, LowRight], [2f, 1.1f, 1.1f, 1.1f, 1.1f], 0.07f),
        new(10.5f, 18f, 0.61f, [HighRight, LowLeft, LowRight, HighLeft, HighRight, LowLeft], [2f, 1f, 1f, 1f, 1f, 1f], 0.08f),
        new(10f, -20f, 0.6f, [LowLeft, HighLeft, LowRight, HighRight, LowLeft, HighRight], [2f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f], 0.09f),
        new(10f, 0f, 0.595f, [HighLeft, LowLeft, HighRight, LowRight, HighLeft, LowLeft, HighRight, LowRight],
            [2f, 0.8f, 0.7f, 0.8f, 0.7f, 0.8f, 0.7f, 0.8f], 0.1f),
    ]);
}
