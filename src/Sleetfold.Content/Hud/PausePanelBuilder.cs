using System.Numerics;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Content.Hud;

/// <summary>The paused screen every game shares: the HUD's, and the fight's, which has no HUD.</summary>
internal static class PausePanelBuilder
{
    /// <summary>
    /// The paused screen between the Continue (0.7 H) and Menu (0.3 H) buttons the pause brings in: the title
    /// above them and a big resume button in the middle, the choice a paused player looks for first, with the
    /// settings' cog beside it. While it is up, keys and a pad move a focus over the paused screen's buttons, and a
    /// back press resumes.
    /// </summary>
    public static (GameObject Panel, UIButton Resume, UIButton Settings) Build(Scene s, float u)
    {
        GameObject panel = UiKit.Widget(s, null, HudNames.PausePanel, HudBuilder.At(s, 0.5f, 0.5f), new(10f * u, 10f * u));
        UIText title = UiKit.Label(s, panel, HudNames.PausedTitle, new(0f, 0.33f * s.ScreenHeight), "PAUSED", 64f * u, UiPalette.Text,
            FontWeight.Black, width: 600f * u);
        title.ShadowOffset = 3f * u;
        UIButton resume = UiKit.Button(s, panel, HudNames.PauseResumeButton, Vector2.Zero, new(380f * u, 96f * u), "", UiKit.ButtonStyle.Primary);
        Icons.Play(s, resume.GameObject.CreateChild("PauseResume_icon", new Vector3(-120f * u, 0f, 0f)), 26f * u);
        UIText caption = UiKit.Label(s, resume.GameObject, "PauseResume_Text", new(22f * u, 0f), "RESUME", 44f * u, UiPalette.Text, FontWeight.Black,
            width: 260f * u);
        caption.RaycastTarget = false;
        UIButton settings = UiKit.RoundButton(s, panel, HudNames.PauseSettingsButton, new(270f * u, 0f), 84f * u, Icons.Gear);
        FocusScope focus = FrontendFocus.Scope(panel, u, wholeScene: true, priority: FrontendFocus.PanelPriority);
        focus.FirstFocus = resume;
        focus.BackButtons.Add(resume);
        return (panel, resume, settings);
    }
}
