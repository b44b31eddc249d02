/*
 * Lays out an advert as a tree of UI objects under one backdrop and leaves its running to an
 * AdView placed on that backdrop. Both public methods go through Build, which differs for a
 * rewarded video only in the progress track, the status line, the duration and the reward
 * callback. Build makes the pieces through Panel and Label, then hands AdView those it must
 * animate or switch, so nothing here runs after the first frame is set up.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Platform.Advertising;

/// <summary>
/// Builds the full-screen advert: one of the house adverts (a made-up promotion) with a little motion,
/// an "AD" badge, a close control and, for rewarded videos, a progress bar toward the reward.
/// </summary>
internal static class AdOverlayBuilder
{
    public static void BuildInterstitial(Scene scene, HouseAdvert advert, AdNetworkOptions options, Action? onClosed) =>
        Build(scene, advert, rewarded: false, options, onRewarded: null, onClosed);

    /// <summary>
    /// The reward callback runs when the video reaches its end, with the advert still up; the
    /// closed callback runs on closing, rewarded or not.
    /// </summary>
    public static void BuildRewarded(Scene scene, HouseAdvert advert, AdNetworkOptions options, Action onRewarded, Action onClosed) =>
        Build(scene, advert, rewarded: true, options, onRewarded, onClosed);

    private static void Build(Scene scene, HouseAdvert advert, bool rewarded, AdNetworkOptions options, Action? onRewarded, Action? onClosed)
    {
        float w = scene.ScreenWidth, h = scene.ScreenHeight;
        Color accent = advert.Accent;
        // Only the backdrop is placed in screen coordinates, at the centre. Its children are
        // offset from there, so x runs from -w/2 to w/2 and y from -h/2 to h/2, upward.
        GameObject root = Panel(scene, null, "AdBackdrop", new(w / 2, h / 2), new(w, h), advert.Backdrop);
        root.RequireComponent<UIImage>().TopColor = advert.BackdropTop;

        var leaves = new List<GameObject>();
        // The fixed seed gives the same scatter on each showing at a given screen size. Size, x,
        // y, opacity and angle draw from it in that order, so an added or moved draw shifts the
        // leaves after it.
        var rng = new Random(3);
        for (int i = 0; i < 14; i++)
        {
            float size = 40f + (float)rng.NextDouble() * 90f;
            var leaf = Panel(scene, root, $"AdLeaf_{i}", new((float)rng.NextDouble() * w - w / 2, (float)rng.NextDouble() * h - h / 2),
                new(size, size * 0.55f), advert.Drift.WithAlpha(0.25f + 0.35f * (float)rng.NextDouble()), ImageShape.Ellipse);
            leaf.Transform.LocalEulerAngles = new Vector3(0f, 0f, (float)rng.NextDouble() * 360f);
            leaves.Add(leaf);
        }

        Label(scene, root, "AdTitle", new(0f, h * 0.12f), advert.Title, 110f, FontWeight.Black, Color.White);
        Label(scene, root, "AdTagline", new(0f, -h * 0.02f), advert.Tagline, 40f, FontWeight.Regular, Color.Lerp(Color.White, advert.Drift, 0.2f));
        GameObject cta = Panel(scene, root, "AdInstall", new(0f, -h * 0.16f), new(360f, 90f), accent, ImageShape.RoundedRectangle);
        Label(scene, cta, "AdInstallText", Vector2.Zero, advert.Call, 42f, FontWeight.Black, advert.AccentText);

        GameObject badge = Panel(scene, root, "AdBadge", new(-w / 2 + 70f, h / 2 - 45f), new(90f, 44f), Color.FromHex("#000000AA"), ImageShape.RoundedRectangle);
        Label(scene, badge, "AdBadgeText", Vector2.Zero, "AD", 28f, FontWeight.Bold, accent);

        GameObject close = Panel(scene, root, "AdClose", new(w / 2 - 60f, h / 2 - 60f), new(72f, 72f), Color.FromHex("#000000B0"), ImageShape.Ellipse);
        var closeButton = close.AddComponent<UIButton>();
        foreach (float angle in new[] { 45f, -45f })
        {
            var bar = Panel(scene, close, "AdCloseBar", Vector2.Zero, new(40f, 7f), Color.White);
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
            // The bars lie over the round button, so they must let the pointer through for a press
            // on the cross to reach it.
            bar.RequireComponent<UIImage>().RaycastTarget = false;
        }

        // Both stay null for an interstitial; AdView uses them only when Rewarded is set, so the
        // two must agree.
        UIImage? progress = null;
        UIText? status = null;
        if (rewarded)
        {
            GameObject track = Panel(scene, root, "AdProgressTrack", new(0f, -h / 2 + 60f), new(w * 0.7f, 16f), Color.FromHex("#FFFFFF33"), ImageShape.RoundedRectangle);
            progress = Panel(scene, track, "AdProgress", Vector2.Zero, new(w * 0.7f, 16f), accent, ImageShape.RoundedRectangle).RequireComponent<UIImage>();
            progress.FillAmount = 0f;
            status = Label(scene, root, "AdStatus", new(0f, -h / 2 + 100f), "", 30f, FontWeight.Bold, Color.White);
        }

        // Duration means the time to the reward for a video (5 s by default) but the wait for the
        // close control for an interstitial (1.5 s).
        var view = root.AddComponent(new AdView
        {
            Rewarded = rewarded,
            Duration = rewarded ? options.RewardedSeconds : options.InterstitialCloseDelay,
            Leaves = leaves,
            Close = closeButton,
            Progress = progress,
            Status = status,
            OnRewarded = onRewarded,
            OnClosed = onClosed,
        });
        closeButton.OnClick.AddPersistent(view.CloseAd);
    }

    private static GameObject Panel(Scene scene, GameObject? parent, string name, Vector2 pos, Vector2 size, Color color,
        ImageShape shape = ImageShape.Rectangle)
    {
        GameObject go = parent is null ? scene.CreateObject(name, new Vector3(pos, 0f)) : parent.CreateChild(name, new Vector3(pos, 0f));
        go.AddComponent<UIRect>().Size = size;
        var image = go.AddComponent<UIImage>();
        image.Color = color;
        image.Shape = shape;
        // Three tenths of the shorter side: a 360 by 90 panel gets a radius of 27.
        image.CornerRadius = MathF.Min(size.X, size.Y) * 0.3f;
        return go;
    }

    private static UIText Label(Scene scene, GameObject parent, string name, Vector2 pos, string text, float size, FontWeight weight, Color color)
    {
        GameObject go = parent.CreateChild(name, new Vector3(pos, 0f));
        // The box is sized from the screen and the font, not the parent, so a label on a small
        // panel may reach past it.
        go.AddComponent<UIRect>().Size = new Vector2(scene.ScreenWidth * 0.9f, size * 1.3f);
        var label = go.AddComponent<UIText>();
        label.Text = text;
        label.FontSize = size;
        label.Weight = weight;
        label.Color = color;
        label.ShadowOffset = size * 0.05f;
        return label;
    }
}
