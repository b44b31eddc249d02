using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The skating-in weave: a cycle of 50 to 59 physics steps that slides the stick 1 cm a step to one side in its
/// first half and back in its second, with the stride depth easing off in each half.
/// </summary>
public sealed class ShootoutWeave
{
    public const float StepLimit = 0.01f;
    public const int ShortestCycle = 50, LongestCycle = 59;
    private const float MovePerSecond = 8f;
    private const float StrideStart = 0.1f;
    private const int CountWrap = 10000;

    private bool _secondHalfFresh = true;

    /// <summary>Length of the cycle in physics steps; 0 until the first step starts one.</summary>
    public float CycleLength { get; set; }

    /// <summary>The lateral step before its cap (metres per physics step).</summary>
    public float Step { get; set; } = 0.1f;

    /// <summary>Physics steps into the cycle.</summary>
    public float Count { get; private set; }

    /// <summary>The stride depth the body's height follows.</summary>
    public float Stride { get; private set; }

    /// <summary>This step's weave offset.</summary>
    public Vector2 Swipe { get; private set; }

    /// <summary>
    /// The cycle's bookkeeping for one physics step: the carry side its half asks for (true the right carry in the
    /// first half, false the left in the second), or null on the step that starts a new cycle.
    /// </summary>
    public bool? Advance(Random random)
    {
        if (Count < CycleLength / 2f)
        {
            Swipe = new Vector2(-Step, 0f);
            Stride -= Stride / CycleLength;
            return true;
        }
        if (Count < CycleLength)
        {
            if (_secondHalfFresh)
            {
                Stride = StrideStart;
                _secondHalfFresh = false;
            }
            Stride -= Stride / CycleLength;
            Swipe = new Vector2(Step, 0f);
            return false;
        }
        Count = 0f;
        CycleLength = random.Next(ShortestCycle, LongestCycle + 1);
        Stride = StrideStart;
        _secondHalfFresh = true;
        return null;
    }

    /// <summary>Moves the stick by this step's offset, capped at 1 cm, and counts the step.</summary>
    public void Slide(Transform stick, float fixedDt)
    {
        var offset = new Vector3(-Swipe.Y, 0f, Swipe.X);
        float length = offset.Length();
        if (length > StepLimit) offset *= StepLimit / length;
        Vector3 at = stick.Position;
        stick.Position = MoveTowards(at, at + offset, MovePerSecond * fixedDt);

        Count += 1f;
        if (Count > CountWrap) Count = 0f;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        Vector3 d = to - from;
        float length = d.Length();
        return length <= maxStep || length < 1e-9f ? to : from + d * (maxStep / length);
    }
}
