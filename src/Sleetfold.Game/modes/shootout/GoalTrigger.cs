using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The trigger volume behind the goal line, on "GoalTrigger": a puck in it (any object whose name holds "puck",
/// copies of the puck template included) is a goal. It plays one goal sound at a time: the conceded one in the
/// scenes where the player keeps goal (names with "goal"), the scored one elsewhere. Other parts play the two
/// sounds as round results.
/// </summary>
public sealed class GoalTrigger : Component
{
    /// <summary>The object name other parts find the trigger by.</summary>
    public const string ObjectName = "GoalTrigger";

    /// <summary>Objects whose name holds this count as pucks.</summary>
    public const string PuckMark = SharedNames.Puck;

    /// <summary>Scenes whose name holds this are the ones where the player keeps goal.</summary>
    public const string KeepGoalMark = "goal";

    /// <summary>The goal-scored sound: the first sound source on this object (set at creation).</summary>
    public AudioSource? win;

    /// <summary>The goal-conceded sound: the second sound source on this object (set at creation).</summary>
    public AudioSource? lose;

    public StaticValues staticValues = null!;

    // Each puck counts once however often it comes back into the volume; room for a volley without growing.
    private readonly List<GameObject> _scored = new(16);

    /// <summary>Pucks that have gone in.</summary>
    public int Goals => _scored.Count;

    protected override void Awake()
    {
        win = null;
        lose = null;
        foreach (Component c in GameObject.Components)
        {
            if (c is not AudioSource source) continue;
            if (win is null) win = source;
            else if (lose is null) lose = source;
        }
        if (win is null || lose is null)
            throw new InvalidOperationException($"'{Name}' needs two sound sources: the goal-scored sound, then the goal-conceded one.");
        staticValues = StaticValues.Of(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.Name.Contains(PuckMark, StringComparison.Ordinal)) return;
        staticValues.goal = true;
        if (!_scored.Contains(other.GameObject)) _scored.Add(other.GameObject);
        if (win!.IsPlaying || lose!.IsPlaying) return;
        if (Scene.Name.Contains(KeepGoalMark, StringComparison.Ordinal)) lose.Play();
        else win.Play();
    }
}
