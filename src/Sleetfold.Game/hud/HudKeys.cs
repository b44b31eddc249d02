using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// Keyboard equivalents of the HUD's buttons for desktop players: Escape presses Pause or a Resume,
/// Enter the next or continue button, Space the shoot button; each only when that button is on screen,
/// so a key never does what a tap could not.
/// </summary>
public sealed class HudKeys : Component
{
    private UIControl _hud = null!;
    private UIButton? _pause;
    private UIButton? _resume;
    private UIButton? _pauseResume;
    private UIButton? _nextLevel;
    private UIButton? _nextRound;
    private UIButton? _continue;
    private UIButton? _shoot;

    protected override void Start()
    {
        _hud = GetComponent<UIControl>() ?? throw new InvalidOperationException($"{nameof(HudKeys)} sits beside the {nameof(UIControl)}.");
        _pause = ButtonOf(HudNames.PauseButton);
        _resume = ButtonOf(HudNames.ResumeButton);
        _pauseResume = ButtonOf(HudNames.PauseResumeButton);
        _nextLevel = ButtonOf(HudNames.NextLevelButton);
        _nextRound = ButtonOf(HudNames.NextRound);
        _continue = ButtonOf(HudNames.ContinueButton);
        _shoot = ButtonOf(HudNames.ShootButton);
    }

    protected override void Update()
    {
        if (Input.IsKeyDown(Key.Escape))
        {
            // The paused screen's resume shows at once; the corner one is still sliding in.
            if (_hud.pause) _ = PressIfShown(_pauseResume) || PressIfShown(_resume);
            else PressIfShown(_pause);
        }
        if (Input.IsKeyDown(Key.Enter))
        {
            // The forward choice first: next level, next round, then continue.
            if (!PressIfShown(_nextLevel) && !PressIfShown(_nextRound)) PressIfShown(_continue);
        }
        if (Input.IsKeyDown(Key.Space)) PressIfShown(_shoot);
    }

    private UIButton? ButtonOf(string name) => Find(name)?.GetComponent<UIButton>();

    private static bool PressIfShown(UIButton? button) => KeyPresses.PressIfShown(button);
}
