using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>A minimal scene controller: captures the overlay at start-up and runs its entry.</summary>
public sealed class TransitionProbe : Component
{
    public TransitionKind Kind { get; init; }
    public bool RunEntry { get; init; } = true;
    public SceneTransition Transition { get; private set; } = null!;
    public int EntryCallbacks { get; private set; }

    protected internal override void Awake() => Transition = SceneTransition.Capture(this, Kind);

    protected internal override void Start()
    {
        if (RunEntry) Transition.StartEntry(() => EntryCallbacks++);
    }
}
