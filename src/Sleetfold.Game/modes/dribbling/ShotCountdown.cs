using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The short count before a run's first shot: "3", "2", "1" and "GO!" in the middle of the screen, from the
/// moment the transition overlay lifts (1 s into the scene), half a second each in game time, so a pause
/// holds it. The count leaves the lanes' timing alone: a lane's first wait is at least
/// <see cref="EarliestFirstShot"/> (the start speed with the strongest launch), later than "GO!". The run's score
/// counts from "GO!" on, not during the count.
/// </summary>
public sealed class ShotCountdown : Component, IScoreGate
{
    public static readonly string[] Steps = ["3", "2", "1", "GO!"];

    /// <summary>Seconds of game time each step stays.</summary>
    public const float StepSeconds = 0.5f;

    /// <summary>A step's text pops in this much larger and settles within a quarter of its time.</summary>
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.125f;

    private static readonly Wait StepWait = Wait.Seconds(StepSeconds);

    /// <summary>The earliest any lane can fire its first shot, in seconds after the scene starts.</summary>
    public static float EarliestFirstShot => DifficultyRamp.WaitTime(Enemy.MaxLaunch, DifficultyRamp.Speed(0), firstLane: false);

    // Settings of the scene content.

    /// <summary>The count's text; hidden before and after the count.</summary>
    public UIText Text { get; set; } = null!;

    private Transform? _overlay;
    private Vector3 _scale;
    private double _stepStart;

    /// <summary>Game time at which "GO!" came up, or a negative value before it.</summary>
    public double GoTime { get; private set; } = -1;

    /// <summary>"GO!" has come up: the run is on and its score counts.</summary>
    public bool IsOpen => GoTime >= 0;

    /// <summary>The step on screen, or -1.</summary>
    public int Step { get; private set; } = -1;

    protected override void Start()
    {
        _overlay = Find(SharedNames.Overlay)?.Transform;
        _scale = Text.Transform.LocalScale;
        Text.GameObject.SetActive(false);
        StartRoutine(CountC());
    }

    protected override void Update()
    {
        if (Step < 0) return;
        float t = (float)(Time.Time - _stepStart) / PopSeconds;
        float k = t >= 1f ? 1f : PopScale + (1f - PopScale) * t * (2f - t);
        Text.Transform.LocalScale = _scale * k;
    }

    private IEnumerator CountC()
    {
        while (_overlay is not null && _overlay.LocalScale != Vector3.Zero) yield return null;
        Text.GameObject.SetActive(true);
        for (int i = 0; i < Steps.Length; i++)
        {
            Step = i;
            Text.Text = Steps[i];
            _stepStart = Time.Time;
            if (i == Steps.Length - 1) GoTime = Time.Time;
            yield return StepWait;
        }
        Step = -1;
        Text.GameObject.SetActive(false);
    }
}
