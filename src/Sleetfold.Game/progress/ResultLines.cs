using System.Globalization;
using System.Text;
using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// One line on stdout for every finished round, level, run, fight and match, for a script to read:
/// <c>result: SCENE outcome=WORD</c> and then <c>key=value</c> fields (the coins paid, the score where there is
/// one, and <c>winner=1|2|none</c> in versus play). A test hands the run a writer of its own (<see cref="ResultLog"/>).
/// </summary>
public static class ResultLines
{
    /// <summary>The winner field of a versus result: player 1 or 2, or none for a level match.</summary>
    public static string Winner(int player) => player switch { 1 => "1", 2 => "2", _ => "none" };

    public static void Print(Services services, string scene, string outcome, int coins, string? score = null,
        string? winner = null, string? round = null)
    {
        var line = new StringBuilder("result: ").Append(scene).Append(" outcome=").Append(outcome);
        if (round is not null) line.Append(" round=").Append(round);
        line.Append(" coins=").Append(coins.ToString(CultureInfo.InvariantCulture));
        if (score is not null) line.Append(" score=").Append(score);
        if (winner is not null) line.Append(" winner=").Append(winner);
        TextWriter writer = services.Get<ResultLog>()?.Writer ?? Console.Out;
        writer.WriteLine(line.ToString());
        writer.Flush();
    }

    public static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Where the result lines go when not stdout (a test's own writer).</summary>
public sealed class ResultLog(TextWriter writer)
{
    public TextWriter Writer { get; } = writer;
}
