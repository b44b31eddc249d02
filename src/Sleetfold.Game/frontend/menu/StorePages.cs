using Sleetfold.Game.Platform;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>Opens a store page from the menu; where nothing on the machine can open it, the notice says so.</summary>
public sealed class StorePages(MenuCameraSimple menu)
{
    /// <summary>When neither address was taken the notice says so, unless the menu has gone meanwhile.</summary>
    public void Open(string packageId) =>
        StoreLinks.Open(menu.Services.UrlOpener, packageId, taken =>
        {
            if (!taken && !menu.IsDestroyed) menu.ShowNotice(MenuCameraSimple.NoBrowserText);
        });
}
