using System.Globalization;
using System.Numerics;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// The goal-only levels' own widgets: the first-shot hint, and on the HUD the level number where the score stands, the
/// result title on its plate above the round panel's button (which serves as the result button), and the joystick put away
/// (there is no skater to steer).
/// </summary>
internal static class GoalOnlyUi
{
    public const string TitleName = "GoalOnly_Title";
    public const string HintName = "GoalOnly_Hint";

    public sealed record Parts(UIText Title, UIText ButtonText);

    /// <summary>The line for a new goaltender across the top; built before the HUD, so the transition overlay covers it.</summary>
    public static GameObject Hint(Scene s, int shots)
    {
        float u = DesignSize.Unit(s);
        UIImage hint = UiKit.Panel(s, null, HintName, HudBuilder.At(s, 0.5f, 0.88f), new Vector2(560f * u, 84f * u));
        hint.RaycastTarget = false;
        UiKit.Label(s, hint.GameObject, HintName + "_Title", new(0f, 14f * u),
            "STOP ALL " + shots.ToString(CultureInfo.InvariantCulture) + " PUCKS", 32f * u, UiPalette.Gold, FontWeight.Black, width: 540f * u);
        // The first player's save keys and buttons as they are bound when the level starts.
        Engine.Input.PlayerInput player = Game.Controls.Players.First(s.Input);
        string keys = "save with the buttons or  " + string.Join("  ", SaveButton.All.Select(b => InputGlyph.KeyName(player.Binding((int)b.Action).Key)));
        UIText line = UiKit.Label(s, hint.GameObject, HintName + "_Keys", new(0f, -22f * u), keys, 22f * u, UiPalette.Text, width: 540f * u);
        line.GameObject.AddComponent(new UIDeviceText
        {
            KeyText = keys,
            PadText = "save with the buttons or  " + string.Join("  ", SaveButton.All.Select(b => InputGlyph.PadName(player.Binding((int)b.Action).Pad))),
        });
        return hint.GameObject;
    }

    public static Parts Build(Scene s, HudContent hud, int level)
    {
        float u = DesignSize.Unit(s);
        hud.ScoreMain.Text = level.ToString(CultureInfo.InvariantCulture);
        if (hud.ScoreMain.GameObject.Transform.Find("Score_caption")?.GameObject.GetComponent<UIText>() is { } caption) caption.Text = "LEVEL";
        hud.Joystick?.GameObject.SetActive(false);

        UIButton result = hud.NextRound ?? throw new InvalidOperationException("The goal-only HUD has its round panel.");
        UIText buttonText = result.GameObject.GetComponentInChildren<UIText>()!;
        // The title stands on a plate of its own above the button: the panel slides in over the bright ice and the
        // net, where gold or red letters alone are hard to read.
        UIImage plate = UiKit.Panel(s, result.GameObject, TitleName + "_Plate", new(0f, 100f * u), new Vector2(380f * u, 92f * u));
        plate.RaycastTarget = false;
        UIText title = UiKit.Label(s, plate.GameObject, TitleName, Vector2.Zero, "", 64f * u, UiPalette.Gold, FontWeight.Black, width: 360f * u);
        title.ShadowOffset = 4f * u;
        return new Parts(title, buttonText);
    }
}
