namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// A random source for the fight's tests: whole-number draws come from a queue the test fills (each clamped to the
/// asked range), then from a fallback value; fractions are always <see cref="Fraction"/>. It counts the draws of
/// 0 to 99, which only the opponent's reaction roll makes (three a punch of the player).
/// </summary>
public sealed class ScriptedDice : Random
{
    private readonly Queue<int> _next = new();

    /// <summary>The draw once the queue is empty: 0 answers a punch with nothing and picks the first sound.</summary>
    public int Fallback { get; set; }

    public double Fraction { get; set; } = 0.999;

    public int PercentDraws { get; private set; }

    /// <summary>Queues the three rolls of the next punch: r1 ≥ 51 blocks; else r2 ≥ 51 dodges, back when r3 ≥ 51.</summary>
    public ScriptedDice Roll(int r1, int r2 = 0, int r3 = 0)
    {
        _next.Enqueue(r1);
        _next.Enqueue(r2);
        _next.Enqueue(r3);
        return this;
    }

    public override int Next(int minValue, int maxValue)
    {
        if (minValue == 0 && maxValue == 100)
        {
            PercentDraws++;
            int v = _next.Count > 0 ? _next.Dequeue() : Fallback;
            return Math.Clamp(v, minValue, maxValue - 1);
        }
        return Math.Clamp(Fallback, minValue, maxValue - 1);
    }

    public override double NextDouble() => Fraction;
}
