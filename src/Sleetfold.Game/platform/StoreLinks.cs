using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Platform;

/// <summary>
/// Opens an app's page in the app store: first through the store's own URI scheme (the store app, if the
/// machine has one), and when nothing takes that, the store's web page for the same package id.
/// </summary>
public static class StoreLinks
{
    public const string ThisApp = "com.quarvel.sleetfold";
    public const string OtherApp = "com.quarvel.mossquill";

    /// <summary>The store app's own URI scheme: the only one the game's opener takes besides https.</summary>
    public const string StoreScheme = "quarvelstore";

    public static string StoreUri(string packageId) => $"{StoreScheme}://details?id={Uri.EscapeDataString(packageId)}";

    public static string WebPage(string packageId) => $"https://store.quarvel.example/apps/details?id={Uri.EscapeDataString(packageId)}";

    /// <summary>Tells <paramref name="whenDone"/>, on the game thread, whether either address was taken.</summary>
    public static void Open(IUrlOpener opener, string packageId, Action<bool> whenDone) =>
        opener.Open(StoreUri(packageId), taken =>
        {
            if (taken) whenDone(true);
            else opener.Open(WebPage(packageId), whenDone);
        });
}
