using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Frontend;

/// <summary>The name question's panel: a title, a line on what the name is for, the text field and OK, over a dimmer.</summary>
public static class NamePanel
{
    public const string Title = "WHAT'S YOUR NAME?";
    public const string Hint = "Type it for the leaderboard, then press OK.";

    public static NamePrompt Build(Scene s, float u, int priority)
    {
        GameObject dim = MenuPanels.Modal(s, NamePrompt.PanelName, new(620 * u, 340 * u), out GameObject panel);
        UiKit.Label(s, panel, "NameTitle", new(0, 118 * u), Title, 40 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 580 * u);
        UiKit.Label(s, panel, "NameHint", new(0, 70 * u), Hint, 24 * u, UiPalette.TextDim, FontWeight.Regular, TextAlign.Center, 580 * u);

        UIImage box = UiKit.Image(s, panel, NamePrompt.FieldName, new(0, -5 * u), new(460 * u, 74 * u), Color.FromHex("#0B1426"),
            ImageShape.RoundedRectangle, null, 18 * u);
        box.OutlineWidth = 2f;
        box.OutlineColor = UiPalette.Gold;
        UIText shown = UiKit.Label(s, box.GameObject, NamePrompt.FieldName + "_Text", Vector2.Zero, "", 36 * u, UiPalette.Text, FontWeight.Bold,
            TextAlign.Center, 430 * u);
        box.GameObject.AddComponent(new UITextField
        {
            Display = shown, Placeholder = PlayerName.Default, MaxLength = PlayerName.MaxLength, Allows = PlayerName.Allows,
            TextColor = UiPalette.Text, PlaceholderColor = UiPalette.TextDim,
        });

        UIButton ok = UiKit.Button(s, panel, NamePrompt.OkName, new(0, -110 * u), new(200 * u, 76 * u), "OK", UiKit.ButtonStyle.Primary);
        // Keys and a pad: the ring rests on OK, and a back press is OK too (the field takes Backspace as a deletion).
        FocusScope focus = FrontendFocus.Scope(dim, u, priority: priority);
        focus.FirstFocus = ok;
        focus.BackButtons.Add(ok);
        return dim.AddComponent(new NamePrompt { Field = box.GameObject.RequireComponent<UITextField>(), Ok = ok });
    }
}
