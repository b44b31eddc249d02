using System.Collections;
using System.Globalization;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Time;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The "+n" count-up of a game scene's coin text, shared by the HUD and the fight's UI: each frame the shown
/// amount closes twice the frame time of the way to n, until it is within 2, then it shows n. The text is
/// rebuilt only when the whole number shown changes. It credits nothing.
/// </summary>
public sealed class PlusMoneyCount(UIText? text)
{
    private int _shown = int.MinValue;

    public UIText? Text => text;

    /// <summary>The count-up to n, as a routine for the owning controller to start.</summary>
    public IEnumerator CountUpC(int n, GameTime time)
    {
        float amount = 0f;
        _shown = int.MinValue;
        while (amount < n - 2)
        {
            amount += (n - amount) * MathF.Min(2f * time.FrameDeltaTime, 1f);
            Show((int)MathF.Round(amount, MidpointRounding.AwayFromZero));
            yield return Wait.EndOfFrame;
        }
        Show(n);
    }

    private void Show(int value)
    {
        if (text is null || value == _shown) return;
        _shown = value;
        text.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
    }
}
