using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>The kinds of collider shape the game can tell apart in contact hooks.</summary>
public enum ColliderKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    ConvexMesh,
    Mesh,
}

/// <summary>A physical shape on an object. Trigger colliders report entries and exits without pushing.</summary>
public abstract class Collider : Component
{
    public abstract ColliderKind Kind { get; }

    /// <summary>Reports enter and exit instead of colliding.</summary>
    public bool IsTrigger { get; set; }
}
