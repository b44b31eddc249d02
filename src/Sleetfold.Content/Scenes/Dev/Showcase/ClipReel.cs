using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>
/// Development aid: fades a figure through the states of its controller one after another, looping, so every
/// clip can be watched. One-shots show once and rest a moment; loops show for <see cref="LoopSeconds"/>.
/// </summary>
public sealed class ClipReel : Component
{
    public ClipReelStep[] Steps { get; set; } = [];

    /// <summary>Seconds a looping clip is shown.</summary>
    public float LoopSeconds { get; set; } = 2.4f;

    /// <summary>Seconds after a one-shot ends before the next clip starts.</summary>
    public float RestSeconds { get; set; } = 0.45f;

    /// <summary>Seconds of the cross-fade into each clip.</summary>
    public float FadeSeconds { get; set; } = 0.2f;

    /// <summary>Seconds the first clip is held longer, so neighbours do not all change together.</summary>
    public float StartDelay { get; set; }

    private Animator? _animator;
    private float _left;
    private int _index = -1;
    private bool _started;

    /// <summary>The state now being shown ("" before the first).</summary>
    public string CurrentState => _index < 0 ? "" : Steps[_index].State;

    /// <summary>Seconds since the current step began.</summary>
    public float StepTime { get; private set; }

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (_animator is null || Steps.Length == 0) return;
        _left -= Time.DeltaTime;
        StepTime += Time.DeltaTime;
        if (_left > 0f) return;
        StepTime = 0f;
        if (_index >= 0 && Steps[_index].HoldBool is { } held) _animator.SetBool(held, false);
        _index = (_index + 1) % Steps.Length;
        ClipReelStep step = Steps[_index];
        if (step.HoldBool is { } hold) _animator.SetBool(hold, true);
        _animator.CrossFade(step.State, FadeSeconds);
        AnimatorState state = _animator.Controller!.BaseLayer.GetState(step.State);
        _left = state.Loop ? LoopSeconds : state.Length / state.Speed + RestSeconds;
        if (!_started) _left += StartDelay;
        _started = true;
    }
}
