using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>A trigger volume that switches off any box collider (a fist) that enters it; other shapes pass.</summary>
public sealed class DisableBox : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other is BoxCollider) other.Enabled = false;
    }
}
