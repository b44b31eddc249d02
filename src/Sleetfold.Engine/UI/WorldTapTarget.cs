using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// Marks an object in the world that a player taps (the scene casts a ray from the camera through the
/// pointer), so tools can list it and tap it by name as they do a widget. It only says where to aim.
/// </summary>
public sealed class WorldTapTarget : Component
{
    /// <summary>The point to aim at, in the object's own space (metres).</summary>
    public Vector3 Aim { get; set; }

    /// <summary>Where the aim point shows on the canvas through the main camera; null when it is behind the camera or off the canvas.</summary>
    public Vector2? ScreenPoint()
    {
        if (Camera.Main(Scene) is not { } camera) return null;
        Vector3 p = camera.WorldToScreenPoint(Transform.TransformPoint(Aim), Scene.ScreenSize);
        if (p.Z <= camera.NearClip) return null;
        var point = new Vector2(p.X, p.Y);
        return TappableList.IsOnCanvas(Scene, point) ? point : null;
    }
}
