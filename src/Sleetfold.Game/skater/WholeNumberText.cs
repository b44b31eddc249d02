using System.Globalization;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Skater;

/// <summary>Writes a float into a text as a rounded whole number, building the string only when the number changes.</summary>
public sealed class WholeNumberText
{
    private readonly UIText _text;
    private long _shown = long.MinValue;

    public WholeNumberText(UIText text) => _text = text;

    public UIText Text => _text;

    public void Set(float value)
    {
        long whole = (long)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (whole == _shown) return;
        _shown = whole;
        _text.Text = whole.ToString(CultureInfo.InvariantCulture);
    }
}
