using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Engine.UI;

public enum TextAlign { Left, Center, Right }

public enum FontWeight { Regular, Bold, Black }

/// <summary>A line or lines of text laid out in the widget's rectangle.</summary>
public sealed class UIText : Graphic
{
    private string _text = "";

    public UIText() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            if (ReferenceEquals(_text, value) || _text == value) return;
            _text = value ?? "";
            Version++;
        }
    }

    /// <summary>Bumped when the text changes, so backends rebuild cached glyph runs only then.</summary>
    public int Version { get; private set; }

    /// <summary>Glyph height in canvas pixels.</summary>
    public float FontSize { get; set; } = 32f;
    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Drop shadow offset in pixels (down-right); zero draws none.</summary>
    public float ShadowOffset { get; set; }
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.45f);

    /// <summary>Extra space between lines, as a fraction of the font size.</summary>
    public float LineSpacing { get; set; } = 0.15f;
}
