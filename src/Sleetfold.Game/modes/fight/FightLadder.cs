using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Picks the rival for this fight from how many fights the player has finished ("/fights"): the first ones are
/// gentler, later ones harder. The choice is made before the first frame; the fight counts once, when it has its
/// result, so a fight left for the menu half way leaves the count as it was.
/// </summary>
public sealed class FightLadder : Component
{
    // Settings of the scene content.

    /// <summary>The rival of each fight in turn, from the first; the last stands for every later one.</summary>
    public IReadOnlyList<RivalTuning> Rivals { get; set; } = [RivalTuning.Standard];

    public EnemyShootController? Cpu { get; set; }
    public EnemyMain? CpuHead { get; set; }
    public UIBox? Box { get; set; }

    /// <summary>Whether this fight's result moves the count ("/fights"); a fight between two players leaves it.</summary>
    public bool CountsFights { get; set; } = true;

    private ProgressStore _store = null!;
    private bool _counted;

    /// <summary>Fights the player finished before this one.</summary>
    public int FightsBefore { get; private set; }

    /// <summary>The rival of this fight.</summary>
    public RivalTuning Rival { get; private set; } = RivalTuning.Standard;

    public bool IsFirstFight => FightsBefore == 0;

    protected override void Awake()
    {
        _store = ProgressStore.For(Services);
        FightsBefore = _store.GetFightsFinished();
        Rival = Rivals.Count == 0 ? RivalTuning.Standard : Rivals[Math.Min(FightsBefore, Rivals.Count - 1)];
        Cpu?.Apply(Rival);
        if (CpuHead is not null) CpuHead.Health = Rival.Health;
    }

    protected override void Update()
    {
        if (_counted || !CountsFights || Box is not { IsDecided: true }) return;
        _counted = true;
        _store.CountFightFinished();
    }
}
