using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>Holds the one slide running on a widget: starting a new one stops the old one first.</summary>
public sealed class SlideSlot
{
    public Routine? Current { get; private set; }

    public bool IsRunning => Current is { IsRunning: true };

    /// <summary>Stops the slide held here, starts this one on the owner and keeps it.</summary>
    public Routine Start(Component owner, IEnumerator slide)
    {
        Stop();
        Current = owner.StartRoutine(slide);
        return Current;
    }

    public void Stop()
    {
        Current?.Stop();
        Current = null;
    }
}
