using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// A bar that shows a value in [0, 1] (health, energy): every write is clamped to that range, and a value that
/// is not a number reads as empty. The bar's own rectangle is the track; the fill image is sized along it from
/// the end <see cref="Direction"/> starts at, and an optional trail image behind it stays where the fill was
/// for a moment after a loss and then runs down to it, so the player sees how much was lost. The fill's colour runs from <see cref="EmptyColor"/> to
/// <see cref="FullColor"/> with the value when <see cref="BlendColors"/> is set.
/// </summary>
public sealed class UIHealthBar : Component
{
    private float _value = 1f;
    private float _trail = 1f;
    private float _behind;

    /// <summary>Scaled along the track to the value; a child of the bar.</summary>
    public UIImage? Fill { get; set; }

    /// <summary>Drawn behind the fill, it follows the value down late (and jumps up with it).</summary>
    public UIImage? Trail { get; set; }

    /// <summary>Seconds the trail waits once it is left behind, before it falls.</summary>
    public float TrailHold { get; set; } = 0.35f;

    /// <summary>Bar units per second the trail then falls by.</summary>
    public float TrailSpeed { get; set; } = 0.6f;

    /// <summary>Which way the bar fills: LeftToRight empties toward the left end.</summary>
    public SlideDirection Direction { get; set; } = SlideDirection.LeftToRight;

    public bool BlendColors { get; set; }
    public Color FullColor { get; set; } = Color.White;
    public Color EmptyColor { get; set; } = Color.White;

    /// <summary>The bar's value, always in [0, 1].</summary>
    public float Value
    {
        get => _value;
        set => _value = float.IsNaN(value) ? 0f : MathEx.Clamp01(value);
    }

    /// <summary>Where the trail stands now, in the same units.</summary>
    public float TrailValue => _trail;

    protected internal override void Start()
    {
        _trail = _value;
        Place();
    }

    protected internal override void LateUpdate()
    {
        float dt = Time.FrameDeltaTime;
        if (_trail <= _value)
        {
            _trail = _value;
            _behind = 0f;
        }
        else
        {
            _behind += dt;
            if (_behind >= TrailHold) _trail = MathF.Max(_value, _trail - TrailSpeed * dt);
        }
        Place();
    }

    private void Place()
    {
        UIRect? track = GameObject.GetComponent<UIRect>();
        if (track is null) return;
        if (Fill is not null)
        {
            Size(Fill.Rect, track, _value);
            if (BlendColors) Fill.Color = Color.Lerp(EmptyColor, FullColor, _value);
        }
        if (Trail is not null) Size(Trail.Rect, track, _trail);
    }

    /// <summary>Sizes a part to a share of the track, pinned at the end the bar fills from.</summary>
    private void Size(UIRect part, UIRect track, float share)
    {
        Vector2 min = track.LocalMin, max = track.LocalMax;
        Vector2 full = max - min;
        bool vertical = Direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;
        bool reversed = Direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;
        Vector2 centre = (min + max) * 0.5f;
        Vector3 at;
        if (vertical)
        {
            part.Size = new Vector2(full.X, full.Y * share);
            part.Pivot = new Vector2(0.5f, reversed ? 1f : 0f);
            at = new Vector3(centre.X, reversed ? max.Y : min.Y, 0f);
        }
        else
        {
            part.Size = new Vector2(full.X * share, full.Y);
            part.Pivot = new Vector2(reversed ? 1f : 0f, 0.5f);
            at = new Vector3(reversed ? max.X : min.X, centre.Y, 0f);
        }
        if (part.Transform.Parent == Transform && part.Transform.LocalPosition != at) part.Transform.LocalPosition = at;
    }
}
