using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The "+n" text of a near miss ("Score_plus"): shown with the bonus rounded, its text rebuilt only when n changes.</summary>
public sealed class BonusText
{
    private GameObject _object = null!;
    private UIText _text = null!;
    private int _shown = int.MinValue;

    public Transform Transform => _object.Transform;
    public bool ActiveSelf => _object.ActiveSelf;

    /// <summary>The text's scale when it was found (or as the owner set it just before).</summary>
    public Vector3 StartScale { get; private set; }

    public void Attach(Component owner)
    {
        _object = owner.FindRequired(HudNames.ScorePlus);
        _text = _object.RequireComponentInChildren<UIText>();
        StartScale = _object.Transform.LocalScale;
    }

    /// <summary>Sets the scale the text starts every flight from.</summary>
    public void SetStartScale(Vector3 scale)
    {
        _object.Transform.LocalScale = scale;
        StartScale = scale;
    }

    public void Show(float bonus)
    {
        _object.SetActive(true);
        int shown = (int)MathF.Round(bonus, MidpointRounding.AwayFromZero);
        if (shown == _shown) return;
        _shown = shown;
        _text.Text = "+" + shown.ToString(CultureInfo.InvariantCulture);
    }

    public void SetActive(bool active) => _object.SetActive(active);
}
