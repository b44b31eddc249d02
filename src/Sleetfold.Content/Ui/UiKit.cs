using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Ui;

/// <summary>
/// Builds the common widgets of the game's screens with the house look: panels, labels, buttons with a
/// caption, and simple icons. Positions are screen pixels from the bottom-left (or local to a parent).
/// </summary>
public static class UiKit
{
    public static GameObject Widget(Scene scene, GameObject? parent, string name, Vector2 position, Vector2 size)
    {
        GameObject go = parent is null
            ? scene.CreateObject(name, new Vector3(position, 0f))
            : parent.CreateChild(name, new Vector3(position, 0f));
        go.AddComponent<UIRect>().Size = size;
        return go;
    }

    /// <summary>A filled shape; rounded panels get a soft vertical gradient when <paramref name="top"/> is given.</summary>
    public static UIImage Image(Scene scene, GameObject? parent, string name, Vector2 position, Vector2 size, Color color,
        ImageShape shape = ImageShape.Rectangle, Color? top = null, float cornerRadius = 18f)
    {
        UIImage image = Widget(scene, parent, name, position, size).AddComponent<UIImage>();
        image.Color = color;
        image.TopColor = top;
        image.Shape = shape;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A rounded panel in the house colours, with a thin light edge.</summary>
    public static UIImage Panel(Scene scene, GameObject? parent, string name, Vector2 position, Vector2 size)
    {
        UIImage panel = Image(scene, parent, name, position, size, UiPalette.Panel, ImageShape.RoundedRectangle, UiPalette.PanelTop, 24f);
        panel.OutlineWidth = 2f;
        panel.OutlineColor = UiPalette.PanelEdge;
        return panel;
    }

    public static UIText Label(Scene scene, GameObject? parent, string name, Vector2 position, string text, float fontSize,
        Color? color = null, FontWeight weight = FontWeight.Bold, TextAlign align = TextAlign.Center, float width = 0f)
    {
        float w = width > 0f ? width : MathF.Max(fontSize * 0.62f * Math.Max(text.Length, 4), 80f);
        UIText label = Widget(scene, parent, name, position, new Vector2(w, fontSize * 1.35f)).AddComponent<UIText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? UiPalette.Text;
        label.Weight = weight;
        label.Align = align;
        label.ShadowOffset = MathF.Max(1f, fontSize * 0.05f);
        return label;
    }

    public enum ButtonStyle { Primary, Secondary, Gold, Danger }

    /// <summary>A rounded button with a caption child named <paramref name="name"/> + "_Text".</summary>
    public static UIButton Button(Scene scene, GameObject? parent, string name, Vector2 position, Vector2 size, string caption,
        ButtonStyle style = ButtonStyle.Primary, float fontSize = 0f)
    {
        (Color c, Color top, Color text) = style switch
        {
            ButtonStyle.Secondary => (UiPalette.Secondary, UiPalette.SecondaryTop, UiPalette.Text),
            ButtonStyle.Gold => (UiPalette.Gold, UiPalette.GoldTop, UiPalette.TextDark),
            ButtonStyle.Danger => (UiPalette.Red, Color.FromHex("#F0556A"), UiPalette.Text),
            _ => (UiPalette.Primary, UiPalette.PrimaryTop, UiPalette.Text),
        };
        UIImage face = Image(scene, parent, name, position, size, c, ImageShape.RoundedRectangle, top, MathF.Min(size.Y * 0.35f, 26f));
        face.OutlineWidth = 2f;
        face.OutlineColor = Color.FromHex("#FFFFFF40");
        UIButton button = face.GameObject.AddComponent<UIButton>();
        if (caption.Length > 0)
        {
            UIText label = Label(scene, face.GameObject, name + "_Text", Vector2.Zero, caption,
                fontSize > 0f ? fontSize : size.Y * 0.42f, text, FontWeight.Black, TextAlign.Center, size.X * 0.92f);
            label.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>What to press for an action, as the player's device names it (a key cap, or the pad's button): see <see cref="InputGlyph"/>.</summary>
    public static InputGlyph Glyph(Scene scene, GameObject parent, string name, Vector2 position, Engine.Input.InputBinding binding, float height,
        string? keyLabel = null)
    {
        GameObject go = Widget(scene, parent, name, position, new Vector2(height, height));
        return go.AddComponent(new InputGlyph
        {
            Binding = binding, KeyLabel = keyLabel, Height = height, LitColor = UiPalette.Gold, TextColor = UiPalette.Text,
            CapColor = Color.FromHex("#0B142680"), EdgeColor = Color.FromHex("#FFFFFF70"),
        });
    }

    /// <summary>The glyph of a player's action: their binding of it now, and again whenever they rebind it.</summary>
    public static InputGlyph Glyph(Scene scene, GameObject parent, string name, Vector2 position, Game.Controls.PlayerAction action, float height,
        int player = Game.Controls.Players.PlayerOne)
    {
        InputGlyph glyph = Glyph(scene, parent, name, position, Game.Controls.Players.Of(scene.Input, player).Binding((int)action), height);
        glyph.FollowPlayer = player;
        glyph.FollowAction = (int)action;
        return glyph;
    }

    /// <summary>A round button holding an icon drawn from shapes (see <see cref="Icons"/>).</summary>
    public static UIButton RoundButton(Scene scene, GameObject? parent, string name, Vector2 position, float diameter,
        Action<Scene, GameObject, float> drawIcon, ButtonStyle style = ButtonStyle.Secondary)
    {
        UIButton button = Button(scene, parent, name, position, new Vector2(diameter, diameter), "", style);
        UIImage face = button.GameObject.RequireComponent<UIImage>();
        face.Shape = ImageShape.Ellipse;
        drawIcon(scene, button.GameObject, diameter * 0.5f);
        return button;
    }
}
