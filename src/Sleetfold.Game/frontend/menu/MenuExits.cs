using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>Leaving the menu through its exit transition; a scene this build does not have yet gets a short notice instead.</summary>
public sealed class MenuExits(MenuCameraSimple menu, SceneTransition transition)
{
    public SceneTransition Transition { get; } = transition;

    /// <summary>The scene the running exit transition will load, or null.</summary>
    public string? Target { get; private set; }

    public void To(string scene)
    {
        if (!menu.Scene.Engine.Catalogue.Contains(scene))
        {
            menu.ShowNotice(MenuTexts.ComingSoon(GameCatalogue.OfScene(scene)));
            return;
        }
        Target = scene;
        Transition.StartExit(scene);
    }

    public void ToFirstScene(int game) => To(GameCatalogue.Game(game).FirstScene);
    public void ToShootingLevel(int level) => To(GameCatalogue.Game(2).LevelScene(level));
    public void ToGoalLevel(int level) => To(GameCatalogue.Game(5).LevelScene(level));
}
