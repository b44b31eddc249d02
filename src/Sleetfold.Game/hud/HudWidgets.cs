using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using static Sleetfold.Game.Hud.HudMotions;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The HUD's layout on screen: finds the widgets of the scene's layout by name, gives each its shown and parked
/// position and parks it; the widgets slide on their owner. The shooting controls and the shootout's extras are
/// added by their own steps, at the points of the start-up where they come.
/// </summary>
public sealed class HudWidgets
{
    private readonly Component _owner;
    private readonly int _w;
    private readonly int _h;

    /// <summary>Finds and parks the widgets every layout has, with the score panel or the next-level button.</summary>
    public HudWidgets(Component owner, HudLayout layout)
    {
        _owner = owner;
        _w = ScreenPositions.Width(owner.Scene);
        _h = ScreenPositions.Height(owner.Scene);
        Continue = Widget(HudNames.ContinueButton, V(_w / 2, 0.7f * _h), P(-0.3f, 0.7f), XUp, XDown);
        Menu = Widget(HudNames.MenuButton, V(_w / 2, 0.3f * _h), P(1.3f, 0.3f), DistTenth, DistTenth);

        if (layout.Dribbling)
            PanelScore = Widget(HudNames.PanelScore, V(_w / 2, _h / 1.2f), V(_w / 2, 2 * _h), PanelIn, PanelOut);
        else
            NextLevel = Widget(HudNames.NextLevelButton, P(0.7f, 0.7f), P(0.7f, 1.5f), DistTenth, DistTenth);

        ScoreMain = Widget(SharedNames.ScoreMain, P(0.1f, 0.85f), P(-0.1f, 0.85f), XUp, XDown);
        owner.FindRequired(HudNames.ScorePlus).Transform.Position = P(0.15f, 0.9f);
        Lifes = Widget(HudNames.Lifes, P(0.1f, 0.9f), P(0.1f, 1.5f), DistTenth, DistTenth);

        PauseButton = Widget(HudNames.PauseButton, P(0.89f, 0.9f), P(0.89f, 1.5f), CornerIn, CornerOut);
        Resume = Widget(HudNames.ResumeButton, P(0.89f, 0.9f), P(0.9f, 1.5f), CornerIn, CornerOut);
        Camera = Widget(HudNames.CameraButton, P(0.89f, 0.7f), P(1.5f, 0.7f), DistTenth, CameraOut);
    }

    public SlidingWidget Continue { get; }
    public SlidingWidget Menu { get; }
    public SlidingWidget ScoreMain { get; }
    public SlidingWidget Lifes { get; }
    public SlidingWidget PauseButton { get; }
    public SlidingWidget Resume { get; }
    public SlidingWidget Camera { get; }

    /// <summary>The dribbling layout's score panel.</summary>
    public SlidingWidget? PanelScore { get; }

    // The shooting layout's controls.
    public SlidingWidget? NextLevel { get; }
    public SlidingWidget? ShootButton { get; private set; }
    public SlidingWidget? LeftScroll { get; private set; }
    public SlidingWidget? RightScroll { get; private set; }
    public PowerGauge? Gauge { get; private set; }

    // The shootout's extras.
    public SlidingWidget? NextRound { get; private set; }
    public SlidingWidget? Joystick { get; private set; }

    /// <summary>
    /// The shooting layout: the shoot button, the pulse of the aim handles, the power gauge and the two aim sliders,
    /// each slider set to a random value.
    /// </summary>
    public void AddShootingControls(Random random)
    {
        ShootButton = Widget(HudNames.ShootButton, P(0.89f, 0.73f), P(2.5f, 0.73f), XDown, XUp);

        WidgetPulse.Start(_owner.FindRequired(HudNames.HandleLeft), PulsePresets.HandleLeft);
        WidgetPulse.Start(_owner.FindRequired(HudNames.HandleRight), PulsePresets.HandleRight);

        Gauge = new PowerGauge(_owner);

        LeftScroll = Widget(HudNames.LeftScroll, P(0.2f, 0.5f), P(-0.5f, 0.5f), DistTenth, DistTenth);
        RightScroll = Widget(HudNames.RightScroll, P(0.8f, 0.5f), P(1.5f, 0.5f), DistTenth, DistTenth);
        Randomise(LeftScroll, random);
        Randomise(RightScroll, random);
    }

    /// <summary>The shootout scenes: the round panel, parked off the right edge and hidden, and the joystick, left where it is.</summary>
    public void AddShootoutExtras()
    {
        NextRound = Widget(HudNames.NextRound, P(0.8f, 0.2f), V(2 * _w, 0.2f * _h), RoundIn, RoundIn);
        NextRound.Transform.GameObject.SetActive(false);
        Joystick = new SlidingWidget(_owner, _owner.FindRequired(HudNames.Joystick).Transform, P(0.7f, 0.1f), P(1.5f, 0.1f), JoystickSlide, JoystickSlide);
    }

    private static void Randomise(SlidingWidget widget, Random random)
    {
        if (widget.Transform.GameObject.GetComponent<UISlider>() is { } slider)
            slider.Value = (float)random.NextDouble();
    }

    private SlidingWidget Widget(string objectName, Vector3 shown, Vector3 parked, SlideMotion showMotion, SlideMotion hideMotion)
    {
        SlidingWidget widget = SlidingWidget.Find(_owner, objectName, shown, parked, showMotion, hideMotion);
        widget.Park();
        return widget;
    }

    private Vector3 P(float a, float b) => ScreenPositions.Fraction(_owner.Scene, a, b);

    private static Vector3 V(float x, float y) => new(x, y, 0f);
}
