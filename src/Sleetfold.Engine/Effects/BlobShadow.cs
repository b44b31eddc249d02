using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Effects;

/// <summary>
/// A soft dark disc on the ground under a target (a puck, a player's feet). It stays flat on the ground
/// whatever the target does, and grows fainter and wider as the target rises.
/// </summary>
public sealed class BlobShadow : Component
{
    private MeshRenderer? _renderer;

    /// <summary>What casts the shadow; the shadow object itself should not be its child.</summary>
    public Transform? Target { get; set; }

    /// <summary>Height of the ground the shadow lies on (a hair above it, against z-fighting).</summary>
    public float GroundY { get; set; }

    /// <summary>Radius in metres when the target touches the ground.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>Height above the ground, in metres, at which the shadow has faded out.</summary>
    public float FadeHeight { get; set; } = 2f;

    /// <summary>Darkness at the ground, 0..1.</summary>
    public float Opacity { get; set; } = 0.55f;

    /// <summary>Offset of the target's contact point below its origin (e.g. half a puck's height).</summary>
    public float TargetBase { get; set; }

    public override int ExecutionOrder => 1000;

    protected internal override void Awake() => _renderer = GameObject.GetComponent<MeshRenderer>();

    protected internal override void LateUpdate()
    {
        if (Target is null || _renderer is null) return;
        bool shown = Target.GameObject.ActiveInHierarchy;
        _renderer.Visible = shown;
        if (!shown) return;
        Vector3 p = Target.Position;
        float height = MathF.Max(0f, p.Y - TargetBase - GroundY);
        float t = MathEx.Clamp01(height / MathF.Max(FadeHeight, 1e-3f));
        float radius = Radius * (1f + t);
        Transform.Position = new Vector3(p.X, GroundY + 0.004f, p.Z);
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(radius, 1f, radius);
        _renderer.Tint = new Color(1f, 1f, 1f, Opacity * (1f - t));
    }
}
