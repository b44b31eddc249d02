using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>Doubles the scale of the object that carries its mesh collider, so the collider is twice the mesh.</summary>
public sealed class IncreaseMeshCollider : Component
{
    protected override void Awake()
    {
        Transform t = GetComponent<MeshCollider>()?.Transform ?? Transform;
        t.LocalScale *= 2f;
    }
}
