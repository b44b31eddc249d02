using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>The HUD's coin-gain text: hidden at start-up, shown with one count-up at a time (a new one stops the last).</summary>
public sealed class PlusMoneyDisplay
{
    private readonly Component _owner;
    private readonly GameObject? _text;
    private readonly PlusMoneyCount _count;
    private Routine? _running;

    /// <summary>Takes the scene's coin text and hides it.</summary>
    public PlusMoneyDisplay(Component owner, GameObject? text)
    {
        _owner = owner;
        _text = text;
        _count = new PlusMoneyCount(text?.GetComponentInChildren<UIText>());
        text?.SetActive(false);
    }

    /// <summary>Shows the text and counts it up to "+n". Credits nothing.</summary>
    public void Show(int n)
    {
        _text?.SetActive(true);
        _owner.StopRoutine(_running);
        _running = _owner.StartRoutine(CountUpC(n));
    }

    public IEnumerator CountUpC(int n) => _count.CountUpC(n, _owner.Time);
}
