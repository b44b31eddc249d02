using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// A goaltender with a human's reaction for the goal-only levels and the shootout's rounds in goal. It watches the
/// shooter; when a puck leaves the
/// stick it waits its reaction time (drawn for each shot between <see cref="MinReaction"/> and
/// <see cref="MaxReaction"/> seconds), then reads the puck's line from where the puck is and how it moves (on
/// under gravity to the goaltender's plane), picks the save for the corner it will reach and taps that button
/// through the pointer. It knows nothing of the level's table.
/// </summary>
public sealed class GoalieBot
{
    /// <summary>Shots that reach the goaltender's plane above this height (metres) call for a high save.</summary>
    public const float HighAbove = 0.55f;

    private readonly HeadlessDriver _driver;
    private readonly Func<int> _released;
    private readonly Func<GameObject?> _held;
    private readonly Random _rng;
    private readonly Vector3 _crease;
    private readonly Vector3 _facing;
    private readonly Vector3 _right;
    private GameObject? _holding;
    private GameObject? _flying;
    private int _seen;
    private double _releasedAt = -1;
    private float _reaction;

    /// <summary>The goal-only levels' goaltender, against their shooter "shooting".</summary>
    public GoalieBot(HeadlessDriver driver, Random rng)
        : this(driver, rng, GoalOnly(driver))
    {
    }

    private GoalieBot(HeadlessDriver driver, Random rng, (Func<int> Released, Func<GameObject?> Held) shooter)
        : this(driver, rng, shooter.Released, shooter.Held)
    {
    }

    /// <summary>
    /// A goaltender against any shooter: <paramref name="released"/> counts the shots let go so far and
    /// <paramref name="held"/> is the puck on the shooter's stick (the one the next release sends).
    /// </summary>
    public GoalieBot(HeadlessDriver driver, Random rng, Func<int> released, Func<GameObject?> held)
    {
        _driver = driver;
        _rng = rng;
        _released = released;
        _held = held;
        Transform goalie = driver.FindRequired("goaltender").Transform;
        _crease = GoalEndBuilder.Crease(driver.FindRequired(SharedNames.Goal));
        _facing = Vector3.Normalize(goalie.Forward with { Y = 0f });
        _right = new Vector3(_facing.Z, 0f, -_facing.X);
    }

    private static (Func<int>, Func<GameObject?>) GoalOnly(HeadlessDriver driver)
    {
        CPUGoalOnly shooter = driver.Get<CPUGoalOnly>("shooting");
        return (() => shooter.ShotsReleased, () => shooter.puck);
    }

    public float MinReaction { get; init; } = 0.25f;
    public float MaxReaction { get; init; } = 0.35f;

    /// <summary>Saves tapped so far.</summary>
    public int Presses { get; private set; }

    /// <summary>Plays one frame (two when it taps).</summary>
    public void Frame()
    {
        if (_released() > _seen)
        {
            _seen = _released();
            _flying = _holding;
            _releasedAt = _driver.Engine.Time.Time;
            _reaction = MinReaction + (MaxReaction - MinReaction) * (float)_rng.NextDouble();
        }
        _holding = _held();

        if (_releasedAt >= 0 && _flying is not null && _driver.Engine.Time.Time - _releasedAt >= _reaction - 1.0 / 60.0)
        {
            _releasedAt = -1;
            if (Read(_flying) is { } button)
            {
                Presses++;
                _driver.Tap(button);
                return;
            }
        }
        _driver.Step();
    }

    // Where the puck will pass the goaltender's plane, and the button of that corner; null once it is past.
    private string? Read(GameObject puck)
    {
        Rigidbody body = puck.GetComponent<Rigidbody>()!;
        Vector3 p = puck.Transform.Position, v = body.Velocity;
        float closing = -Vector3.Dot(v, _facing);
        float ahead = Vector3.Dot(p - _crease, _facing);
        if (closing < 0.5f || ahead < 0f) return null;
        float t = ahead / closing;
        Vector3 at = p + v * t + 0.5f * t * t * new Vector3(0f, -9.81f, 0f);
        bool left = Vector3.Dot(at - _crease, _right) < 0f, high = at.Y > HighAbove;
        SaveButton save = left ? high ? SaveButton.LeftTop : SaveButton.LeftBot : high ? SaveButton.RightTop : SaveButton.RightBot;
        return save.Name;
    }
}
