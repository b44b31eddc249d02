using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Figures.Clips;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The tell of the CPU fighter's punches, beside its wind-up pose: once the fist is loaded, sparks flash off it and a
/// short breath of air sounds, and the BLOCK button's rim lights up with "BLOCK!" over it until the strike, so a new
/// player learns which button answers it. A punch the wind-up of which is cut short by the knock-out ends the tell with it.
/// </summary>
public sealed class WindUpCue : Component
{
    public Animator? Opponent { get; set; }
    public Transform? LeftFist { get; set; }
    public Transform? RightFist { get; set; }
    public ParticleBurst? Glint { get; set; }
    public AudioSource? Breath { get; set; }
    public UIImage? BlockRim { get; set; }

    /// <summary>Shown over the BLOCK button while a punch is coming.</summary>
    public GameObject? Callout { get; set; }

    /// <summary>Seconds of the opponent's wind-up (its clips' lead).</summary>
    public float Lead { get; set; }

    /// <summary>The rim's colour and width (pixels) while a punch is coming.</summary>
    public Color WarnColor { get; set; } = Color.FromHex("#FFD976");
    public float WarnWidth { get; set; } = 5f;

    private Action<int, AnimatorState>? _entered;
    private Color _rimColor;
    private float _rimWidth;
    private double _startedAt = double.NaN;
    private bool _right, _glinted;

    /// <summary>A punch is coming: between its wind-up's start and its strike.</summary>
    public bool Warning => !double.IsNaN(_startedAt);

    protected override void Awake()
    {
        if (BlockRim is not null)
        {
            _rimColor = BlockRim.OutlineColor;
            _rimWidth = BlockRim.OutlineWidth;
        }
        Callout?.SetActive(false);
        _entered = OnEntered;
        if (Opponent is not null) Opponent.StateEntered += _entered;
    }

    protected override void OnDestroy()
    {
        if (Opponent is not null) Opponent.StateEntered -= _entered;
    }

    protected override void Update()
    {
        if (!Warning) return;
        float t = (float)(Time.Time - _startedAt);
        if (!_glinted && t >= Lead * FighterPunchClips.CockShare)
        {
            _glinted = true;
            if (Glint is not null && (_right ? RightFist : LeftFist) is { } fist)
            {
                Glint.Transform.Position = fist.Position;
                Glint.Play();
            }
            Breath?.Play();
        }
        if (t >= FighterPunchClips.ReachAfter(Lead)) End();
    }

    private void OnEntered(int layer, AnimatorState state)
    {
        if (layer != 0) return;
        int move = Array.IndexOf(FighterAnimation.Punches, state.Name);
        if (move < 0 || Lead <= 0f)
        {
            End();
            return;
        }
        _startedAt = Time.Time;
        _right = PunchMoves.ThrowsRight(move);
        _glinted = false;
        Callout?.SetActive(true);
        if (BlockRim is null) return;
        BlockRim.OutlineColor = WarnColor;
        BlockRim.OutlineWidth = WarnWidth;
    }

    private void End()
    {
        _startedAt = double.NaN;
        Callout?.SetActive(false);
        if (BlockRim is null) return;
        BlockRim.OutlineColor = _rimColor;
        BlockRim.OutlineWidth = _rimWidth;
    }
}
