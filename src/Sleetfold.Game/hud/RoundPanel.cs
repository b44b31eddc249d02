using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The shootout's round panel "NextRound" (no widget in other scenes): shown 3 s after a round ends, turned into a
/// try-again panel when the player lost, or moved to the screen centre as the match's result banner.
/// </summary>
public sealed class RoundPanel(UIControl hud, SlidingWidget? panel)
{
    public const string TryAgainText = "TRY AGAIN";
    public const string YouLoseText = "YOU LOSE!";

    private static readonly Wait Delay = Wait.Seconds(3f);

    private Action? _changeScene;

    /// <summary>After 3 s of game time shows the panel and slides it in.</summary>
    public IEnumerator ShowC()
    {
        yield return Delay;
        if (panel is null) yield break;
        hud.nextRound!.SetActive(true);
        hud.StartRoutine(SlideInC());
    }

    /// <summary>The panel's slide to its shown position (no slot).</summary>
    public IEnumerator SlideInC() => panel!.ShowIE();

    /// <summary>
    /// Turns the panel into a "TRY AGAIN" panel that also changes the scene, and shows it. The scene's own actions
    /// on the button stay; the scene change is added only where it is not bound yet, so one tap is one exit however
    /// often the round was lost.
    /// </summary>
    public void TryAgain()
    {
        if (hud.nextRound is not { } round) return;
        round.SetActive(true);
        if (round.GetComponent<UIButton>() is { } button)
        {
            _changeScene ??= hud.changeScene;
            if (!button.OnClick.Contains(_changeScene)) button.OnClick.AddListener(_changeScene);
        }
        if (round.GetComponentInChildren<UIText>() is { } label) label.Text = TryAgainText;
        if (hud.Find(HudNames.Message)?.GetComponentInChildren<UIText>() is { } message) message.Text = YouLoseText;
        hud.StartRoutine(ShowC());
    }

    /// <summary>Makes the screen centre the panel's target, parks it off the right edge and shows it.</summary>
    public void Congratulate()
    {
        if (panel is null) return;
        panel.Shown = ScreenPositions.Fraction(hud.Scene, 0.5f, 0.5f);
        panel.Parked = ScreenPositions.Fraction(hud.Scene, 1.5f, 0.5f);
        panel.Park();
        hud.StartRoutine(ShowC());
    }
}
