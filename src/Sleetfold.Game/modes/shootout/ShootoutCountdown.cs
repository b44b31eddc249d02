using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shot phase's countdown on its sliding text: 1.0 s of game time (counted per physics step, so it stands
/// still while paused) to release the shot, else the weak shot goes off and the camera jumps to the goal view.
/// </summary>
public sealed class ShootoutCountdown
{
    public const float ShotSeconds = 1f;
    private const float SlideDoneWithin = 0.1f;

    // "F1" texts of 0.0 to 1.0, so the countdown writes no new string per step.
    private static readonly string[] Tenths = BuildTenths();

    private readonly Component _host;
    private readonly GameObject _timeOut;
    private readonly UIText _timeOutT;
    private readonly DrBMain _dr;
    private readonly StaticValues _sv;
    private Routine? _timeOutC;

    /// <summary>Runs its routines on <paramref name="host"/>; shows the time on the text under <paramref name="timeOut"/>.</summary>
    public ShootoutCountdown(Component host, GameObject timeOut, DrBMain dr, StaticValues sv)
    {
        _host = host;
        _timeOut = timeOut;
        _timeOutT = timeOut.GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{timeOut.Name}' has no text.");
        _dr = dr;
        _sv = sv;
    }

    public void Disable() => _timeOut.SetActive(false);

    public void Begin() => _host.StartRoutine(Countdown());

    private IEnumerator Countdown()
    {
        float t = ShotSeconds;
        ShowTime(t);
        while (t > 0f)
        {
            ShowTime(t);
            if (_sv.shootPressedOut) yield break;
            t -= _host.Time.FixedDeltaTime;
            yield return Wait.FixedStep;
        }
        ShowTime(0f);
        Hide();
        _dr.stopAttachToStick = true;
        _dr.shootBad();
        _sv.cameraState = 1;
    }

    private void ShowTime(float seconds)
    {
        int tenths = (int)MathF.Round(MathF.Max(seconds, 0f) * 10f, MidpointRounding.AwayFromZero);
        _timeOutT.Text = tenths < Tenths.Length ? Tenths[tenths] : seconds.ToString("F1", CultureInfo.InvariantCulture);
    }

    /// <summary>Lifts the text a third of the screen, shows it and slides it back down into place.</summary>
    public void Show()
    {
        _host.StopRoutine(_timeOutC);
        Transform text = _timeOut.Transform;
        Vector3 home = text.Position;
        text.Position = home + Rise();
        _timeOut.SetActive(true);
        _timeOutC = _host.StartRoutine(SlideText(home, 4f));
    }

    /// <summary>Slides the text a third of the screen up, out of the way.</summary>
    public void Hide()
    {
        _host.StopRoutine(_timeOutC);
        _timeOutC = _host.StartRoutine(SlideText(_timeOut.Transform.Position + Rise(), 1f));
    }

    private Vector3 Rise() => new(0f, ScreenPositions.Height(_host.Scene) / 3, 0f);

    private IEnumerator SlideText(Vector3 target, float rate)
    {
        Transform text = _timeOut.Transform;
        while (Vector3.Distance(text.Position, target) > SlideDoneWithin)
        {
            text.Position = MathEx.Lerp(text.Position, target, rate * _host.Time.FrameDeltaTime);
            yield return null;
        }
    }

    private static string[] BuildTenths()
    {
        var texts = new string[(int)(ShotSeconds * 10f) + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = (i / 10f).ToString("F1", CultureInfo.InvariantCulture);
        return texts;
    }
}
