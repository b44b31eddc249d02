using System.Collections;
using System.Globalization;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The shooting level's 15-second shot clock on "Lifes": it shows 15.0 while the clock slides in, then counts down
/// per physics step (standing still while paused), freezes at the shot, and at zero refuses the shot and brings in
/// Menu and Continue.
/// </summary>
public sealed class ShotClock(UIControl hud, SlidingWidget lifes)
{
    public const float Seconds = 15f;

    // "F1" texts of 0.0 to 15.0, so the clock writes no new string per step.
    private static readonly string[] Tenths = BuildTenths();

    /// <summary>The clock, as a routine for its caller to start.</summary>
    public IEnumerator RunC()
    {
        float remaining = Seconds;
        UIText? clock = lifes.Transform.GameObject.GetComponentInChildren<UIText>();
        Write(clock, remaining);
        yield return WidgetSlide.Run(lifes.Transform, lifes.Shown, HudMotions.DistTenth, hud.Time);
        while (remaining > 0f)
        {
            Write(clock, remaining);
            if (hud.rotateArrow is { alreadyClick: true }) yield break;
            remaining -= hud.Time.FixedDeltaTime;
            yield return Wait.FixedStep;
        }
        hud.stopReact = true;
        Write(clock, 0f);
        hud.showMenuButton();
        hud.showContinueButton();
        hud.LeftScrollHide();
        hud.RightScrollHide();
        hud.hidePowerScroll();
        hud.hideShootButton();
        hud.hidePauseButton();
    }

    private static void Write(UIText? clock, float seconds)
    {
        if (clock is null) return;
        int tenths = (int)MathF.Round(MathF.Max(seconds, 0f) * 10f, MidpointRounding.AwayFromZero);
        clock.Text = tenths < Tenths.Length ? Tenths[tenths] : seconds.ToString("F1", CultureInfo.InvariantCulture);
    }

    private static string[] BuildTenths()
    {
        var texts = new string[(int)Seconds * 10 + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = (i / 10f).ToString("F1", CultureInfo.InvariantCulture);
        return texts;
    }
}
