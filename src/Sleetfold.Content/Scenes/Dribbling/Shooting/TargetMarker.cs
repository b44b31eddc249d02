using System.Numerics;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// Rings the target on screen and bobs a pointer above it while it stands, so a small target far away reads at a
/// glance; both go when it breaks or leaves the view.
/// </summary>
public sealed class TargetMarker : Component
{
    /// <summary>The target's middle and its radius in metres.</summary>
    public Transform? Target { get; init; }
    public float Radius { get; init; }
    public Breakable? Breakable { get; init; }

    public UIImage? Ring { get; init; }
    public GameObject? Pointer { get; init; }

    /// <summary>Pixels the ring stands off the target's edge, and the pointer's height above the ring and its bob.</summary>
    public float Margin { get; init; } = 6f;
    public float PointerGap { get; init; } = 26f;
    public float Bob { get; init; } = 6f;

    private Camera? _camera;
    private Transform _cameraTransform = null!;

    protected override void Awake()
    {
        GameObject camera = FindRequired(SharedNames.Camera);
        _camera = camera.GetComponent<Camera>();
        _cameraTransform = camera.Transform;
    }

    protected override void LateUpdate()
    {
        if (Target is null || Ring is null || Pointer is null || _camera is null) return;
        bool standing = Breakable is not { IsBroken: true };
        Vector3 centre = _camera.WorldToScreenPoint(Target.Position, Scene.ScreenSize);
        Vector3 edge = _camera.WorldToScreenPoint(Target.Position + _cameraTransform.Up * Radius, Scene.ScreenSize);
        bool inView = centre.Z > 0.2f && centre.X > 0f && centre.X < Scene.ScreenWidth && centre.Y > 0f && centre.Y < Scene.ScreenHeight;
        bool show = standing && inView;
        SetActive(Ring.GameObject, show);
        SetActive(Pointer, show);
        if (!show) return;
        float r = MathF.Max(Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y)), 6f) + Margin;
        var at = new Vector2(centre.X, centre.Y);
        Ring.Transform.Position = new Vector3(at, 0f);
        Ring.Rect.Size = new Vector2(2f * r, 2f * r);
        float bob = Bob * MathF.Sin((float)Time.Time * 5f);
        Pointer.Transform.Position = new Vector3(at.X, at.Y + r + PointerGap + bob, 0f);
    }

    private static void SetActive(GameObject go, bool active)
    {
        if (go.ActiveSelf != active) go.SetActive(active);
    }
}
