using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Figures;

/// <summary>Development aid: fires a figure's triggers one after another so each clip can be watched.</summary>
public sealed class FigureShowcaseCycler : Component
{
    /// <summary>Triggers fired in turn.</summary>
    public string[] Triggers { get; set; } = [];

    /// <summary>Seconds between two triggers.</summary>
    public float Interval { get; set; } = 1.6f;

    private Animator? _animator;
    private float _next;
    private int _index;

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (_animator is null || Triggers.Length == 0) return;
        _next -= Time.DeltaTime;
        if (_next > 0f) return;
        _next = Interval;
        _animator.SetTrigger(Triggers[_index]);
        _index = (_index + 1) % Triggers.Length;
    }
}
