using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The rating prompt on its panel: touching a star lights it and those before it, confirming stores the
/// rating, sends a player who chose 4 or 5 stars to the store page once, and slides the panel away.
/// A press or drag over the panel touches the star under the pointer; a release off the stars clears.
/// </summary>
public sealed class RatingShow : Component
{
    public const string StarPrefix = "Rating_";
    public static readonly Color Lit = Color.FromHex("#FFD23F");

    // Settings of the scene content.

    /// <summary>The veil over the menu while the prompt is up: it keeps the menu beneath from being pressed.</summary>
    public GameObject? Dim { get; set; }

    private readonly List<UIButton> _buttons = new(5);
    private ProgressStore _store = null!;
    private UIEventSystem _events = null!;
    private SlidingWidget _slide = null!;
    private MenuCameraSimple _ui = null!;
    private FocusScope? _focus;
    private UIFocus? _focusSystem;

    public int lastStar { get; private set; } = -1;
    public bool clicked { get; private set; }
    public IReadOnlyList<UIButton> buttons => _buttons;
    public Transform myT => Transform;
    public Vector3 myT_Start => _slide.Shown;
    public Vector3 myT_End => _slide.Parked;
    public SlideSlot myTC => _slide.Slot;

    protected override void Start()
    {
        _store = ProgressStore.For(Services);
        _events = Scene.GetOrAddSystem<UIEventSystem>();
        var all = new List<UIButton>();
        GameObject.GetComponentsInChildren(all);
        // The stars are the panel's buttons named by the rule; its confirm and close buttons are not stars.
        foreach (UIButton b in all)
            if (b.Name.StartsWith(StarPrefix, StringComparison.Ordinal)) _buttons.Add(b);
        _ui = FindRequired<MenuCameraSimple>(SharedNames.Camera);
        const float m = MenuWidgetRow.Margin;
        _slide = new SlidingWidget(this, Transform, ScreenPositions.Fraction(Scene, 0.5f, 0.5f), ScreenPositions.Fraction(Scene, 0.5f, -0.5f),
            new(SlideStep.TwiceFrameTime, SlideStop.Increasing(SlideAxis.Y, m)), new(SlideStep.TwiceFrameTime, SlideStop.Decreasing(SlideAxis.Y, m)));
        _slide.Park();
        Dim?.SetActive(false);
        _focus = GetComponent<FocusScope>();
        _focusSystem = Scene.GetSystem<UIFocus>();
    }

    protected override void Update()
    {
        // Keys and a pad touch a star by moving the focus onto it.
        if (!clicked && _focusSystem?.Scope == _focus && _focus is not null && _focusSystem!.Focused is UIButton focused
            && focused.Name.StartsWith(StarPrefix, StringComparison.Ordinal) && Input.IsNavigating && lastStar != StarNumber(focused))
            onUi(focused.GameObject);
        if (clicked || (!Input.PointerDown && !Input.PointerHeld && !Input.PointerUp)) return;
        Graphic? hit = _events.HitTest(Input.PointerPosition);
        bool onPanel = hit is not null && IsPart(hit.Transform);
        // The confirm and close buttons keep the choice on show.
        if (onPanel && hit!.GameObject.GetComponentInParent<UIButton>() is { } b && !b.Name.StartsWith(StarPrefix, StringComparison.Ordinal)) return;
        if (Input.PointerUp)
        {
            if (!onPanel || !hit!.Name.Contains(StarPrefix, StringComparison.Ordinal)) pointerUp();
            return;
        }
        if (onPanel && (Input.PointerDown || Input.PointerDelta != Vector2.Zero)) onUi(hit!.GameObject);
    }

    public void showRating()
    {
        _ui.hideLikeButton();
        _ui.hidePlayButton();
        _slide.Show();
        Dim?.SetActive(true);
        if (_focus is not null) _focus.Enabled = true;
    }

    public void hideRating()
    {
        _ui.showPlayButton();
        _slide.Hide();
        Dim?.SetActive(false);
        if (_focus is not null) _focus.Enabled = false;
    }

    /// <summary>The pointer touches an object of the panel: a star lights the stars up to it.</summary>
    public void onUi(GameObject under)
    {
        if (clicked) return;
        outUi();
        if (!under.Name.Contains(StarPrefix, StringComparison.Ordinal)) return;
        string rest = under.Name.Replace(StarPrefix, "", StringComparison.Ordinal);
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int k)) return;
        lastStar = k;
        for (int i = 0; i < _buttons.Count && i < k; i++) Paint(_buttons[i], Lit);
    }

    public void pointerUp() => outUi();

    public void outUi()
    {
        if (clicked) return;
        foreach (UIButton b in _buttons) Paint(b, Color.White);
    }

    /// <summary>Confirms the rating; the menu's notice thanks the player (and says so when the store page could not open).</summary>
    public void click()
    {
        if (clicked) return;
        clicked = true;
        // The prompt is done with: its buttons take no more presses while it slides away under the thank-you.
        (GetComponent<UIGroup>() ?? GameObject.AddComponent<UIGroup>()).Interactable = false;
        hideRating();
        saveRating();
        if (lastStar <= 3)
        {
            _ui.ShowNotice(MenuCameraSimple.ThanksText);
            return;
        }
        OpenStore(opened =>
        {
            if (!_ui.IsDestroyed) _ui.ShowNotice(opened ? MenuCameraSimple.ThanksText : MenuCameraSimple.ThanksNoBrowserText);
        });
    }

    public void goToMarket() => OpenStore(static _ => { });

    private void OpenStore(Action<bool> whenDone) => StoreLinks.Open(Services.UrlOpener, StoreLinks.ThisApp, whenDone);

    public void saveRating() => _store.SaveRating(lastStar);

    private static int StarNumber(UIButton star) =>
        int.TryParse(star.Name.AsSpan(StarPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int k) ? k : -1;

    private bool IsPart(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
            if (p == Transform) return true;
        return false;
    }

    private static void Paint(UIButton b, Color c)
    {
        b.NormalColor = c;
        b.HighlightedColor = c;
        b.PressedColor = c;
    }
}
