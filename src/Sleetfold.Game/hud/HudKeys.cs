using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// Keyboard and gamepad equivalents of the HUD's buttons for desktop players: the first player's pause (Escape or
/// the pad's Start) presses Pause or a Resume, Enter or the south button the next or continue button, their shoot
/// (Space, the south button or the right trigger) the shoot button, Backspace or the east button the menu button of a round's end; each only when
/// that button is on screen, so a key never does what a tap could not. A window that loses the keyboard, or a pad
/// pulled out, pauses the game as the pause button would.
/// </summary>
public sealed class HudKeys : Component
{
    public static readonly InputBinding Forward = new(Key.Enter, PadButton.South);

    /// <summary>The first player's pause and shoot before any rebinding; play reads their own bindings.</summary>
    public static InputBinding PauseKey => DefaultControls.Of(Players.PlayerOne, PlayerAction.Pause);
    public static InputBinding Shoot => DefaultControls.Of(Players.PlayerOne, PlayerAction.Shoot);
    public static readonly InputBinding ToMenu = new(Key.Backspace, PadButton.East);

    /// <summary>Player 2's pause key pauses and resumes too (a versus round).</summary>
    public bool SecondPlayerPauses;

    private UIControl _hud = null!;
    private UIButton? _pause;
    private UIButton? _resume;
    private UIButton? _pauseResume;
    private UIButton? _nextLevel;
    private UIButton? _nextRound;
    private UIButton? _continue;
    private UIButton? _shoot;
    private UIButton? _menu;
    private int _focusLosses;

    protected override void Start()
    {
        _hud = RequireComponent<UIControl>();
        _pause = ButtonOf(HudNames.PauseButton);
        _resume = ButtonOf(HudNames.ResumeButton);
        _pauseResume = ButtonOf(HudNames.PauseResumeButton);
        _nextLevel = ButtonOf(HudNames.NextLevelButton);
        _nextRound = ButtonOf(HudNames.NextRound);
        _continue = ButtonOf(HudNames.ContinueButton);
        _shoot = ButtonOf(HudNames.ShootButton);
        _menu = ButtonOf(HudNames.MenuButton);
        _focusLosses = Services.Window.FocusLosses;
    }

    protected override void Update()
    {
        // The window lost the keyboard (the player went to another window): the game waits, paused, for them.
        if (Services.Window.FocusLosses != _focusLosses)
        {
            _focusLosses = Services.Window.FocusLosses;
            if (!_hud.pause) PressIfShown(_pause);
        }
        PlayerInput player = Players.First(Input);
        // A pad pulled out mid-play (player 2's too in a versus round): the game waits, paused, for it to come back.
        if (!_hud.pause && (player.PadLeft || SecondPlayerPauses && Players.Of(Input, Players.PlayerTwo).PadLeft)) PressIfShown(_pause);
        else if (player.IsDown(PlayerAction.Pause) || SecondPlayerPauses && Players.Of(Input, Players.PlayerTwo).IsDown(PlayerAction.Pause))
        {
            // The paused screen's resume shows at once; the corner one is still sliding in.
            if (_hud.pause) _ = PressIfShown(_pauseResume) || PressIfShown(_resume);
            else PressIfShown(_pause);
        }
        bool forward = false;
        if (Forward.IsDown(Input))
        {
            // The forward choice first: next level, next round, then continue.
            forward = PressIfShown(_nextLevel) || PressIfShown(_nextRound) || PressIfShown(_continue);
        }
        if (!forward && player.IsDown(PlayerAction.Shoot)) PressIfShown(_shoot);
        // The menu button of a round's end; while paused the back press is the paused screen's.
        if (!_hud.pause && ToMenu.IsDown(Input)) PressIfShown(_menu);
    }

    private UIButton? ButtonOf(string name) => Find(name)?.GetComponent<UIButton>();

    private static bool PressIfShown(UIButton? button) => KeyPresses.PressIfShown(button);
}
