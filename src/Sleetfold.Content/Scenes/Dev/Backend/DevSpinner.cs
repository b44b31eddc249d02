using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Backend;

/// <summary>Turns its object about y, tilted a little, so lighting and depth show from all sides.</summary>
public sealed class DevSpinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 40f;

    /// <summary>Fixed tilt about x, in degrees.</summary>
    public float Tilt { get; set; } = -25f;

    private float _angle = 30f;

    protected override void Update()
    {
        _angle = (_angle + Speed * Time.DeltaTime) % 360f;
        Transform.LocalRotation = Rotation.Euler(Tilt, _angle, 0f);
    }
}
