using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The practice scene's own controls in place of the HUD: the entry transition, and the ways out through the
/// game-scene exit (counted for the adverts like every game scene's): the menu button or Escape, and the shot
/// again (R or its button) by playing the scene afresh. Space presses the shot button while it is on screen. On a
/// pad: the south button shoots, the north button plays again, the east button or Start goes back to the menu.
/// One exit per visit: a second press while leaving does nothing.
/// </summary>
public sealed class PracticeControl : Component, IGameSceneExit
{
    private GameSceneExit _exit = null!;
    private UIButton? _shotButton;
    private bool _leaving;

    public string? ExitTarget => _exit.ExitTarget;

    protected override void Awake()
    {
        _exit = GameSceneExit.Capture(this, ProgressStore.For(Services));
        StartRoutine(_exit.Transition.EntryC());
        _shotButton = FindRequired(PracticeNames.ShotUi).GetComponent<UIButton>();
    }

    protected override void Update() => Act(PracticeInput.Buttons(Input));

    /// <summary>Acts on a frame's menu, again and shot presses.</summary>
    public void Act(in PracticeIntents intents)
    {
        if (intents.Menu) LeaveForMenu();
        else if (intents.Again) PlayAgain();
        if (intents.Shoot && _shotButton is { } shot && IsOnScreen(shot)) shot.Press();
    }

    /// <summary>The menu button.</summary>
    public void LeaveForMenu() => Leave(SceneNames.Menu);

    /// <summary>The again button: this scene once more, from the start.</summary>
    public void PlayAgain() => Leave(Scene.Name);

    private void Leave(string scene)
    {
        if (_leaving) return;
        _leaving = true;
        _exit.LeaveFor(scene);
    }

    private bool IsOnScreen(UIButton button)
    {
        if (!button.IsActiveAndEnabled || !button.IsInteractable || button.GetComponent<UIRect>() is not { } rect) return false;
        var c = rect.ScreenCenter;
        return c.X >= 0f && c.X <= Scene.ScreenWidth && c.Y >= 0f && c.Y <= Scene.ScreenHeight;
    }
}
