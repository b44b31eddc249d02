using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Time;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// One timed end run by a single routine for the owner's life, so setting it makes no garbage: when the time set
/// last is up it calls back, whatever set it since. Setting it again replaces a time still running.
/// </summary>
public sealed class DueTimer
{
    private readonly GameTime _time;
    private readonly Action _due;
    private readonly Wait _wait;
    private double _endsAt = double.NaN;

    public DueTimer(GameTime time, Action due)
    {
        _time = time;
        _due = due;
        _wait = Wait.Until(() => _time.Time >= _endsAt);
    }

    public void Set(float seconds) => _endsAt = _time.Time + seconds;

    /// <summary>The routine to start once on the owner.</summary>
    public IEnumerator Run()
    {
        while (true)
        {
            yield return _wait;
            _endsAt = double.NaN;
            _due();
        }
    }
}
