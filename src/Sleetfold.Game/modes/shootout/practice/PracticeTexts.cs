using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>The practice's texts on screen: the hint line, the goals count and the banner that shows for a while.</summary>
public sealed class PracticeTexts(UIText hint, GameObject banner, UIText bannerText, UIText goals, float bannerSeconds)
{
    private float _bannerLeft;

    public void Hint(string text) => hint.Text = text;

    public void Goals(int count) => goals.Text = "GOALS " + count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Banner(string text)
    {
        bannerText.Text = text;
        banner.SetActive(true);
        _bannerLeft = bannerSeconds;
    }

    /// <summary>Hides the banner once its time is up.</summary>
    public void Tick(float dt)
    {
        if (_bannerLeft > 0f && (_bannerLeft -= dt) <= 0f) banner.SetActive(false);
    }
}
