using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// Dims the game's world behind a screen laid over it (the paused screen, a run's end) by fading the veil
/// of "Camera", which the world shader mixes into every pixel it draws anyway: a full-screen dark widget
/// would cost a software renderer a whole extra blended pass. The HUD's widgets stay bright above it. Fades
/// in real time, so it works while the game is paused; the scene's own veil comes back when no one dims.
/// </summary>
public sealed class SceneDimmer : Component
{
    // Settings of the scene content.

    /// <summary>The veil at full dimming, bottom and top of the view.</summary>
    public Color DimBottom { get; set; } = Color.FromHex("#0B1426C0");
    public Color DimTop { get; set; } = Color.FromHex("#0B1426A8");

    /// <summary>Seconds of real time a fade in or out takes.</summary>
    public float FadeSeconds { get; set; } = 0.2f;

    private readonly List<Component> _holders = [];
    private Camera? _camera;
    private Color _ownBottom, _ownTop;
    private float _amount;

    /// <summary>How far the dimming has faded in, 0 to 1.</summary>
    public float Amount => _amount;

    public bool IsDimmed => _holders.Count > 0;

    protected override void Start()
    {
        _camera = Find(SharedNames.Camera)?.GetComponent<Camera>();
        if (_camera is null) return;
        _ownBottom = _camera.VeilBottom;
        _ownTop = _camera.VeilTop;
    }

    protected override void LateUpdate()
    {
        float target = IsDimmed ? 1f : 0f;
        if (_amount == target || _camera is null) return;
        float step = FadeSeconds > 0f ? Time.UnscaledDeltaTime / FadeSeconds : 1f;
        _amount = MathEx.Clamp01(_amount + (target > _amount ? step : -step));
        _camera.VeilBottom = Color.Lerp(_ownBottom, DimBottom, _amount);
        _camera.VeilTop = Color.Lerp(_ownTop, DimTop, _amount);
    }

    /// <summary>Asks for the world dimmed (or lets go of it); it stays dimmed while anyone asks.</summary>
    public void Dim(Component holder, bool dimmed)
    {
        if (dimmed && !_holders.Contains(holder)) _holders.Add(holder);
        else if (!dimmed) _holders.Remove(holder);
    }
}
