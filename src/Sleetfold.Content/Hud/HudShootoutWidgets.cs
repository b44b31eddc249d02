using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Content.Hud;

/// <summary>The shootout extras: the round panel, the message, the joystick and the optional save buttons.</summary>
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

        UIButton nextRound = UiKit.Button(s, null, HudNames.NextRound, HudBuilder.At(s, 0.8f, 0.2f), new(320f * u, 84f * u), "NEXT ROUND");

        UIJoystick joystick = BuildJoystick(s, u);

        UIButton? lt = null, lb = null, rt = null, rb = null;
        if (saveButtons)
        {
            GameObject saver = s.CreateObject(HudNames.ButtonsSaver);
            lt = Save(s, saver, "SaveLeftTop", HudBuilder.At(s, 0.1f, 0.48f), "HIGH\nLEFT", u);
            lb = Save(s, saver, "SaveLeftBot", HudBuilder.At(s, 0.1f, 0.24f), "LOW\nLEFT", u);
            rt = Save(s, saver, "SaveRightTop", HudBuilder.At(s, 0.9f, 0.48f), "HIGH\nRIGHT", u);
            rb = Save(s, saver, "SaveRightBot", HudBuilder.At(s, 0.9f, 0.24f), "LOW\nRIGHT", u);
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

    private static UIButton Save(Scene s, GameObject saver, string name, Vector2 at, string caption, float u)
    {
        UIButton b = UiKit.Button(s, saver, name, at, new(150f * u, 92f * u), caption, UiKit.ButtonStyle.Secondary, 26f * u);
        return b;
    }
}
