namespace Sleetfold.Engine.UI;

/// <summary>
/// A button that acts while it is held: <see cref="OnPress"/> when the pointer goes down on it (or a key holds
/// it, through <see cref="Hold"/>), <see cref="OnRelease"/> when the last of them lets go, wherever the pointer
/// is by then. A press refused because the button is not interactable fires neither. Switched off while held,
/// it lets go, so nothing stays pressed behind a hidden button.
/// </summary>
public sealed class UIHoldButton : Selectable
{
    private bool _byPointer;
    private bool _byKey;

    public UIEvent OnPress { get; } = new();
    public UIEvent OnRelease { get; } = new();

    /// <summary>Held by the pointer, a key or both.</summary>
    public bool IsHeld => _byPointer || _byKey;

    protected override bool ShowsPressed => base.ShowsPressed || _byKey;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (_byPointer || !CanPress) return;
        bool wasHeld = IsHeld;
        _byPointer = true;
        if (!wasHeld) OnPress.Invoke();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        if (!_byPointer) return;
        _byPointer = false;
        if (!IsHeld) OnRelease.Invoke();
    }

    /// <summary>Holds the button as the pointer would (a keyboard shortcut's key going down).</summary>
    public void Hold()
    {
        if (_byKey || !CanPress) return;
        bool wasHeld = IsHeld;
        _byKey = true;
        if (!wasHeld) OnPress.Invoke();
    }

    /// <summary>Lets go of a <see cref="Hold"/> (the key coming up).</summary>
    public void Release()
    {
        if (!_byKey) return;
        _byKey = false;
        if (!IsHeld) OnRelease.Invoke();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (!IsHeld) return;
        _byPointer = _byKey = false;
        OnRelease.Invoke();
    }

    private bool CanPress => IsInteractable && IsActiveAndEnabled;
}
