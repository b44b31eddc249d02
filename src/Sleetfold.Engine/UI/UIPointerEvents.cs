using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>Turns the pointer going down and up on a widget into events the scene content binds operations to.</summary>
public sealed class UIPointerEvents : Component, IPointerDownHandler, IPointerUpHandler
{
    public UIEvent OnDown { get; } = new();
    public UIEvent OnUp { get; } = new();

    public void OnPointerDown(PointerEvent e) => OnDown.Invoke();

    public void OnPointerUp(PointerEvent e) => OnUp.Invoke();
}
