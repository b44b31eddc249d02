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
/// The start of the shot phase through the camera button, and its countdown: the player has 1.0 s of game time
/// (counted per physics step, so it stands still while paused) to lift the finger of the swipe; at zero the weak
/// shot goes off and the camera jumps to the goal view. The countdown text slides in from above and away upward.
/// </summary>
public sealed partial class IkBMain
{
    public const float ShotSeconds = 1f;
    public const float StartFieldOfView = 60f;
    private const float NarrowTo = 40f, NarrowWhileAbove = 41f;
    private const float SlideDoneWithin = 0.1f;

    // "F1" texts of 0.0 to 1.0, so the countdown writes no new string per step.
    private static readonly string[] Tenths = BuildTenths();

    private bool _over;
    private Routine? _timeOutC;

    /// <summary>The shot phase has been started.</summary>
    public bool over => _over;

    /// <summary>
    /// Begins the shot phase, bound to the HUD's camera button: once only, and not while the puck is stopped. The
    /// view narrows from 60° toward 40°, the joystick's images go, the skater squares up and bobs, the camera
    /// button slides out and the countdown starts on its text.
    /// </summary>
    public void changeCamera()
    {
        if (_over || _puckState.stoping) return;
        isFirstCamera = true;
        _over = true;
        if (_camera is not null)
        {
            _camera.FieldOfView = StartFieldOfView;
            StartRoutine(Narrow());
        }

        _sv.speed = 0.1f;
        if (Find(HudNames.Joystick) is { } joystick)
        {
            var images = new List<UIImage>();
            joystick.GetComponentsInChildren(images);
            foreach (UIImage image in images) image.Enabled = false;
        }
        _sv.shoot = true;

        _dr.StartRoutine(_dr.danceTpose());
        FindRequired(SharedNames.HudObject).GetComponent<UIControl>()?.hideCameraButton();

        showTimeOutText();
        StartRoutine(Countdown());

        _cameraTransform.SetParent(null, worldPositionStays: true);
    }

    private IEnumerator Narrow()
    {
        while (_camera!.FieldOfView > NarrowWhileAbove)
        {
            _camera.FieldOfView = MathEx.Lerp(_camera.FieldOfView, NarrowTo, 0.5f * Time.FrameDeltaTime);
            yield return null;
        }
    }

    private IEnumerator Countdown()
    {
        float t = ShotSeconds;
        ShowTime(t);
        while (t > 0f)
        {
            ShowTime(t);
            if (_sv.shootPressedOut) yield break;
            t -= Time.FixedDeltaTime;
            yield return Wait.FixedStep;
        }
        ShowTime(0f);
        hideTimeOutText();
        _dr.stopAttachToStick = true;
        _dr.shootBad();
        _sv.cameraState = 1;
    }

    private void ShowTime(float seconds)
    {
        int tenths = (int)MathF.Round(MathF.Max(seconds, 0f) * 10f, MidpointRounding.AwayFromZero);
        _timeOutT.Text = tenths < Tenths.Length ? Tenths[tenths] : seconds.ToString("F1", CultureInfo.InvariantCulture);
    }

    /// <summary>Lifts the countdown text a third of the screen, shows it and slides it back down into place.</summary>
    public void showTimeOutText()
    {
        StopRoutine(_timeOutC);
        Transform text = _timeOut.Transform;
        Vector3 home = text.Position;
        text.Position = home + Rise();
        _timeOut.SetActive(true);
        _timeOutC = StartRoutine(SlideText(home, 4f));
    }

    /// <summary>Slides the countdown text a third of the screen up, out of the way.</summary>
    public void hideTimeOutText()
    {
        StopRoutine(_timeOutC);
        _timeOutC = StartRoutine(SlideText(_timeOut.Transform.Position + Rise(), 1f));
    }

    private Vector3 Rise() => new(0f, ScreenPositions.Height(Scene) / 3, 0f);

    private IEnumerator SlideText(Vector3 target, float rate)
    {
        Transform text = _timeOut.Transform;
        while (Vector3.Distance(text.Position, target) > SlideDoneWithin)
        {
            text.Position = MathEx.Lerp(text.Position, target, rate * Time.FrameDeltaTime);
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
