using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>"FIGHT!" across the screen for a moment once the entry overlay has lifted, with a pulse.</summary>
public sealed class FightStartBanner : Component
{
    public GameObject? Banner { get; set; }

    /// <summary>Seconds from the scene's start: the overlay lifts at 1.</summary>
    public float ShowAt { get; set; } = 1f;
    public float HideAt { get; set; } = 2.2f;

    private float _age;
    private bool _pulsing;

    protected override void Start() => Banner?.SetActive(false);

    protected override void Update()
    {
        if (Banner is null || _age >= HideAt) return;
        _age += Time.FrameDeltaTime;
        bool shown = _age >= ShowAt && _age < HideAt;
        if (shown == Banner.ActiveSelf) return;
        Banner.SetActive(shown);
        if (shown && !_pulsing)
        {
            _pulsing = true;
            WidgetPulse.Start(Banner, PulsePresets.ButtonLike);
        }
    }
}
