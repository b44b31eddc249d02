using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The sliding widgets shared by the menu and the tutorial: found by name, placed from the screen size
/// and parked off screen. The tutorial scales each one to the screen against 1920 × 1080 first.
/// </summary>
public sealed class MenuWidgets
{
    private readonly Component _owner;
    private readonly bool _scaleToScreen;
    private readonly SlidingWidget?[] _games = new SlidingWidget?[5];

    public MenuWidgets(Component owner, bool scaleToScreen)
    {
        _owner = owner;
        _scaleToScreen = scaleToScreen;
    }

    public SlidingWidget Play { get; private set; } = null!;
    public SlidingWidget Like { get; private set; } = null!;
    public SlidingWidget Game1Score { get; private set; } = null!;
    public SlidingWidget Game2Score { get; private set; } = null!;
    public SlidingWidget Back { get; private set; } = null!;
    public SlidingWidget? NextLvls { get; private set; }
    public SlidingWidget? Lvls { get; private set; }
    public SlidingWidget? LvlsGoal { get; private set; }

    /// <summary>The practice button, on screens that have one.</summary>
    public SlidingWidget? Practice { get; private set; }

    /// <summary>Game button 1 to 5, or null when this screen has none.</summary>
    public SlidingWidget? Game(int game) => _games[game - 1];

    /// <summary>Sets up the level grids at their shared pair of places; a missing goal grid is allowed when told so.</summary>
    public void SetUpGrids(bool goalGridRequired)
    {
        Scene s = _owner.Scene;
        var shown = ScreenPositions.Centre(s);
        var parked = new Vector3(ScreenPositions.Width(s) / 2, 2 * ScreenPositions.Height(s), 0f);
        const float m = MenuWidgetRow.Margin;
        Lvls = Park(new SlidingWidget(_owner, Scale(_owner.FindRequired(MenuLayout.ShootingGrid)).Transform, shown, parked,
            new(SlideStep.TwiceFrameTime, SlideStop.Decreasing(SlideAxis.Y, m)), new(SlideStep.TwiceFrameTime, SlideStop.Increasing(SlideAxis.Y, m))));
        GameObject? goal = goalGridRequired ? _owner.FindRequired(MenuLayout.GoalGrid) : _owner.Find(MenuLayout.GoalGrid);
        if (goal is not null)
            LvlsGoal = Park(new SlidingWidget(_owner, Scale(goal).Transform, shown, parked,
                new(SlideStep.TwiceFrameTime, SlideStop.Distance(m)), new(SlideStep.TwiceFrameTime, SlideStop.Increasing(SlideAxis.Y, m))));
    }

    /// <summary>Sets up the layout rows in the menu's order; games above <paramref name="lastGame"/> are left out.</summary>
    public void SetUpRows(int lastGame, bool withNextLvls, MenuWidgetRow back)
    {
        Play = SetUp(MenuLayout.Play);
        Like = SetUp(MenuLayout.Like);
        if (_scaleToScreen) Like.Transform.LocalScale *= new Vector3(1.2f, 1.2f, 1f);
        for (int g = 1; g <= lastGame; g++) _games[g - 1] = SetUp(MenuLayout.Games[g - 1]);
        Game1Score = SetUp(MenuLayout.Score1);
        Game2Score = SetUp(MenuLayout.Score2);
        Back = SetUp(back);
        if (withNextLvls) NextLvls = SetUp(MenuLayout.NextLvls);
    }

    /// <summary>Sets up the practice button's slide when the screen has the button.</summary>
    public void SetUpPractice()
    {
        if (_owner.Find(MenuLayout.PracticeButton) is not null) Practice = SetUp(MenuLayout.Practice);
    }

    public void ShowGames()
    {
        // Game buttons come in the order 1, 3, 4, 2, 5 when the game choice opens.
        Game(1)?.Show();
        Game(3)?.Show();
        Game(4)?.Show();
        Game(2)?.Show();
        Game(5)?.Show();
    }

    public void HideGames()
    {
        for (int g = 1; g <= 5; g++) Game(g)?.Hide();
    }

    private SlidingWidget SetUp(MenuWidgetRow row) => SetUp(_owner, Scale(_owner.FindRequired(row.ObjectName)), row);

    /// <summary>A widget of a layout row, placed from the screen size and parked.</summary>
    public static SlidingWidget SetUp(Component owner, GameObject widget, MenuWidgetRow row)
    {
        Scene s = owner.Scene;
        var w = new SlidingWidget(owner, widget.Transform, MenuLayout.Place(row.Shown, s.ScreenWidth, s.ScreenHeight),
            MenuLayout.Place(row.Parked, s.ScreenWidth, s.ScreenHeight), row.ShowMotion, row.HideMotion);
        return Park(w);
    }

    private static SlidingWidget Park(SlidingWidget w)
    {
        w.Park();
        return w;
    }

    private GameObject Scale(GameObject go)
    {
        if (_scaleToScreen) ScaleToScreen(go.Transform);
        return go;
    }

    /// <summary>(x × W / 1920, y × H / 1080, 0) of the widget's own scale.</summary>
    public static void ScaleToScreen(Transform t)
    {
        Scene s = t.GameObject.Scene;
        Vector3 k = t.LocalScale;
        t.LocalScale = new Vector3(k.X * s.ScreenWidth / SceneTransition.ReferenceWidth, k.Y * s.ScreenHeight / SceneTransition.ReferenceHeight, 0f);
    }
}
