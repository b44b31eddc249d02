using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>Fades a widget and its children together, and can stop them taking the pointer.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksPointer { get; set; } = true;
    public bool Interactable { get; set; } = true;
}
