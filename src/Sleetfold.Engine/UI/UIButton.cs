namespace Sleetfold.Engine.UI;

/// <summary>A button: fires <see cref="OnClick"/> on a press and release over it while interactable.</summary>
public sealed class UIButton : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable && IsActiveAndEnabled) OnClick.Invoke();
    }

    /// <summary>Fires the button as a click would (keyboard shortcuts use this).</summary>
    public void Press()
    {
        if (IsInteractable && IsActiveAndEnabled) OnClick.Invoke();
    }
}
