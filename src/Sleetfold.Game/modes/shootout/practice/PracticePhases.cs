namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Where a practice run is, and for how long (game seconds) it has been there.</summary>
public sealed class PracticePhases
{
    public PracticePhase Phase { get; private set; }

    public float Elapsed { get; private set; }

    public void Tick(float dt) => Elapsed += dt;

    public void Enter(PracticePhase next)
    {
        Phase = next;
        Elapsed = 0f;
    }
}
