using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Architecture;

/// <summary>The game layer's folders depend one way: each may use the ones below it, never one above or beside it.</summary>
public sealed class GameLayerTests
{
    // Lower rank below; folders of one rank but different names (the menus and the HUD) know nothing of each other.
    private static readonly (string Namespace, int Rank)[] Folders =
    [
        ("Sleetfold.Game.Platform", 0),
        ("Sleetfold.Game.Controls", 0),
        ("Sleetfold.Game.Progress", 1),
        ("Sleetfold.Game.Frontend", 2),
        ("Sleetfold.Game.Hud", 2),
        ("Sleetfold.Game.Skater", 3),
        ("Sleetfold.Game.Modes", 4),
    ];

    [Fact]
    public void EveryFolder_UsesOnlyTheFoldersBelowIt()
    {
        var faults = new List<string>();
        foreach (Type type in typeof(UIControl).Assembly.GetTypes())
        {
            if (type.IsNested || Folder(type) is not { } from) continue;
            foreach (Type used in TypeReferences.Of(type))
            {
                if (used.Assembly != type.Assembly || Folder(used) is not { } to || to.Namespace == from.Namespace) continue;
                if (to.Rank >= from.Rank) faults.Add($"{type.FullName} ({from.Namespace}) uses {used.FullName} ({to.Namespace})");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void TheReferenceReader_SeesUsesInsideMethodBodies()
    {
        // The game-scene exit names ShowAd only inside a method body, where it looks the advert component up on "Camera".
        Assert.Contains(typeof(ShowAd), TypeReferences.Of(typeof(GameSceneExit)));
        Assert.Contains(typeof(ShowAd), TypeReferences.Of(typeof(GenericArgumentOnly)));
    }

    private static class GenericArgumentOnly
    {
        public static object? Probe(GameObject g) => g.GetComponent<ShowAd>();
    }

    private static (string Namespace, int Rank)? Folder(Type type)
    {
        foreach (var f in Folders)
            if (type.Namespace == f.Namespace || type.Namespace?.StartsWith(f.Namespace + ".", StringComparison.Ordinal) == true)
                return (f.Namespace == "Sleetfold.Game.Modes" ? type.Namespace! : f.Namespace, f.Rank);
        return null;
    }
}
