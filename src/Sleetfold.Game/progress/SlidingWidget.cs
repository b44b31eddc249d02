using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// A widget that slides between a shown and a parked screen position, with its own slide slot.
/// The positions are settable because some controllers move them during a scene.
/// </summary>
public sealed class SlidingWidget
{
    private readonly Component _owner;

    public SlidingWidget(Component owner, Transform transform, Vector3 shown, Vector3 parked, SlideMotion showMotion, SlideMotion hideMotion)
    {
        _owner = owner;
        Transform = transform;
        Shown = shown;
        Parked = parked;
        ShowMotion = showMotion;
        HideMotion = hideMotion;
    }

    /// <summary>Finds the widget by object name on the owner's scene.</summary>
    public static SlidingWidget Find(Component owner, string objectName, Vector3 shown, Vector3 parked, SlideMotion showMotion, SlideMotion hideMotion) =>
        new(owner, owner.FindRequired(objectName).Transform, shown, parked, showMotion, hideMotion);

    public Transform Transform { get; }
    public Vector3 Shown { get; set; }
    public Vector3 Parked { get; set; }
    public SlideMotion ShowMotion { get; set; }
    public SlideMotion HideMotion { get; set; }
    public SlideSlot Slot { get; } = new();

    /// <summary>A widget that comes and goes with this one: its own show and hide start with this one's.</summary>
    public SlidingWidget? Companion { get; set; }

    /// <summary>Places the widget at its parked position at once.</summary>
    public void Park() => Transform.Position = Parked;

    /// <summary>Stops the slot's slide and slides toward the shown position.</summary>
    public Routine Show()
    {
        Companion?.Show();
        return ShowAlone();
    }

    /// <summary>Stops the slot's slide and slides toward the parked position.</summary>
    public Routine Hide()
    {
        Companion?.Hide();
        return HideAlone();
    }

    /// <summary>Slides this widget alone toward its shown position; its companion stays where it is.</summary>
    public Routine ShowAlone() => Slot.Start(_owner, ShowIE());

    /// <summary>Slides this widget alone toward its parked position; its companion stays where it is.</summary>
    public Routine HideAlone() => Slot.Start(_owner, HideIE());

    /// <summary>The show slide, not kept in the slot.</summary>
    public IEnumerator ShowIE() => WidgetSlide.Run(Transform, Shown, ShowMotion, _owner.Time);

    /// <summary>The hide slide, not kept in the slot.</summary>
    public IEnumerator HideIE() => WidgetSlide.Run(Transform, Parked, HideMotion, _owner.Time);
}
