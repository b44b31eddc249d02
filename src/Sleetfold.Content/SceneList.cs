using Sleetfold.Content.Scenes.Dev.Arena;
using Sleetfold.Content.Scenes.Dev.Backend;
using Sleetfold.Content.Scenes.Dev.Deke;
using Sleetfold.Content.Scenes.Dev.Figures;
using Sleetfold.Content.Scenes.Dev.Hud;
using Sleetfold.Content.Scenes.Dev.Showcase;
using Sleetfold.Content.Scenes.Dribbling.Dodge;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Content.Scenes.Frontend;
using Sleetfold.Content.Scenes.Shootout.GoalOnly;
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Content.Scenes.Shootout.Practice;
using Sleetfold.Content.Scenes.Shootout.Versus;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content;

/// <summary>Every scene of the game by name. The first entry is where the game starts.</summary>
public static class SceneList
{
    /// <summary>The names of the development scenes begin with this; a player never reaches them.</summary>
    public const string DevPrefix = "dev_";

    /// <summary>The scenes a player plays in (the menus and the games): the list without the development scenes.</summary>
    public static IEnumerable<string> PlayedScenes(SceneCatalogue catalogue) =>
        catalogue.Names.Where(n => !n.StartsWith(DevPrefix, StringComparison.Ordinal));

    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue();
        // The game starts in the menu; the tutorial follows it on the very first start.
        catalogue.Add(MenuScene.Name, MenuScene.Build);
        catalogue.Add(TutorialScene.Name, TutorialScene.Build);
        catalogue.Add(LeaderboardScene.Name, LeaderboardScene.Build);
        catalogue.Add(DodgeScene.Name, DodgeScene.Build);
        ShootingScene.Register(catalogue);
        catalogue.Add(OrbitMenuScene.Name, OrbitMenuScene.Build);
        catalogue.Add(ShootoutShotScene.Name, ShootoutShotScene.Build);
        catalogue.Add(ShootoutGoalScene.Name, ShootoutGoalScene.Build);
        GoalOnlyScene.Register(catalogue);
        catalogue.Add(FightScene.Name, FightScene.Build);
        catalogue.Add(PracticeScene.Name, PracticeScene.Build);
        catalogue.Add(VersusShootoutScene.Name, VersusShootoutScene.Build);
        catalogue.Add(VersusFightScene.Name, VersusFightScene.Build);
        // Development scenes stay at the end, in every build: the tests and the bench reach them through this list
        // and GameSetup's engine, which is why they live in this assembly (Scenes/Dev) and not in one of their own.
        DevHudScene.Register(catalogue);
        catalogue.Add(DevArenaScene.Name, DevArenaScene.Build);
        catalogue.Add(DevBackendScene.Name, DevBackendScene.Build);
        catalogue.Add(DevDekeScene.Name, DevDekeScene.Build);
        catalogue.Add(FigureShowcaseScene.Name, FigureShowcaseScene.Build);
        catalogue.Add(DevShowcaseScene.Name, DevShowcaseScene.Build);
        return catalogue;
    }
}
