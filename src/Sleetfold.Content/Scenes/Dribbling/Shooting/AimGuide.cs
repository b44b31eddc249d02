using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// A dashed line on the ice from the arrow's tip toward the goal, turned with the arrow's aim but not its lift, so a
/// player sees where across the goal the shot will go: from behind and to the side of the shooter a short arrow
/// alone does not say that to the degree the far levels ask for. It shows while the arrow does.
/// </summary>
public sealed class AimGuide : Component
{
    public const string ObjectName = "AimGuide";

    /// <summary>The arrow the scrollbars turn, and its visible mesh.</summary>
    public Transform? Arrow { get; init; }
    public GameObject? ArrowMesh { get; init; }

    /// <summary>The dashes, a child of this object.</summary>
    public GameObject? Dashes { get; init; }

    protected override void LateUpdate()
    {
        if (Arrow is null || ArrowMesh is null || Dashes is null) return;
        bool show = ArrowMesh.ActiveInHierarchy;
        if (Dashes.ActiveSelf != show) Dashes.SetActive(show);
        if (show) Transform.LocalRotation = Rotation.Euler(0f, Arrow.LocalEulerAngles.Y, 0f);
    }
}
