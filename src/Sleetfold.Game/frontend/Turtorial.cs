using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The first-start tutorial: eleven full-screen slides, each press of next sliding the current one out to
/// the left and the next in from the right; after the last it shows an interstitial if one has loaded
/// and opens the menu directly. Back brings the slide before in from the left again, and skip leaves for the
/// menu at once (without the advert: the player has seen too little to be shown one). Set up like the menu,
/// whose widgets it keeps parked off screen, and scaled to the screen against 1920 × 1080.
/// </summary>
public sealed class Turtorial : Component
{
    public const int SlideCount = 11;
    public const string TitleText = "TurText";
    private const float SlideMargin = 0.2f;

    /// <summary>
    /// An incoming slide looks settled once it is this share of the screen width from its place (about one
    /// pixel of travel a frame at 60 frames per second): from then on a press is taken, while the slide eases
    /// the last pixels in. Its 0.2 px stop test alone would hold presses back for a second more.
    /// </summary>
    public const float ReadyFraction = 0.01f;

    public const string PreviousButton = "buttonPreviousSlide";
    public const string SkipButton = "buttonSkip";

    private static readonly MenuWidgetRow BackRow = MenuWidgetRow.FromRight(MenuLayout.BackButton, new(0.9f, 0.2f), new(1.3f, 0.2f));

    /// <summary>Back, the next control's mirror, and skip in the top right corner beside the title.</summary>
    private static readonly MenuWidgetRow PreviousRow = MenuWidgetRow.FromLeft(PreviousButton, new(0.1f, 0.2f), new(-0.3f, 0.2f));
    private static readonly MenuWidgetRow SkipRow = MenuWidgetRow.FromAbove(SkipButton, new(0.9f, 0.95f), new(0.9f, 1.3f));

    private readonly List<SlidingWidget> _slides = new(SlideCount);
    private ProgressStore _store = null!;
    private MenuWidgets _w = null!;
    private SceneTransition _transition = null!;
    private ShowAd? _ads;

    /// <summary>The eleven slides in order (scene content).</summary>
    public List<GameObject> slides { get; set; } = new(SlideCount);

    /// <summary>The look of an opened level button.</summary>
    public Texture2D BlueEmpty { get; set; } = null!;

    public int currentSlide { get; private set; }
    public bool block { get; private set; }
    public Vector2 slideStart => new(1.5f, 0.5f);
    public Vector2 slideShow => new(0.5f, 0.5f);
    public Vector2 slideEnd => new(-0.5f, 0.5f);
    public SceneTransition Transition => _transition;

    protected override void Start()
    {
        _store = ProgressStore.For(Services);
        _ads = GetComponent<ShowAd>();
        isFirstStart();

        _w = new MenuWidgets(this, scaleToScreen: true);
        _w.SetUpGrids(goalGridRequired: false);
        _w.SetUpRows(lastGame: 4, withNextLvls: false, BackRow);
        LevelGrids.EnableShooting(Scene, LevelGrids.LastOpen(_store.TryGetShootingLevel(out int c), c), BlueEmpty);
        SetScore(_w.Game1Score, _store.LoadBestScoreOrPlain());
        SetScore(_w.Game2Score, _store.LoadLevelsScore());

        currentSlide = 1;
        block = true;
        var motion = new SlideMotion(SlideStep.FourTimesFrameTime, SlideStop.Distance(SlideMargin));
        Vector3 start = ScreenPositions.Fraction(Scene, slideStart.X, slideStart.Y);
        foreach (GameObject slide in slides)
        {
            MenuWidgets.ScaleToScreen(slide.Transform);
            var w = new SlidingWidget(this, slide.Transform, ScreenPositions.Fraction(Scene, slideShow.X, slideShow.Y),
                ScreenPositions.Fraction(Scene, slideEnd.X, slideEnd.Y), motion, motion);
            slide.Transform.Position = start;
            _slides.Add(w);
        }

        Transform title = FindRequired(TitleText).Transform;
        MenuWidgets.ScaleToScreen(title);
        title.Position = ScreenPositions.Fraction(Scene, 0.5f, 0.95f);

        WidgetPulse.Start(_w.Play.Transform.GameObject, PulsePresets.ButtonPlay);
        WidgetPulse.Start(_w.Like.Transform.GameObject, PulsePresets.ButtonLike);
        WidgetPulse.Start(_w.Back.Transform.GameObject, PulsePresets.ButtonBack);

        _transition = Capture();
        // The next control comes in once the overlay is gone, and stops 0.1 px from its place; back and skip with it.
        _w.Back.ShowMotion = new SlideMotion(SlideStep.TwiceFrameTime, SlideStop.Distance(MenuWidgetRow.Margin));
        SlidingWidget last = _w.Back;
        foreach (MenuWidgetRow row in (MenuWidgetRow[])[PreviousRow, SkipRow])
            if (Find(row.ObjectName) is { } control)
            {
                MenuWidgets.ScaleToScreen(control.Transform);
                last = last.Companion = MenuWidgets.SetUp(this, control, row);
            }
        _transition.StartEntry(() => _w.Back.Show());

        _store.ClearShootoutMatch();
        showSlide(1);
    }

    public bool isFirstStart() => _store.IsFirstStart();
    public bool isRated() => _store.IsRated();

    /// <summary>The next control: one slide per press, ignored until the incoming slide has arrived.</summary>
    public void nextButton()
    {
        if (block) return;
        block = true;
        hideSlide(currentSlide);
        currentSlide++;
        if (currentSlide <= SlideCount)
        {
            showSlide(currentSlide);
            return;
        }
        Leaving = true;
        _ads?.ShowInterstitial();
        Scene.LoadScene(SceneNames.Menu);
    }

    /// <summary>The back control: the slide before comes in again from the left, the current one goes back out to the right.</summary>
    public void PreviousSlide()
    {
        if (block || currentSlide <= 1 || currentSlide > SlideCount) return;
        block = true;
        SlidingWidget leaving = _slides[currentSlide - 1];
        Vector3 waiting = ScreenPositions.Fraction(Scene, slideStart.X, slideStart.Y);
        leaving.Slot.Start(this, WidgetSlide.Run(leaving.Transform, waiting, leaving.HideMotion, Time));
        currentSlide--;
        showSlide(currentSlide);
    }

    /// <summary>The skip control: straight to the menu, from any slide; a press while leaving does nothing more.</summary>
    public void Skip()
    {
        if (Leaving) return;
        Leaving = true;
        block = true;
        Scene.LoadScene(SceneNames.Menu);
    }

    /// <summary>True once the tutorial has asked for the menu.</summary>
    public bool Leaving { get; private set; }

    /// <summary>
    /// A back press (no back button takes it): Backspace goes one slide back, as on a page; Escape and the pad's east
    /// button leave the tutorial.
    /// </summary>
    public void BackPressed()
    {
        if (Input.IsKeyDown(Sleetfold.Engine.Input.Key.Backspace)) PreviousSlide();
        else Skip();
    }

    public void showSlide(int i)
    {
        SlidingWidget w = _slides[i - 1];
        w.Slot.Start(this, ArriveIE(w));
    }

    public void hideSlide(int i)
    {
        SlidingWidget w = _slides[i - 1];
        w.Slot.Start(this, w.HideIE());
    }

    public MenuWidgets Widgets => _w;

    /// <summary>Slides a slide in; presses are taken again once it looks settled, or at the latest when it stops.</summary>
    private System.Collections.IEnumerator ArriveIE(SlidingWidget w)
    {
        System.Collections.IEnumerator slide = w.ShowIE();
        float ready = ReadyFraction * Scene.ScreenWidth;
        while (slide.MoveNext())
        {
            if (block && Vector3.Distance(w.Transform.Position, w.Shown) <= ready) block = false;
            yield return slide.Current;
        }
        block = false;
    }

    private SceneTransition Capture() => SceneTransition.Capture(this, TransitionKind.Tutorial);

    private static void SetScore(SlidingWidget label, float score)
    {
        if (label.Transform.GameObject.GetComponentInChildren<Sleetfold.Engine.UI.UIText>() is { } text)
            text.Text = score.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
