using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Ui;

/// <summary>Words several screens show, written once so every screen says them alike.</summary>
public static class UiTexts
{
    /// <summary>Every wait for something to load reads as the advert panel's does.</summary>
    public const string Loading = ShowAd.LoadingText;
}
