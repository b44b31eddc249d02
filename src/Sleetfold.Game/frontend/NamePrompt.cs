using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The name question, a panel over the menu (once, for a new player) or over the settings (to change it): a text
/// field holding the name and OK. OK, Enter in the field and a back press all keep what the field holds (an empty
/// field keeps the default name), so the question is answered whichever way the player leaves it.
/// </summary>
public sealed class NamePrompt : Component
{
    public const string PanelName = "NamePanel";
    public const string FieldName = "NameField";
    public const string OkName = "NameOk";

    // Settings of the scene content.
    public UITextField Field { get; set; } = null!;
    public UIButton Ok { get; set; } = null!;

    private PlayerName _name = null!;
    private bool _open;
    private Action? _answered;

    public bool IsOpen => _open;

    protected override void Awake()
    {
        _name = PlayerName.For(Services);
        Field.OnSubmit.AddListener(Confirm);
        Ok.OnClick.AddListener(Confirm);
    }

    protected override void Start()
    {
        if (!_open) GameObject.SetActive(false);
    }

    /// <summary>Shows the panel with the name as it stands; <paramref name="answered"/> runs once the player has answered.</summary>
    public void Open(Action? answered = null)
    {
        _answered = answered;
        _open = true;
        Field.Text = _name.Stored ?? "";
        GameObject.SetActive(true);
    }

    /// <summary>Keeps the name the field holds and closes the panel.</summary>
    public void Confirm()
    {
        if (!_open) return;
        _open = false;
        _name.Save(Field.Text);
        GameObject.SetActive(false);
        _answered?.Invoke();
    }
}
