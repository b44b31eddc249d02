using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's question for a new player's name, asked once the start view has come in.</summary>
public sealed partial class MenuCameraSimple
{
    /// <summary>The name question's panel (scene content).</summary>
    public NamePrompt? NamePrompt { get; set; }

    // This start of the menu goes on to the tutorial, so the question waits for the visit after it.
    private bool LeavingForTutorial { get; set; }

    // Asked on the first visit after the tutorial, where the run allows a question (not headless, not scripted).
    private void AskNameIfNew()
    {
        if (!LeavingForTutorial && PlayerName.For(Services).ShouldAsk) NamePrompt?.Open();
    }
}
