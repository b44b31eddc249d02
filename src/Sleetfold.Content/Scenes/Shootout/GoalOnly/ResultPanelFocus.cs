using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// Once the level is judged and the result panel comes in, the save buttons leave the screen: there is nothing
/// left to save, and the panel slides into the corner where the low-right button stands.
/// </summary>
public sealed class ResultPanelFocus : Component
{
    public GameObject? ResultPanel { get; set; }
    public GameObject? SaveButtons { get; set; }

    protected override void Update()
    {
        if (ResultPanel is null || SaveButtons is null || !ResultPanel.ActiveSelf || !SaveButtons.ActiveSelf) return;
        SaveButtons.SetActive(false);
    }
}
