using Sleetfold.Content;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Support;

/// <summary>
/// The game's scene list as a build that does not have some games yet: every scene of those games left out, the
/// rest as built. The menu must still treat such a game as coming soon, so the tests keep that path alive.
/// </summary>
internal static class BuildWithout
{
    public static SceneCatalogue Games(params int[] games)
    {
        SceneCatalogue all = SceneList.Create();
        var missing = games.SelectMany(g => GameCatalogue.Game(g).Scenes).ToHashSet(StringComparer.Ordinal);
        var catalogue = new SceneCatalogue();
        foreach (string name in all.Names)
            if (!missing.Contains(name)) catalogue.Add(name, all.Get(name));
        return catalogue;
    }
}
