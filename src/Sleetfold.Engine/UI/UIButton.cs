namespace Sleetfold.Engine.UI;

/// <summary>A button: fires <see cref="OnClick"/> on a press and release over it while interactable.</summary>
public sealed class UIButton : Selectable, IPointerClickHandler
{
    private bool _heldByKey;

    public UIEvent OnClick { get; } = new();

    protected override bool ShowsPressed => base.ShowsPressed || _heldByKey;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable && IsActiveAndEnabled) OnClick.Invoke();
    }

    /// <summary>Fires the button as a click would (keyboard shortcuts use this).</summary>
    public void Press()
    {
        if (IsInteractable && IsActiveAndEnabled) OnClick.Invoke();
    }

    /// <summary>
    /// A shortcut key going down: fires the button as <see cref="Press"/> does and shows it pressed until
    /// <see cref="ReleaseHeld"/>, as a finger on it would look.
    /// </summary>
    public void PressHeld()
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        _heldByKey = true;
        OnClick.Invoke();
    }

    /// <summary>The shortcut key coming up.</summary>
    public void ReleaseHeld() => _heldByKey = false;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _heldByKey = false;
    }
}
