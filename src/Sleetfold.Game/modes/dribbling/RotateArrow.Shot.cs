using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The shot: the power from the needle, the skater's wind-up, the force on the puck and the result.</summary>
public sealed partial class RotateArrow
{
    /// <summary>The skater's wind-up before the puck leaves, and the wait from the shot to the result, seconds.</summary>
    public const float WindUpSeconds = 0.71f;
    public const float ResultSeconds = 3f;

    public const float ForceScale = 500f;
    public const int LevelCoins = 30;

    /// <summary>The puck's centre of mass drops this far at the shot, so a tumbling puck rights itself.</summary>
    public static readonly Vector3 CentreOfMassDrop = new(0f, -0.04f, 0f);

    private static readonly Wait WindUp = Wait.Seconds(WindUpSeconds);
    private static readonly Wait ResultWait = Wait.Seconds(ResultSeconds);

    /// <summary>The power factor of the shot taken (0 to 1), from the needle's angle.</summary>
    public float speed { get; private set; }

    /// <summary>The force given to the puck, once it has been given.</summary>
    public Vector3? ShotForce { get; private set; }

    /// <summary>
    /// Bound to the shoot button. Ignored once the shot is taken and while paused; otherwise the shot is taken
    /// (the intro flight and the shot clock stop) and, unless the clock has already run out, the skater shoots.
    /// </summary>
    public void addForcePuck()
    {
        if (alreadyClick || _uicontrol.pause) return;
        alreadyClick = true;
        StopAllRoutines();
        StartRoutine(ShotC());
    }

    private IEnumerator ShotC()
    {
        if (_uicontrol.stopReact) yield break;
        _uicontrol.hidePauseButton();
        _uicontrol.shoot = true;
        _powerSwing?.Stop();
        speed = PowerFactor.Of(_powerScroll.LocalEulerAngles.Z);
        _arrowMesh.SetActive(false);
        _shooting.SetTrigger(ShootingNames.ShootTrigger);
        yield return WindUp;

        _puckTransform.Rotation = _arrowTransform.Rotation;
        Vector3 aim = _arrowGoal.Position;
        float lift = _sc2.Value;
        _puckRigidBody.CenterOfMass += CentreOfMassDrop;
        Vector3 force = (aim - _puckTransform.Position) * (ForceScale * speed * (lift + 1f));
        _puckRigidBody.AddForce(force, ForceMode.Force);
        _puckRigidBody.AddTorque(force, ForceMode.Impulse);
        ShotForce = force;
        _shotSound?.Play();
        yield return ResultWait;

        // The aiming controls have done their work: the result buttons take their place (the needle stays, showing the power).
        _uicontrol.hideShootButton();
        _uicontrol.LeftScrollHide();
        _uicontrol.RightScrollHide();
        if (_uicontrol.nextLevelPermission)
        {
            // Continue moves left to stand beside the next-level button.
            _uicontrol.continueButton_endPosition -= new Vector3(ScreenPositions.Width(Scene) / 8, 0f, 0f);
            _uicontrol.showContinueButton();
            _uicontrol.showNextLevelButton();
            _uicontrol.addMoney(LevelCoins);
            _uicontrol.showPlusMoney(LevelCoins);
        }
        else
        {
            _uicontrol.showContinueButton();
        }
        _uicontrol.showMenuButton();
    }
}
