using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>
/// Shows the menu's notice line for a few seconds, placed for the view that is up, one at a time; the
/// routine belongs to <paramref name="owner"/> and goes with it.
/// </summary>
public sealed class MenuNotice(Component owner)
{
    /// <summary>How long a notice stays, in seconds.</summary>
    public const float Seconds = 3.5f;

    private static readonly Wait NoticeWait = Wait.Seconds(Seconds);
    private Routine? _shown;

    /// <summary>The text on its own band; null where the screen has none (nothing is then shown).</summary>
    public UIText? Text { get; set; }

    public NoticePlace InChoices { get; set; }
    public NoticePlace InStartView { get; set; }

    /// <summary>Over the purchase card, while one is up: the notice stands in for it until it goes.</summary>
    public NoticePlace OverPurchase { get; set; }

    /// <summary>
    /// Shows this text at a place, replacing a notice already up. A notice that <paramref name="blocks"/> takes the
    /// presses over its band, so that the buttons it hides cannot be pressed unseen.
    /// </summary>
    public void Show(string text, NoticePlace place, bool blocks)
    {
        if (Text is null) return;
        owner.StopRoutine(_shown);
        if (Text.GetComponent<UIImage>() is { } band) band.RaycastTarget = blocks;
        _shown = owner.StartRoutine(ShowC(Text, text, place));
    }

    /// <summary>Hides the band until a notice comes.</summary>
    public void Hide() => Text?.GameObject.SetActive(false);

    private static IEnumerator ShowC(UIText notice, string text, NoticePlace place)
    {
        if (place.Size != Vector2.Zero)
        {
            notice.Transform.Position = new Vector3(place.Position, 0f);
            notice.Rect.Size = place.Size;
        }
        notice.Text = text;
        notice.GameObject.SetActive(true);
        yield return NoticeWait;
        notice.GameObject.SetActive(false);
    }
}
