using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The intro flight: behind the goal, further back, then home to the shooter while the aiming controls come in.</summary>
public sealed partial class RotateArrow
{
    /// <summary>Nearer than this to its start placement, the camera brings in the aiming controls.</summary>
    public const float AimingDistance = 2f;

    private const float PassMargin = 0.1f;
    private const float HomeMargin = 0.01f;

    /// <summary>Starts the intro flight; the HUD calls it once its entry transition has uncovered the screen.</summary>
    public void positionChange() => StartRoutine(IntroFlight());

    private IEnumerator IntroFlight()
    {
        // The camera starts at the first show position, so the first leg normally ends at once; in both legs it
        // keeps looking where it looked at creation, at the goal.
        while (MathF.Abs(_cameraTransform.Position.X - cameraShowPosition_1.X) > PassMargin)
        {
            _cameraTransform.Position = MathEx.Slerp(_cameraTransform.Position, cameraShowPosition_1, Time.FrameDeltaTime);
            yield return Wait.EndOfFrame;
        }
        while (MathF.Abs(_cameraTransform.Position.X - cameraShowPosition_2.X) > PassMargin)
        {
            _cameraTransform.Position = MathEx.Slerp(_cameraTransform.Position, cameraShowPosition_2, Time.FrameDeltaTime);
            yield return Wait.EndOfFrame;
        }
        while (Vector3.Distance(_cameraTransform.Position, cameraStartPosition) > HomeMargin)
        {
            float dt = Time.FrameDeltaTime;
            _cameraTransform.Position = MathEx.Approach(_cameraTransform.Position, cameraStartPosition, 1f, dt);
            // Turned by the numbers, without wrapping round: the camera swings back from facing the shooter.
            Vector3 e = _cameraTransform.EulerAngles;
            _cameraTransform.EulerAngles = new Vector3(
                MathEx.Approach(e.X, cameraStartRotation.X, 1f, dt),
                MathEx.Approach(e.Y, cameraStartRotation.Y, 1f, dt),
                e.Z);
            _mainCamera.FieldOfView = MathEx.Lerp(_mainCamera.FieldOfView, cameraStartFar, dt);
            if (!showUI && Vector3.Distance(_cameraTransform.Position, cameraStartPosition) < AimingDistance) BeginAiming();
            yield return Wait.EndOfFrame;
        }
        // A scene whose camera starts at its own placement still gets its aiming controls.
        if (!showUI) BeginAiming();
    }

    /// <summary>The aiming phase: the shot clock (a routine of this arrow, so the shot can stop it) and the controls.</summary>
    private void BeginAiming()
    {
        showUI = true;
        StartRoutine(_uicontrol.showTimeOut());
        _uicontrol.showShootButton();
        _uicontrol.LeftScrollStart();
        _uicontrol.RightScrollStart();
        _uicontrol.showPauseButton();
        _uicontrol.showPowerNeedle();
    }
}
