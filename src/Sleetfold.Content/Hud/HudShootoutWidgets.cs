using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Content.Hud;

/// <summary>
/// The shootout extras: the round panel, the message, the joystick and the optional save buttons, each with its
/// desktop key in a badge at its corner.
/// </summary>
internal sealed class HudShootoutWidgets
{
    public required UIButton NextRound { get; init; }
    public required UIText Message { get; init; }
    public required UIJoystick Joystick { get; init; }
    public UIButton? SaveLeftTop { get; init; }
    public UIButton? SaveLeftBot { get; init; }
    public UIButton? SaveRightTop { get; init; }
    public UIButton? SaveRightBot { get; init; }

    public static HudShootoutWidgets Build(Scene s, float u, bool saveButtons)
    {
        GameObject message = UiKit.Widget(s, null, HudNames.Message, HudBuilder.At(s, 0.5f, 0.66f), new(700f * u, 100f * u));
        UIText messageText = UiKit.Label(s, message, "Message_Text", Vector2.Zero, "", 76f * u, UiPalette.Gold, FontWeight.Black, width: 700f * u);
        messageText.ShadowOffset = 4f * u;

        UIJoystick joystick = BuildJoystick(s, u);
        // After the joystick, so the round panel draws over it where they meet.
        UIButton nextRound = UiKit.Button(s, null, HudNames.NextRound, HudBuilder.At(s, 0.8f, 0.2f), new(300f * u, 80f * u), "NEXT ROUND");

        UIButton? lt = null, lb = null, rt = null, rb = null;
        if (saveButtons)
        {
            GameObject saver = s.CreateObject(HudNames.ButtonsSaver);
            lt = Save(s, saver, SaveButton.LeftTop, HudBuilder.At(s, 0.1f, 0.48f), u);
            lb = Save(s, saver, SaveButton.LeftBot, HudBuilder.At(s, 0.1f, 0.24f), u);
            rt = Save(s, saver, SaveButton.RightTop, HudBuilder.At(s, 0.9f, 0.48f), u);
            rb = Save(s, saver, SaveButton.RightBot, HudBuilder.At(s, 0.9f, 0.24f), u);
        }
        return new HudShootoutWidgets
        {
            NextRound = nextRound, Message = messageText, Joystick = joystick,
            SaveLeftTop = lt, SaveLeftBot = lb, SaveRightTop = rt, SaveRightBot = rb,
        };
    }

    /// <summary>The joystick stands where it shows; the controller only slides it out and back.</summary>
    private static UIJoystick BuildJoystick(Scene s, float u)
    {
        float d = 130f * u;
        UIImage ring = UiKit.Image(s, null, HudNames.Joystick, HudBuilder.At(s, 0.7f, 0.1f), new(d, d), Color.FromHex("#0B142680"), ImageShape.Ellipse);
        ring.OutlineWidth = 4f * u;
        ring.OutlineColor = UiPalette.PanelEdge;
        UIImage knob = UiKit.Image(s, ring.GameObject, "JoystickKnob", Vector2.Zero, new(d * 0.44f, d * 0.44f), UiPalette.Primary,
            ImageShape.Ellipse, UiPalette.PrimaryTop);
        knob.OutlineWidth = 3f * u;
        knob.OutlineColor = UiPalette.Text;
        knob.RaycastTarget = false;
        return ring.GameObject.AddComponent(new UIJoystick { Knob = knob.Rect, Radius = d * 0.36f });
    }

    private static UIButton Save(Scene s, GameObject saver, SaveButton save, Vector2 at, float u)
    {
        var size = new Vector2(150f * u, 92f * u);
        UIButton b = UiKit.Button(s, saver, save.Name, at, size, save.Caption, UiKit.ButtonStyle.Secondary, 26f * u);
        // The key cap sits on the button's inner top corner, toward the middle of the screen.
        float side = at.X < s.ScreenWidth * 0.5f ? 1f : -1f;
        var cap = new Vector2(side * (size.X * 0.5f - 4f * u), size.Y * 0.5f - 4f * u);
        // The key's letter on a gold cap, or the pad's shoulder or trigger once a pad is in use.
        InputGlyph glyph = UiKit.Glyph(s, b.GameObject, save.Name + "_Key", cap, save.Action, 30f * u);
        glyph.CapColor = UiPalette.Gold;
        glyph.EdgeColor = UiPalette.TextDark;
        glyph.TextColor = UiPalette.TextDark;
        return b;
    }
}
