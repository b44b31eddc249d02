using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Hud;

/// <summary>
/// What a paused game looks like, beside the HUD's own pause and resume: the world dimmed, the "PAUSED"
/// title and a big resume button in the middle (fading in and out in real time), and the Continue button
/// that the pause slides in wearing its restart look, so going on reads as the main choice. It follows the pause
/// of the component beside it (<see cref="IPausable"/>: the HUD's <see cref="UIControl.pause"/>, or a scene's own);
/// pausing and resuming stay that component's operations. The game's widgets marked <see cref="HiddenWhilePaused"/>
/// fade out as the panel fades in.
/// </summary>
public sealed class PauseScreen : Component
{
    // Settings of the scene content.

    /// <summary>"PausePanel": the title and the big resume button; it carries a group whose alpha fades it.</summary>
    public GameObject Panel { get; set; } = null!;

    /// <summary>Continue's face and caption, and how they look while the game is paused.</summary>
    public UIImage ContinueFace { get; set; } = null!;
    public UIText ContinueCaption { get; set; } = null!;
    public string PausedCaption { get; set; } = "RESTART";
    public Color PausedFace { get; set; } = Color.White;
    public Color? PausedFaceTop { get; set; }

    /// <summary>Seconds of real time the panel takes to fade in or out.</summary>
    public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>Continue takes its own look back this long after a resume at the latest, should it not have left the screen.</summary>
    public float LookBackSeconds { get; set; } = 0.5f;

    private readonly List<HiddenWhilePaused> _hidden = [];
    private IPausable _hud = null!;
    private SceneDimmer? _dimmer;
    private UIGroup _group = null!;
    private Transform _continue = null!;
    private string _caption = "";
    private Color _face;
    private Color? _faceTop;
    private bool _shown;
    private bool _pausedLook;
    private double _resumedAt;

    public bool IsShown => _shown;

    protected override void Start()
    {
        _hud = RequireComponent<IPausable>();
        _dimmer = GetComponent<SceneDimmer>();
        _group = Panel.GetComponent<UIGroup>() ?? Panel.AddComponent<UIGroup>();
        _group.Alpha = 0f;
        Panel.SetActive(false);
        _continue = ContinueFace.Transform;
        _caption = ContinueCaption.Text;
        _face = ContinueFace.Color;
        _faceTop = ContinueFace.TopColor;
        Scene.FindComponents(_hidden);
    }

    protected override void LateUpdate()
    {
        if (_hud.IsPaused != _shown)
        {
            _shown = _hud.IsPaused;
            _dimmer?.Dim(this, _shown);
            if (_shown)
            {
                Panel.SetActive(true);
                WearPausedLook(true);
            }
            else
            {
                _resumedAt = Time.RealTime;
            }
        }
        Fade();
        // Continue keeps its restart look until it has slid off the screen after a resume.
        if (!_shown && _pausedLook && (IsOffScreen(_continue) || Time.RealTime - _resumedAt > LookBackSeconds)) WearPausedLook(false);
    }

    private void Fade()
    {
        float target = _shown ? 1f : 0f;
        if (_group.Alpha == target) return;
        float step = FadeSeconds > 0f ? Time.UnscaledDeltaTime / FadeSeconds : 1f;
        _group.Alpha = MathEx.Clamp01(_group.Alpha + (_shown ? step : -step));
        for (int i = 0; i < _hidden.Count; i++) _hidden[i].Show(1f - _group.Alpha);
        if (!_shown && _group.Alpha == 0f) Panel.SetActive(false);
    }

    private void WearPausedLook(bool paused)
    {
        _pausedLook = paused;
        ContinueCaption.Text = paused ? PausedCaption : _caption;
        ContinueFace.Color = paused ? PausedFace : _face;
        ContinueFace.TopColor = paused ? PausedFaceTop : _faceTop;
    }

    private bool IsOffScreen(Transform t)
    {
        float x = t.Position.X;
        return x < 0f || x > Scene.ScreenWidth;
    }
}
