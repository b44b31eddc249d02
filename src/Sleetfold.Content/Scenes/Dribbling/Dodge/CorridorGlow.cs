using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// The lit corridor shines while the player's puck is inside it (the score grows) and dims while it is
/// outside (the score drains), so the player sees at a glance which it is.
/// </summary>
public sealed class CorridorGlow : Component
{
    /// <summary>Half the corridor's width (metres, across the lane from its middle).</summary>
    public float HalfWidth { get; set; } = 0.7f;

    /// <summary>Brightness while the puck is outside, of the full glow.</summary>
    public float Dimmed { get; set; } = 0.62f;

    /// <summary>Share of the way to the new brightness per second.</summary>
    public float Rate { get; set; } = 8f;

    private MeshRenderer _strip = null!;
    private Transform _puck = null!;
    private float _glow = 1f;

    protected override void Awake()
    {
        _strip = RequireComponent<MeshRenderer>();
        _puck = FindRequired(SharedNames.Puck).Transform;
    }

    protected override void LateUpdate()
    {
        float across = _puck.Position.Z - Transform.Position.Z;
        float target = MathF.Abs(across) <= HalfWidth ? 1f : Dimmed;
        if (_glow == target) return;
        _glow += (target - _glow) * MathEx.Clamp01(Rate * Time.DeltaTime);
        if (MathF.Abs(target - _glow) < 0.005f) _glow = target;
        _strip.Tint = new Color(_glow, _glow, _glow);
    }
}
