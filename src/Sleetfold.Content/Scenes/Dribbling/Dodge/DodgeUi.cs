using System.Numerics;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>The dodge game's own widgets beside the HUD: the best score with its spinning puck, and the record badge.</summary>
internal static class DodgeUi
{
    public static void Build(Scene s)
    {
        float u = DesignSize.Unit(s);
        UIImage best = UiKit.Panel(s, null, "BestScore_panel", HudBuilder.At(s, 0.5f, 0.93f), new Vector2(220f * u, 56f * u));
        best.RaycastTarget = false;
        UiKit.Label(s, best.GameObject, "BestScore_caption", new Vector2(-20f * u, 0f), "BEST", 20f * u, UiPalette.TextDim, width: 60f * u);
        UiKit.Label(s, best.GameObject, DodgeNames.BestScore, new Vector2(50f * u, 0f), "0", 30f * u, UiPalette.Gold, FontWeight.Black, width: 100f * u);

        // A puck seen from above with a printed band, so its spin shows.
        UIImage puck = UiKit.Image(s, best.GameObject, DodgeNames.PuckForLifes, new Vector2(-80f * u, 0f), new Vector2(36f * u, 36f * u),
            UiPalette.TextDark, ImageShape.Ellipse);
        puck.OutlineWidth = 2f * u;
        puck.OutlineColor = UiPalette.TextDim;
        puck.RaycastTarget = false;
        UiKit.Image(s, puck.GameObject, "PuckForLifes_band", Vector2.Zero, new Vector2(26f * u, 7f * u), UiPalette.Gold).RaycastTarget = false;
        best.GameObject.AddComponent<RotateLifesPuck>();

        UIImage record = UiKit.Image(s, null, DodgeNames.NewRecord, HudBuilder.At(s, 0.5f, 0.84f), new Vector2(300f * u, 58f * u),
            UiPalette.Gold, ImageShape.RoundedRectangle, UiPalette.GoldTop, 29f * u);
        record.RaycastTarget = false;
        UIText text = UiKit.Label(s, record.GameObject, "NewRecord_Text", Vector2.Zero, "NEW RECORD!", 32f * u, UiPalette.TextDark, FontWeight.Black, width: 280f * u);
        text.ShadowOffset = 0f;

        // The count before the first shot, big in the middle of the ice.
        UIText count = UiKit.Label(s, null, DodgeNames.Countdown, HudBuilder.At(s, 0.5f, 0.56f), "3", 150f * u, UiPalette.Gold, FontWeight.Black, width: 500f * u);
        count.ShadowOffset = 6f * u;
        count.ShadowColor = UiPalette.TextDark.WithAlpha(0.8f);
        // It would stand between the paused screen's buttons; a pause holds the count, and the resume brings it back.
        count.GameObject.AddComponent<HiddenWhilePaused>();
        s.CreateObject("Countdown_host").AddComponent(new ShotCountdown { Text = count });

        // The end of a run: the title sits between Play again (0.7 H) and the coins won (moved to 0.43 H for it).
        GameObject over = s.CreateObject(DodgeNames.RunOver);
        UIText title = UiKit.Label(s, null, DodgeNames.RunOverTitle, HudBuilder.At(s, 0.5f, 0.565f), "GAME OVER", 60f * u, UiPalette.Text,
            FontWeight.Black, width: 600f * u);
        title.ShadowOffset = 3f * u;
        over.AddComponent(new RunOverScreen { Title = title.GameObject });
    }

    /// <summary>Where the coins won at the end of a run show, below the title.</summary>
    public static Vector2 PlusMoneyPlace(Scene s) => HudBuilder.At(s, 0.5f, 0.43f);
}
