using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Physics;

/// <summary>Moves its object's world position by a fixed velocity every frame (game code or animation would).</summary>
internal sealed class Mover : Component
{
    public Vector3 Velocity { get; set; }

    protected internal override void Update() => Transform.Position += Velocity * Time.DeltaTime;
}
