using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The settings' controls page: a player and a game are chosen above, and each action of that game has a key
/// button and a pad button. Pressing one listens for the next key (or pad button) and binds it, unless it
/// collides with another binding (<see cref="ControlClash"/>): then the page says with what, and the binding stays.
/// Escape (or a click elsewhere) stops listening; RESET puts the chosen player's controls back to their
/// defaults. Every change is saved at once and reaches the game through the settings.
/// </summary>
public sealed class ControlsPage : Component
{
    public const string HintText = "Choose a key or a button, then press the new one.";
    public const string ListenKeyText = "PRESS A KEY FOR {0}   (ESC: CANCEL)";
    public const string ListenPadText = "PRESS A PAD BUTTON FOR {0}   (ESC: CANCEL)";
    public const string TakenText = "{0} IS TAKEN: {1}";
    public const string BoundText = "{0}: {1}";
    public const string ResetText = "PLAYER {0} IS BACK ON THE DEFAULT CONTROLS";

    // Settings of the scene content.
    public GameObject SettingsPanel { get; set; } = null!;
    public FocusScope SettingsFocus { get; set; } = null!;
    public FocusScope PageFocus { get; set; } = null!;
    public UIButton Opener { get; set; } = null!;
    public UIChoice Player { get; set; } = null!;
    public UIChoice Game { get; set; } = null!;
    public ControlRow[] Rows { get; set; } = [];
    public UIText Message { get; set; } = null!;
    public UIButton Reset { get; set; } = null!;
    public UIButton Back { get; set; } = null!;
    public Color MessageColor { get; set; } = Color.White;
    public Color RefusedColor { get; set; } = new(0.94f, 0.33f, 0.42f);

    /// <summary>The games in the order the page offers them, each with its actions.</summary>
    public static readonly string[] Games = [.. ActionTable.All.Select(a => a.Game).Distinct()];

    private enum Listening { None, Key, Pad }

    private SettingsStore? _store;
    private readonly List<PlayerAction> _shown = [];
    private bool _wired;
    private Listening _listening;
    private int _row;
    private long _listenFrame;

    public bool IsListening => _listening != Listening.None;

    /// <summary>Shows the page in the settings' place.</summary>
    public void Open()
    {
        Wire();
        SettingsPanel.SetActive(false);
        GameObject.SetActive(true);
        Message.Text = HintText;
        Message.Color = MessageColor;
        Refresh();
        PageFocus.Focus(Player);
    }

    /// <summary>Back to the settings.</summary>
    public void Close()
    {
        StopListening();
        GameObject.SetActive(false);
        SettingsPanel.SetActive(true);
        SettingsFocus.Focus(Opener);
    }

    protected override void Update()
    {
        if (_listening == Listening.None || Time.FrameCount == _listenFrame) return;
        if (Input.IsKeyDown(Key.Escape) || Input.PointerDown)
        {
            Say(HintText, refused: false);
            StopListening();
            return;
        }
        if (_listening == Listening.Key && PressCapture.KeyDown(Input) is var key && key != Key.None) TakeKey(key);
        else if (_listening == Listening.Pad && PressCapture.PadDown(Input) is var pad && pad != PadButton.None) TakePad(pad);
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        _store = SettingsStore.For(Services);
        Player.SetOptions(["PLAYER 1", "PLAYER 2"], 0);
        Game.SetOptions(Games, 0);
        Player.OnChanged.AddListener(_ => Refresh());
        Game.OnChanged.AddListener(_ => Refresh());
        for (int i = 0; i < Rows.Length; i++)
        {
            int row = i;
            Rows[i].Key.OnClick.AddListener(() => Listen(row, Listening.Key));
            Rows[i].Pad.OnClick.AddListener(() => Listen(row, Listening.Pad));
        }
        Reset.OnClick.AddListener(ResetPlayer);
        Back.OnClick.AddListener(Close);
    }

    private ControlSet Set => _store!.Current.Controls;

    private int PlayerIndex => Player.Index;

    private void Refresh()
    {
        _shown.Clear();
        foreach (ActionInfo info in ActionTable.All)
            if (info.Game == Games[Game.Index]) _shown.Add(info.Action);
        for (int i = 0; i < Rows.Length; i++)
        {
            ControlRow r = Rows[i];
            r.Line.SetActive(i < _shown.Count);
            if (i >= _shown.Count) continue;
            InputBinding b = Set.Binding(PlayerIndex, _shown[i]);
            r.Label.Text = ActionTable.Of(_shown[i]).Label;
            r.KeyText.Text = ControlNames.Keys(b);
            r.PadText.Text = ControlNames.Pads(b);
        }
    }

    private void Listen(int row, Listening what)
    {
        if (row >= _shown.Count) return;
        _row = row;
        _listening = what;
        _listenFrame = Time.FrameCount;
        string label = ActionTable.Of(_shown[row]).Label;
        Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, what == Listening.Key ? ListenKeyText : ListenPadText, label), refused: false);
        (what == Listening.Key ? Rows[row].KeyText : Rows[row].PadText).Text = "…";
        // The next press is the new binding, not a move of the focus.
        SettingsFocus.Enabled = false;
        PageFocus.Enabled = false;
    }

    private void TakeKey(Key key)
    {
        PlayerAction action = _shown[_row];
        Take(ControlClash.OfKey(Set, PlayerIndex, action, key), InputGlyph.KeyName(key), () => Set.WithKey(PlayerIndex, action, key), action);
    }

    private void TakePad(PadButton button)
    {
        PlayerAction action = _shown[_row];
        Take(ControlClash.OfPad(Set, PlayerIndex, action, button), ControlNames.Pad(button), () => Set.WithPad(PlayerIndex, action, button), action);
    }

    // Refused with what has it, or bound and saved.
    private void Take(Clash? clash, string what, Func<ControlSet> bound, PlayerAction action)
    {
        if (clash is { } c) Refuse(what, c);
        else Keep(bound(), action);
    }

    private void Refuse(string what, in Clash clash)
    {
        Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, TakenText, what, ControlNames.Of(clash)), refused: true);
        StopListening();
    }

    private void Keep(ControlSet set, PlayerAction action)
    {
        _store!.Update(s => s with { Controls = set });
        InputBinding b = set.Binding(PlayerIndex, action);
        string now = _listening == Listening.Key ? ControlNames.Keys(b) : ControlNames.Pads(b);
        Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, BoundText, ActionTable.Of(action).Label, now), refused: false);
        StopListening();
    }

    private void ResetPlayer()
    {
        StopListening();
        _store!.Update(s => s with { Controls = s.Controls.WithPlayerDefaults(PlayerIndex) });
        Refresh();
        Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResetText, PlayerIndex + 1), refused: false);
    }

    private void StopListening()
    {
        Listening was = _listening;
        _listening = Listening.None;
        Refresh();
        if (was == Listening.None) return;
        SettingsFocus.Enabled = true;
        PageFocus.Enabled = true;
        PageFocus.Focus(was == Listening.Key ? Rows[_row].Key : Rows[_row].Pad);
    }

    private void Say(string text, bool refused)
    {
        Message.Text = text;
        Message.Color = refused ? RefusedColor : MessageColor;
    }
}
