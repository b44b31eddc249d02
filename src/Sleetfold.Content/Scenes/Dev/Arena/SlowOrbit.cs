using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Arena;

/// <summary>Takes its object slowly round a point on an ellipse, looking at it: a showcase camera.</summary>
public sealed class SlowOrbit : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>Half-axes of the elliptical path in metres (x, z), so a long rink keeps its distance.</summary>
    public float RadiusX { get; set; } = 38f;
    public float RadiusZ { get; set; } = 22f;

    /// <summary>Metres above the centre.</summary>
    public float Height { get; set; } = 11f;

    /// <summary>Degrees per second of game time.</summary>
    public float Speed { get; set; } = 4f;

    /// <summary>Metres past the centre, away from the camera, that it looks at: more of the far side in view.</summary>
    public float LookAhead { get; set; }

    /// <summary>Start angle in degrees; 0 puts the camera on the −z side (the broadcast side).</summary>
    public float Angle { get; set; }

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        Angle = MathEx.WrapDegrees(Angle + Speed * Time.DeltaTime);
        Place();
    }

    private void Place()
    {
        (float s, float c) = MathF.SinCos(Angle * MathEx.Deg2Rad);
        var offset = new Vector3(s * RadiusX, 0f, -c * RadiusZ);
        Transform.Position = Centre + offset + new Vector3(0f, Height, 0f);
        Transform.LookAt(Centre - Vector3.Normalize(offset) * LookAhead);
    }
}
