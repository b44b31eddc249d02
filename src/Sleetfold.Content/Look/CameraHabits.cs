using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Look;

/// <summary>Camera settings every scene starts from, so the games look like one product (docs/look.md).</summary>
public static class CameraHabits
{
    /// <summary>The broadcast view: high on the −z side of centre ice, the whole width in view.</summary>
    public const float BroadcastFov = 42f;
    public const float BroadcastHeight = 12f;

    /// <summary>Metres from the rink's long axis: in the upper stands, above the crowd.</summary>
    public const float BroadcastDistance = 22f;

    /// <summary>Metres past centre ice the broadcast camera aims, so the far boards sit in the upper third.</summary>
    public const float BroadcastLookAhead = 5f;

    /// <summary>Close views behind a skater or a goal.</summary>
    public const float PlayFov = 55f;
    public const float CloseFov = 60f;

    /// <summary>Near planes: keep them as far out as the view allows, so the paint on the ice does not flicker.</summary>
    public const float FarNear = 0.3f;
    public const float CloseNear = 0.05f;
    public const float Far = 260f;

    public static Camera Broadcast() => new()
    {
        FieldOfView = BroadcastFov,
        NearClip = FarNear,
        FarClip = Far,
        ClearColor = Palette.Sky,
    };

    /// <summary>A camera for play close to the ice (skater follow, goal views).</summary>
    public static Camera Play(float fov = PlayFov) => new()
    {
        FieldOfView = fov,
        NearClip = CloseNear,
        FarClip = Far,
        ClearColor = Palette.Sky,
    };
}
