using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The fight's pause, with the paused screen of the other games (<see cref="PauseScreen"/> beside it follows it):
/// Escape, the pad's Start or the pause button stop the clock while the fight is on, and the window losing the
/// keyboard does too. The fight's rules stand still with the clock: the opponent's attacks, a punch's lock and
/// the result's wait all count scaled time, no punch is taken while it stands, and the held buttons are let go
/// and closed to the pointer, so a block is not kept through a pause. While paused the corner shows a resume
/// button in the pause button's place, as the other games' does. RESUME, that corner (or the same keys) go on,
/// RESTART fights again and MENU leaves, both through the fight's exit; the cog opens the settings.
/// </summary>
public sealed class FightPause : Component, IPausable
{
    // Settings of the scene content.
    /// <summary>Player 2's pause key pauses too (the versus fight).</summary>
    public bool SecondPlayerPauses;

    public UIButton PauseButton { get; set; } = null!;
    public UIButton ResumeCorner { get; set; } = null!;
    public UIButton Resume { get; set; } = null!;
    public UIButton Restart { get; set; } = null!;
    public UIButton Menu { get; set; } = null!;
    public UIButton Settings { get; set; } = null!;
    public IReadOnlyList<UIHoldButton> HeldButtons { get; set; } = [];

    private UIBox _box = null!;
    private int _focusLosses;

    public bool IsPaused { get; private set; }

    protected override void Start()
    {
        _box = RequireComponent<UIBox>();
        _focusLosses = Services.Window.FocusLosses;
        PauseButton.OnClick.AddListener(Pause);
        Resume.OnClick.AddListener(ResumeFight);
        ResumeCorner.OnClick.AddListener(ResumeFight);
        Restart.OnClick.AddListener(() => Leave(_box.PlayAgain));
        Menu.OnClick.AddListener(() => Leave(_box.LeaveForMenu));
        Settings.OnClick.AddListener(OpenSettings);
    }

    protected override void Update()
    {
        PauseButton.Interactable = _box.IsInPlay && !IsPaused;
        if (PauseButton.GameObject.ActiveSelf == IsPaused)
        {
            PauseButton.GameObject.SetActive(!IsPaused);
            ResumeCorner.GameObject.SetActive(IsPaused);
        }
        if (Services.Window.FocusLosses != _focusLosses)
        {
            _focusLosses = Services.Window.FocusLosses;
            Pause();
        }
        // A pad pulled out mid-fight (player 2's too in the versus fight): the fight waits, paused, for it to come back.
        if (Players.First(Input).PadLeft || SecondPlayerPauses && Players.Of(Input, Players.PlayerTwo).PadLeft)
        {
            Pause();
            return;
        }
        FightIntents pausing = FightInput.Pausing(Players.First(Input));
        // In the versus fight player 2's pause key pauses as well (one toggle a frame however many press it).
        if (SecondPlayerPauses && !pausing.Pause) pausing = FightInput.Pausing(Players.Of(Input, Players.PlayerTwo));
        Act(pausing);
    }

    /// <summary>A pause intent pauses the fight, or goes on when it is paused.</summary>
    public void Act(in FightIntents intents)
    {
        // While paused a back press is the paused screen's focus (its RESUME); Start toggles as it does in the HUD.
        if (!intents.Pause) return;
        if (IsPaused) ResumeFight();
        else Pause();
    }

    /// <summary>Stops the clock; refused before the fight is on and once it has its result.</summary>
    public void Pause()
    {
        if (IsPaused || !_box.IsInPlay) return;
        IsPaused = true;
        Time.TimeScale = 0f;
        foreach (UIHoldButton b in HeldButtons)
        {
            b.Release();
            b.Interactable = false;
        }
    }

    public void ResumeFight()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Time.TimeScale = 1f;
        foreach (UIHoldButton b in HeldButtons) b.Interactable = true;
    }

    public void OpenSettings()
    {
        if (IsPaused) Services.Get<ISettingsScreen>()?.Open();
    }

    // The exit puts the clock back to 1 itself; the pause ends with it.
    private void Leave(Action exit)
    {
        if (!IsPaused) return;
        IsPaused = false;
        foreach (UIHoldButton b in HeldButtons) b.Interactable = true;
        exit();
    }
}
