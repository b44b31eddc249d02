using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Frontend;

/// <summary>
/// Sways a broadcast camera slowly along the rink's long axis, looking a little ahead of it: a living
/// backdrop behind a menu that never draws the eye away from the buttons.
/// </summary>
public sealed class BackdropDrift : Component
{
    /// <summary>Metres from the rink's long axis, on the −z side.</summary>
    public float Distance { get; set; } = 22f;

    /// <summary>Metres above the ice.</summary>
    public float Height { get; set; } = 12f;

    /// <summary>Metres either side of centre ice the camera travels.</summary>
    public float Sway { get; set; } = 9f;

    /// <summary>Seconds for one sway there and back.</summary>
    public float Period { get; set; } = 70f;

    /// <summary>Metres past centre ice, away from the camera, that it looks at.</summary>
    public float LookAhead { get; set; } = 5f;

    /// <summary>Metres above the ice that it looks at: more of the far stands in view, less bare ice.</summary>
    public float LookHeight { get; set; }

    private float _t;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        _t += Time.DeltaTime;
        if (_t > Period) _t -= Period;
        Place();
    }

    private void Place()
    {
        float s = MathF.Sin(_t / Period * MathF.Tau);
        Transform.Position = new Vector3(s * Sway, Height, -Distance);
        // The aim follows at half the travel, so the view turns gently as it slides.
        Transform.LookAt(new Vector3(s * Sway * 0.5f, LookHeight, LookAhead));
    }
}
