using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The HUD of every game scene except the fight, on "UIControl_Object". At creation it finds its
/// widgets by name, parks them and brings in what the scene's layout shows at once; afterwards the
/// game modes and the scene's buttons call its small operations. It holds no game rules: its flags are
/// here, and each operation hands over to the collaborator that does that job (the widgets and their slides,
/// the power gauge, the pause, the coin text, the round panel, the shot clock, the score panel, the exit).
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

    /// <summary>True in the shootout scenes (names with "bullit").</summary>
    public bool IsShootout { get; private set; }

    protected override void Awake() => init();

    /// <summary>Start-up: finds, places and parks the widgets of the layout and starts the entry transition.</summary>
    public void init()
    {
        ProgressStore store = ProgressStore.For(Services);
        AttachStore(store, new PlusMoneyDisplay(this, plusMoneyObj));
        Time.TimeScale = 1f;
        shoot = false;
        HudLayout chosen = Layout ?? throw new InvalidOperationException($"The scene's builder gives {nameof(UIControl)} its {nameof(Layout)}.");
        dribling = chosen.Dribbling;
        IsShootout = chosen.Shootout;

        var widgets = new HudWidgets(this, chosen);
        AttachWidgets(widgets);
        if (dribling)
        {
            showCameraButton();
            showScoreMain();
            showPauseButton();
        }
        else
        {
            rotateArrow = FindRequired<IAimingArrow>(HudNames.Arrow);
            widgets.AddShootingControls(Services.Random);
        }
        AttachGauge(widgets.Gauge);

        AttachExit(GameSceneExit.Capture(this, store));
        StartRoutine(hideRawSimpleC());

        if (IsShootout)
        {
            widgets.AddShootoutExtras();
            nextRound = widgets.NextRound!.Transform.GameObject;
        }

        AttachPause(new HudPause(this, widgets.Gauge));
        AttachRounds(new RoundPanel(this, widgets.NextRound), new ShotClock(this, widgets.Lifes), new ScorePanel(this, widgets.ScoreMain));
    }
}
