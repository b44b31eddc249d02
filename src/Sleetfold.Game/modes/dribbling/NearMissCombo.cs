using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// A puck's near-miss combo: the first near miss pays the first bonus, each further one within the combo window
/// grows it by the owner's rule, and the combo ends the window's length after its last near miss.
/// </summary>
public sealed class NearMissCombo
{
    private readonly Wait _window;
    private readonly Func<float, float, float> _grow;
    private Component _owner = null!;
    private Routine? _timer;

    /// <summary>A combo is running.</summary>
    public bool Hit;
    public int HitCount = 1;

    /// <summary>The amount of the latest (or next) near miss.</summary>
    public float Bonus = 1f;

    /// <summary>The first bonus of a combo.</summary>
    public float FirstBonus = 2f;

    /// <param name="windowSeconds">Seconds after the last near miss that the combo lasts.</param>
    /// <param name="grow">The next bonus from the last one and the first bonus; a static lambda, so nothing allocates.</param>
    public NearMissCombo(float windowSeconds, Func<float, float, float> grow)
    {
        _window = Wait.Seconds(windowSeconds);
        _grow = grow;
    }

    /// <summary>The combo's timer runs as a routine of this component.</summary>
    public void Attach(Component owner) => _owner = owner;

    /// <summary>No combo, the first bonus 2.</summary>
    public void Reset()
    {
        HitCount = 1;
        FirstBonus = 2f;
        Hit = false;
        Bonus = 1f;
    }

    /// <summary>Counts a near miss: continues or starts the combo and restarts its window.</summary>
    public void Register()
    {
        if (Hit)
        {
            HitCount++;
            Bonus = _grow(Bonus, FirstBonus);
            _owner.StopRoutine(_timer);
        }
        else
        {
            Hit = true;
            Bonus = FirstBonus;
        }
        _timer = _owner.StartRoutine(Expire());
    }

    /// <summary>Ends the combo once the window has passed.</summary>
    public IEnumerator Expire()
    {
        yield return _window;
        Hit = false;
        Bonus = FirstBonus;
        HitCount = 1;
    }
}
