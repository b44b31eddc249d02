namespace Sleetfold.Engine.UI;

/// <summary>
/// One of a few values, shown by a caption: a press on its left third steps back, anywhere else forward (wrapping
/// round); a focused one also steps with left and right, and forward with a press. It writes the value's words into
/// <see cref="Caption"/> and tells <see cref="OnChanged"/> the new index.
/// </summary>
public sealed class UIChoice : Selectable, IPointerClickHandler, IFocusAdjustable
{
    private readonly List<string> _options = [];
    private int _index;

    public UIText? Caption { get; set; }

    public UIEvent<int> OnChanged { get; } = new();

    public IReadOnlyList<string> Options => _options;

    public int Index => _index;

    public string Value => _options.Count == 0 ? "" : _options[_index];

    /// <summary>Replaces the values and picks one without telling <see cref="OnChanged"/>.</summary>
    public void SetOptions(IEnumerable<string> options, int index)
    {
        _options.Clear();
        _options.AddRange(options);
        _index = _options.Count == 0 ? 0 : Math.Clamp(index, 0, _options.Count - 1);
        ShowValue();
    }

    public void Step(int steps)
    {
        if (_options.Count == 0 || !IsInteractable) return;
        int next = ((_index + steps) % _options.Count + _options.Count) % _options.Count;
        if (next == _index) return;
        _index = next;
        ShowValue();
        OnChanged.Invoke(_index);
    }

    public bool Adjust(int steps)
    {
        Step(steps);
        return true;
    }

    /// <summary>A press from the keyboard or a pad steps forward.</summary>
    public void Press() => Step(1);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable || !IsActiveAndEnabled || GetComponent<UIRect>() is not { } rect) return;
        float local = Transform.InverseTransformPoint(new System.Numerics.Vector3(e.Position, 0f)).X;
        float third = rect.LocalMin.X + (rect.LocalMax.X - rect.LocalMin.X) / 3f;
        Step(local < third ? -1 : 1);
    }

    private void ShowValue()
    {
        if (Caption is not null) Caption.Text = Value;
    }
}
