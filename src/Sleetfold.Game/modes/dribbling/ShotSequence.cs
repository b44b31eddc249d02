using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The shot from the press to the result: the needle's power, the skater's wind-up, the force on the puck, the buttons.</summary>
public sealed class ShotSequence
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

    private readonly PowerNeedle _needle = new();
    private Scene _scene = null!;
    private UIControl _ui = null!;
    private Transform _arrow = null!;
    private Transform _aimPoint = null!;
    private GameObject _arrowMesh = null!;
    private UISlider _lift = null!;
    private Transform _puck = null!;
    private Rigidbody _puckBody = null!;
    private Animator _shooter = null!;
    private AudioSource? _sound;

    /// <summary>The power factor of the shot taken (0 to 1), from the needle's angle.</summary>
    public float Speed { get; private set; }

    /// <summary>The force given to the puck, once it has been given.</summary>
    public Vector3? Force { get; private set; }

    /// <summary>The result's buttons have been brought in.</summary>
    public bool ResultShown { get; private set; }

    /// <summary>Finds the needle, the arrow's mesh and aim point, the puck and the shooter's animator by name.</summary>
    public void Attach(Component arrow, UIControl ui, UISlider lift)
    {
        _scene = arrow.Scene;
        _ui = ui;
        _arrow = arrow.Transform;
        _lift = lift;
        GameObject puck = arrow.FindRequired(SharedNames.Puck);
        _puck = puck.Transform;
        _puckBody = puck.RequireComponent<Rigidbody>();
        _needle.Attach(arrow.FindRequired(HudNames.PowerScroll));
        _arrowMesh = arrow.FindRequired(ShootingNames.ArrowMesh);
        _aimPoint = arrow.FindRequired(ShootingNames.ArrowGoal).Transform;
        _shooter = arrow.FindRequired(ShootingNames.Shooter).RequireComponentInChildren<Animator>();
        _sound = arrow.GetComponent<AudioSource>();
    }

    /// <summary>The shot as a routine; it ends at once when the shot clock has already run out.</summary>
    public IEnumerator Run()
    {
        if (_ui.stopReact) yield break;
        _ui.hidePauseButton();
        // Aim, lift and the shoot button can do nothing more: they go at the press. The needle stays through the
        // wind-up, frozen on the power it gave, and goes as the puck leaves.
        _ui.hideShootButton();
        _ui.LeftScrollHide();
        _ui.RightScrollHide();
        _ui.shoot = true;
        Speed = _needle.Freeze();
        _arrowMesh.SetActive(false);
        _shooter.SetTrigger(ShootingNames.ShootTrigger);
        yield return WindUp;

        _puck.Rotation = _arrow.Rotation;
        Vector3 aim = _aimPoint.Position;
        float lift = _lift.Value;
        _puckBody.CenterOfMass += CentreOfMassDrop;
        Vector3 force = (aim - _puck.Position) * (ForceScale * Speed * (lift + 1f));
        _puckBody.AddForce(force, ForceMode.Force);
        _puckBody.AddTorque(force, ForceMode.Impulse);
        Force = force;
        _sound?.Play();
        _ui.hidePowerScroll();
        yield return ResultWait;
        ShowResult();
    }

    // The result buttons come in where the aiming controls were.
    private void ShowResult()
    {
        ResultShown = true;
        if (_ui.nextLevelPermission)
        {
            // Continue moves left to stand beside the next-level button.
            _ui.continueButton_endPosition -= new Vector3(ScreenPositions.Width(_scene) / 8, 0f, 0f);
            _ui.showContinueButton();
            _ui.showNextLevelButton();
            _ui.addMoney(LevelCoins);
            _ui.showPlusMoney(LevelCoins);
            ResultLines.Print(_scene.Services, _scene.Name, "hit", LevelCoins);
        }
        else
        {
            _ui.showContinueButton();
            ResultLines.Print(_scene.Services, _scene.Name, "miss", 0);
        }
        _ui.showMenuButton();
    }
}
