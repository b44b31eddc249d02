using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// Teaches the block: in the player's first fight a line under the bars says to hold BLOCK when the rival winds up,
/// from the start until the player's guard first stops a punch (or the fight ends); after a loss a tip under the
/// result says why blocking pays.
/// </summary>
public sealed class BlockLesson : Component
{
    public FightLadder? Ladder { get; set; }
    public UIBox? Box { get; set; }
    public HitBlock? PlayerBlock { get; set; }
    public GameObject? Lesson { get; set; }
    public GameObject? Tip { get; set; }

    private Action<Engine.Physics.BoxCollider>? _blocked;
    private bool _learnt, _tipShown;

    protected override void Awake()
    {
        _blocked = _ => _learnt = true;
        if (PlayerBlock is not null) PlayerBlock.Blocked += _blocked;
    }

    protected override void OnDestroy()
    {
        if (PlayerBlock is not null) PlayerBlock.Blocked -= _blocked;
    }

    protected override void Update()
    {
        bool decided = Box is { IsDecided: true };
        bool teach = Ladder is { IsFirstFight: true } && !_learnt && !decided && Box is { IsInPlay: true };
        if (Lesson is not null && Lesson.ActiveSelf != teach) Lesson.SetActive(teach);
        if (_tipShown || !decided || Box!.ResultText != UIBox.LoseText) return;
        _tipShown = true;
        Tip?.SetActive(true);
    }
}
