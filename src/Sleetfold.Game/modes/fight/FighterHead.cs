using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// A fighter's head trigger: the other fighter's fist (a box collider) that enters it lands once. The fist is
/// switched off, the attacker's last move is read and consumed, the pair's spacing goes back to rest, one of the
/// first five hit sounds plays and the health bar loses the attacker's power over this fighter's <see cref="Health"/>, taken from the bar as it shows now.
/// A hit that empties it knocks this fighter out; otherwise the reaction to the move plays (none for a hit with
/// no move recorded). Once the fighter is down, or the fight is decided, nothing more lands.
/// </summary>
public abstract class FighterHead : Component
{
    /// <summary>How many of the object's audio sources a hit chooses from.</summary>
    public const int HitSounds = 5;

    /// <summary>Fraction of the gap the bar closes per second while it eases.</summary>
    public const float EaseRate = 4f;

    // Settings of the scene content.
    public UIBox? uiBox;

    /// <summary>The defending fighter's animation.</summary>
    public Animator? animator;

    public PositionController? positionController;
    public CameraTargetBox? camera;

    /// <summary>The defender's health bar.</summary>
    public UIHealthBar? materialHealhPlayer;

    /// <summary>What this fighter's bar holds: a landed punch takes the attacker's power over it.</summary>
    public float Health { get; set; } = 1f;

    // Run-time state.
    public Vector3 defaultOffset, defaultOffsetRot;
    public bool isDeath;

    private readonly List<AudioSource> _sounds = [];
    private Routine? _smooth;
    private Wait _eased = null!;
    private float _target = float.NaN;

    /// <summary>The health-bar animation (it waits while there is nothing to ease).</summary>
    public Routine? smooth => _smooth;

    /// <summary>The value the bar eases to, or NaN while it is still.</summary>
    public float EasingTo => _target;

    /// <summary>The fighter whose fists land here.</summary>
    protected abstract IAttacker? Attacker { get; }

    protected override void Awake() => AudioSources.Collect(GameObject, _sounds);

    protected override void Start()
    {
        _eased = Wait.Until(() => !float.IsNaN(_target));
        _smooth = StartRoutine(SmoothC());
        if (positionController is null) return;
        defaultOffset = positionController.offset;
        defaultOffsetRot = positionController.offsetRotation;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDeath || uiBox is { IsDecided: true }) return;
        if (other is not BoxCollider fist) return;
        fist.Enabled = false;

        int move = PunchMoves.None;
        if (Attacker is { } attacker)
        {
            move = attacker.mainState;
            attacker.mainState = PunchMoves.None;
        }
        if (positionController is not null)
        {
            positionController.offset = defaultOffset;
            positionController.offsetRotation = defaultOffsetRot;
        }
        PlayOneOf(HitSounds);
        Landed?.Invoke(fist);

        float left = (materialHealhPlayer?.Value ?? 0f) - (Attacker?.power ?? 0f) / Health;
        if (left <= 0f)
        {
            isDeath = true;
            KnockOut();
            return;
        }
        setNewValue(left);
        if (FightAnimation.HitReaction(move) is { } reaction) animator?.SetTrigger(reaction);
    }

    /// <summary>Eases the health bar to val, in place of any easing still running.</summary>
    public void setNewValue(float val) => _target = val;

    /// <summary>The fighter's knock-out: what both do, then what only this side does.</summary>
    protected abstract void KnockOut();

    /// <summary>Raised for every punch that lands, after its sound (the scene's effects listen).</summary>
    public event Action<BoxCollider>? Landed;

    /// <summary>The bar to 0, the spacing off, the camera to the knock-out view.</summary>
    protected void FallDown()
    {
        setNewValue(0f);
        if (positionController is not null) positionController.Enabled = false;
        camera?.setMainPlayerRotation();
    }

    /// <summary>
    /// The health bar's easing, one routine for the head's life so a hit makes no garbage. Given a target, each frame:
    /// while the bar is above 0.9 of it the bar closes on it by four times the frame time of the gap, else it is set to
    /// the target and the easing ends. A new target replaces the old at once.
    /// </summary>
    private IEnumerator SmoothC()
    {
        while (true)
        {
            yield return _eased;
            if (materialHealhPlayer is not { } bar)
            {
                _target = float.NaN;
                continue;
            }
            float v = bar.Value;
            if (v > 0.9f * _target)
            {
                bar.Value = v + (_target - v) * MathF.Min(EaseRate * Time.FrameDeltaTime, 1f);
                yield return Wait.EndOfFrame;
            }
            else
            {
                bar.Value = _target;
                _target = float.NaN;
            }
        }
    }

    private void PlayOneOf(int first) => AudioSources.PlayOneOf(_sounds, first, Services.Random);
}
