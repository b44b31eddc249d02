using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The HUD of every game scene except the fight, on "UIControl_Object". At creation it finds its
/// widgets by name, parks them and brings in what the scene's layout shows at once; afterwards the
/// game modes and the scene's buttons call its small operations. It holds no game rules.
/// Split by concern: start-up here, then slides, pause, coins, round end and scene changes.
/// </summary>
public sealed partial class UIControl : Component, IGameSceneExit, IPausable
{
    // Settings of the scene content.

    /// <summary>The text object that shows the coins gained.</summary>
    public GameObject? plusMoneyObj;

    /// <summary>The layout the scene's builder chose for this scene and built the widgets of.</summary>
    public HudLayout? Layout { get; init; }

    // Flags other components read or write.

    /// <summary>True for the dribbling layout, false for the shooting layout.</summary>
    public bool dribling;

    /// <summary>The game is paused (time scale 0); game modes ignore input while it is set.</summary>
    public bool pause;

    /// <summary>Set once the power gauge has been shown in this scene.</summary>
    public bool isShowingPowerScroll;

    /// <summary>Set when the shot clock has run out: no shot, and a broken target no longer passes the level.</summary>
    public bool stopReact;

    /// <summary>Set by the level target when the puck breaks it in time; not reset at start-up.</summary>
    public bool nextLevelPermission;

    /// <summary>Set by the aiming arrow when the shot is taken.</summary>
    public bool shoot;

    /// <summary>The round panel of the shootout scenes.</summary>
    public GameObject? nextRound;

    /// <summary>The aiming arrow of the shooting layout.</summary>
    public IAimingArrow? rotateArrow;

    private ProgressStore _store = null!;
    private GameSceneExit _exit = null!;
    private PlusMoneyCount _plusMoney = null!;
    private bool _shootout;

    private SlidingWidget _continue = null!;
    private SlidingWidget _menu = null!;
    private SlidingWidget _pauseButton = null!;
    private SlidingWidget _resume = null!;
    private SlidingWidget _camera = null!;
    private SlidingWidget _scoreMain = null!;
    private SlidingWidget _lifes = null!;
    private SlidingWidget? _panelScore;
    private SlidingWidget? _nextLevel;
    private SlidingWidget? _shootButton;
    private SlidingWidget? _leftScroll;
    private SlidingWidget? _rightScroll;
    private SlidingWidget? _joystick;
    private SlidingWidget? _nextRoundWidget;
    private Transform? _powerScroll;
    private Transform? _powerWrap;
    private Transform? _powerAddForce;
    private UISlider? _powerSlider;
    private PowerNeedle? _powerNeedle;
    private readonly SlideSlot _powerC = new();
    private bool _powerWithAim;

    private Vector3 _powerScrollStart;
    private Vector3 _powerScrollEnd;

    /// <summary>Where the power button and the force button stand when shown.</summary>
    public Vector3 powerButtonStart { get; private set; }

    /// <summary>Where the power button and the force button are parked.</summary>
    public Vector3 powerButtonEnd { get; private set; }

    /// <summary>The full scale of the overlay "LoadLevel_1".</summary>
    public Vector3 targetScale => _exit.Transition.TargetScale;

    /// <summary>The store this HUD reads and writes.</summary>
    public ProgressStore Store => _store;

    /// <summary>The Continue button's shown position; the aiming arrow moves it left before showing it beside Next level.</summary>
    public Vector3 continueButton_endPosition
    {
        get => _continue.Shown;
        set => _continue.Shown = value;
    }

    /// <summary>True in the shootout scenes (names with "bullit").</summary>
    public bool IsShootout => _shootout;

    protected override void Awake() => init();

    /// <summary>Start-up: finds, places and parks the widgets of the layout and starts the entry transition.</summary>
    public void init()
    {
        _store = ProgressStore.For(Services);
        _plusMoney = new PlusMoneyCount(plusMoneyObj?.GetComponentInChildren<UIText>());
        plusMoneyObj?.SetActive(false);
        Time.TimeScale = 1f;
        shoot = false;
        HudLayout chosen = Layout ?? throw new InvalidOperationException($"The scene's builder gives {nameof(UIControl)} its {nameof(Layout)}.");
        dribling = chosen.Dribbling;
        _shootout = chosen.Shootout;

        int w = ScreenPositions.Width(Scene), h = ScreenPositions.Height(Scene);
        _continue = Widget(HudNames.ContinueButton, V(w / 2, 0.7f * h), P(-0.3f, 0.7f), XUp, XDown);
        _menu = Widget(HudNames.MenuButton, V(w / 2, 0.3f * h), P(1.3f, 0.3f), DistTenth, DistTenth);

        if (dribling)
            _panelScore = Widget(HudNames.PanelScore, V(w / 2, h / 1.2f), V(w / 2, 2 * h), PanelIn, PanelOut);
        else
            _nextLevel = Widget(HudNames.NextLevelButton, P(0.7f, 0.7f), P(0.7f, 1.5f), DistTenth, DistTenth);

        _scoreMain = Widget(SharedNames.ScoreMain, P(0.1f, 0.85f), P(-0.1f, 0.85f), XUp, XDown);
        FindRequired(HudNames.ScorePlus).Transform.Position = P(0.15f, 0.9f);
        _lifes = Widget(HudNames.Lifes, P(0.1f, 0.9f), P(0.1f, 1.5f), DistTenth, DistTenth);

        _pauseButton = Widget(HudNames.PauseButton, P(0.89f, 0.9f), P(0.89f, 1.5f), CornerIn, CornerOut);
        _resume = Widget(HudNames.ResumeButton, P(0.89f, 0.9f), P(0.9f, 1.5f), CornerIn, CornerOut);
        _camera = Widget(HudNames.CameraButton, P(0.89f, 0.7f), P(1.5f, 0.7f), DistTenth, CameraOut);

        if (dribling)
        {
            showCameraButton();
            showScoreMain();
            showPauseButton();
        }
        else
        {
            InitShooting(w, h);
        }

        _exit = GameSceneExit.Capture(this, _store);
        StartRoutine(hideRawSimpleC());

        if (_shootout)
        {
            _nextRoundWidget = Widget(HudNames.NextRound, P(0.8f, 0.2f), V(2 * w, 0.2f * h), RoundIn, RoundIn);
            nextRound = _nextRoundWidget.Transform.GameObject;
            nextRound.SetActive(false);
            _joystick = new SlidingWidget(this, FindRequired(HudNames.Joystick).Transform, P(0.7f, 0.1f), P(1.5f, 0.1f), JoystickSlide, JoystickSlide);
        }
    }

    private void InitShooting(int w, int h)
    {
        rotateArrow = FindRequired<IAimingArrow>(HudNames.Arrow);
        _shootButton = Widget(HudNames.ShootButton, P(0.89f, 0.73f), P(2.5f, 0.73f), XDown, XUp);

        WidgetPulse.Start(FindRequired(HudNames.HandleLeft), PulsePresets.HandleLeft);
        WidgetPulse.Start(FindRequired(HudNames.HandleRight), PulsePresets.HandleRight);

        GameObject gauge = FindRequired(HudNames.PowerScroll);
        _powerScroll = gauge.Transform;
        _powerSlider = gauge.GetComponent<UISlider>();
        _powerNeedle = gauge.GetComponent<PowerNeedle>();
        _powerScrollStart = new Vector3(0.9f * w, h / 2, 0f);
        _powerScrollEnd = new Vector3(2 * w, 0.55f * h, 0f);
        _powerScroll.Position = _powerScrollEnd;
        var lift = new Vector3(0f, h / 20, 0f);
        powerButtonEnd = _powerScrollEnd + lift;
        powerButtonStart = _powerScrollStart + lift;
        _powerWrap = FindRequired(HudNames.PowerWrap).Transform;
        _powerWrap.Position = powerButtonEnd;
        _powerAddForce = FindRequired(HudNames.PowerAddForce).Transform;
        _powerAddForce.Position = powerButtonEnd;

        _leftScroll = Widget(HudNames.LeftScroll, P(0.2f, 0.5f), P(-0.5f, 0.5f), DistTenth, DistTenth);
        _rightScroll = Widget(HudNames.RightScroll, P(0.8f, 0.5f), P(1.5f, 0.5f), DistTenth, DistTenth);
        RandomiseSlider(_leftScroll);
        RandomiseSlider(_rightScroll);
    }

    private void RandomiseSlider(SlidingWidget widget)
    {
        if (widget.Transform.GameObject.GetComponent<UISlider>() is { } slider)
            slider.Value = (float)Services.Random.NextDouble();
    }

    private SlidingWidget Widget(string objectName, Vector3 shown, Vector3 parked, SlideMotion showMotion, SlideMotion hideMotion)
    {
        SlidingWidget widget = SlidingWidget.Find(this, objectName, shown, parked, showMotion, hideMotion);
        widget.Park();
        return widget;
    }

    private Vector3 P(float a, float b) => ScreenPositions.Fraction(Scene, a, b);

    private static Vector3 V(float x, float y) => new(x, y, 0f);
}
