using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// Keeps a small thing from shrinking below a readable size on screen: past <see cref="FullSizeWithin"/>
/// metres from the camera its mesh grows with the distance, so it keeps the size it had there. Near the
/// camera, where a hit is decided, it is drawn at its own scale. Only the drawing changes; the collider
/// stays as it is. The mesh's base stays on the ice.
/// </summary>
public sealed class FarSizeFloor : Component
{
    /// <summary>The mesh's own uniform scale.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Metres from the camera within which the mesh keeps its own scale.</summary>
    public float FullSizeWithin { get; set; } = 10f;

    /// <summary>Height of the mesh's origin above its base at its own scale.</summary>
    public float BaseHeight { get; set; }

    private float _shown = -1f;
    private Camera? _camera;

    // The scene's camera stays the same: finding it walks every object, too much for every frame.
    protected override void Start() => _camera = Camera.Main(Scene);

    protected override void LateUpdate()
    {
        if (_camera is not { } camera) return;
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Parent?.Position ?? Transform.Position);
        float scale = Scale * MathF.Max(1f, distance / FullSizeWithin);
        if (MathF.Abs(scale - _shown) < 0.01f * Scale) return;
        _shown = scale;
        Transform.LocalScale = new Vector3(scale);
        Transform.LocalPosition = new Vector3(0f, BaseHeight * scale / Scale, 0f);
    }
}
