using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The orbit start screen on "Camera": the arena "HockeyArenaMobile" turns about its vertical axis with
/// horizontal swipes and settles on the nearest quarter turn when the finger lifts; a tap on the start pad
/// "startQuad" while the arena stands on a quarter presses "button_start" down, lights the pad green and
/// starts the dribbling game through the overlay. A swipe may start anywhere, over a widget or the entry
/// overlay too; only the tap test is left out for a press that began on a widget, whose release is the widget's.
/// </summary>
public sealed partial class MenuCamera : Component
{
    public const string ArenaName = "HockeyArenaMobile";
    public const string StartPadName = "startQuad";
    public const string StartButtonName = "button_start";

    /// <summary>Degrees the arena turns for a swipe across the whole screen.</summary>
    public const float SwipeDegrees = 240f;

    private const float SettleFactor = 4f;
    private const float RayLength = 1000f;

    private GameObject _arena = null!;
    private Transform _arenaTransform = null!;
    private GameObject _cameraObject = null!;
    private Camera _camera = null!;
    private PhysicsWorld _physics = null!;
    private SceneTransition _transition = null!;
    private bool _isPress;
    private Vector2 _firstPressPos;
    private Vector2 _secondPressPos;
    private Vector2 _currentSwipe;
    private bool _moving;
    private GameObject? _go;
    private bool _pressOnWidget;

    /// <summary>The scene the start pad leads to (the dribbling game; the menu while this build lacks it).</summary>
    public string StartScene { get; set; } = SceneNames.Dribbling;

    /// <summary>The colour the start pad turns once the button is down.</summary>
    public Color PressedPadColor { get; set; } = new(0.18f, 0.78f, 0.32f);

    /// <summary>The quarter orientation the arena settles to, degrees; 0 at start.</summary>
    public float targetRotationY { get; private set; }

    /// <summary>A transition or a left turn is running: taps on the pad are ignored.</summary>
    public bool blockButton => _transition.BlockButton || _leftTurnBlocks;

    /// <summary>True when the last release's ray hit something.</summary>
    public bool LastTapHit => _moving;

    /// <summary>What the last release's ray hit, or null.</summary>
    public GameObject? LastTapObject => _go;

    /// <summary>The arena's current yaw in degrees, [0, 360).</summary>
    public float ArenaYaw => _arenaTransform.LocalEulerAngles.Y;

    public SceneTransition Transition => _transition;

    /// <summary>The scene the running exit transition will load, or null.</summary>
    public string? ExitTarget { get; private set; }

    protected override void Start()
    {
        Time.TimeScale = 1f;
        _arena = FindRequired(ArenaName);
        _arenaTransform = _arena.Transform;
        _cameraObject = FindRequired(SharedNames.Camera);
        _camera = _cameraObject.RequireComponent<Camera>();
        _buttonStartTransform = FindRequired(StartButtonName).Transform;
        _startPad = FindRequired(StartPadName).GetComponent<MeshRenderer>();
        _physics = Scene.GetOrAddSystem<PhysicsWorld>();
        targetRotationY = 0f;

        _transition = SceneTransition.Capture(this, TransitionKind.OrbitMenu);
        _transition.StartEntry();
    }

    protected override void Update()
    {
        Vector2 pointer = Input.PointerPosition;
        if (Input.PointerDown && !_isPress)
        {
            _isPress = true;
            _firstPressPos = pointer;
            _pressOnWidget = OverWidget(pointer);
        }

        if (_isPress)
        {
            _secondPressPos = pointer;
            Vector2 screen = Scene.ScreenSize;
            _currentSwipe = new Vector2((_secondPressPos.X - _firstPressPos.X) / screen.X, (_secondPressPos.Y - _firstPressPos.Y) / screen.Y) * SwipeDegrees;
            if (_currentSwipe.X != 0f)
            {
                Vector3 e = _arenaTransform.LocalEulerAngles;
                _arenaTransform.LocalEulerAngles = new Vector3(e.X, e.Y - _currentSwipe.X, e.Z);
            }
            _firstPressPos = _secondPressPos;
            if (Input.PointerUp) Release(pointer);
        }
        else if (!_turning)
        {
            Vector3 e = _arenaTransform.LocalEulerAngles;
            Quaternion target = Rotation.Euler(e.X, targetRotationY, e.Z);
            _arenaTransform.LocalRotation = Rotation.Slerp(_arenaTransform.LocalRotation, target, SettleFactor * Time.DeltaTime);
        }
    }

    private void Release(Vector2 pointer)
    {
        _isPress = false;
        float yaw = ArenaYaw;
        // A quarter turn under way has chosen where the arena stops; a tap meanwhile must not undo it.
        if (!_turning) targetRotationY = OrbitQuarters.SnapTarget(yaw);

        Ray ray = _camera.ScreenPointToRay(pointer, Scene.ScreenSize);
        _moving = _physics.Raycast(ray, RayLength, out RaycastHit hit);
        _go = _moving ? hit.GameObject : null;
        if (blockButton || _pressOnWidget) return;
        if (_go is not null && _go.Name.Contains(StartPadName, StringComparison.Ordinal) && OrbitQuarters.FacesQuarter(yaw))
            PressStartButton(Scene.Engine.Catalogue.Contains(StartScene) ? StartScene : SceneNames.Menu);
    }

    /// <summary>The start pad pressed from the keyboard or a pad: as a tap on it, only while the arena faces a quarter.</summary>
    public void PressStartPad()
    {
        if (blockButton || _isPress || !OrbitQuarters.FacesQuarter(ArenaYaw)) return;
        PressStartButton(Scene.Engine.Catalogue.Contains(StartScene) ? StartScene : SceneNames.Menu);
    }

    private bool OverWidget(Vector2 pointer) => Scene.GetSystem<UIEventSystem>()?.HitTest(pointer) is not null;

    /// <summary>The exit transition: taps blocked, overlay shown, 1 s, then the scene loads.</summary>
    public System.Collections.IEnumerator showRawSimpleC(string scene)
    {
        ExitTarget = scene;
        return _transition.ExitC(scene);
    }

    /// <summary>Back to the main menu (a widget of the scene).</summary>
    public void goToMenu()
    {
        if (!blockButton) StartRoutine(showRawSimpleC(SceneNames.Menu));
    }
}
