using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting levels' puck, the dodge game's puck component without its coins, badge and sounds: another puck
/// passing close by ("puck_" in its name) pays a growing bonus (2, then 2 more per near miss within 2 s) into the
/// skater's score with a "+n" that drops and shrinks (<see cref="BonusDrop"/>), and one colliding with it ends the
/// round at once (time stops, the menu and continue buttons come in) after keeping the skater's score as the best
/// time when it beats it.
/// </summary>
public sealed class ColDetectionBullit : NearMissPuck
{
    public const float ComboSeconds = 2f;

    private readonly BonusDrop _drop = new();
    private Dribling_mainBullit _drm = null!;

    public ColDetectionBullit() : base(ComboSeconds, static (bonus, step) => bonus + step) { }

    public Dribling_mainBullit drm => _drm;
    public Vector3 startBonusPosition => _drop.Start;
    public Vector3 bonusOffset => _drop.Offset;

    protected override void Awake()
    {
        SetUpRound();
        _drm = FindRequired<Dribling_mainBullit>(SharedNames.Stick);
        // The score text is part of the contract although the dropping bonus is the only text this puck writes.
        FindRequired(SharedNames.ScoreMain);
        _drop.Attach(this);
        UIText lifesText = FindRequired(HudNames.Lifes).RequireComponentInChildren<UIText>();
        lifesText.Text = loadTotalTime().ToString("F0", CultureInfo.InvariantCulture);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsNearMiss(other)) CountNearMiss();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!IsHit(collision)) return;
        // Kept as the best time when higher, as the dodge game keeps it, without the badge.
        Store.SaveBestScore(_drm.scoreMain);
        Time.TimeScale = 0f;
        EndRound(collision.GameObject);
    }

    /// <summary>Pays the bonus at once; its text drops by a twentieth of the screen and shrinks a little, then goes.</summary>
    public override IEnumerator showBonus()
    {
        _drop.Begin(bonus);
        _drm.scoreMain += bonus;
        return _drop.Fly();
    }
}
