using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content;

/// <summary>What a run of the game is started with.</summary>
public sealed record GameOptions(string DataPath, int Width = 1280, int Height = 720, int Seed = 0);

/// <summary>The composition root: the scene catalogue and the services every run of the game gets.</summary>
public static class GameSetup
{
    /// <summary>Builds an engine over the game's catalogue. The screen size is read at each scene load.</summary>
    public static GameEngine CreateEngine(GameOptions options, Func<Vector2>? screenSize = null)
    {
        Directory.CreateDirectory(options.DataPath);
        var services = new Services(options.DataPath, options.Seed);
        var size = new Vector2(options.Width, options.Height);
        return new GameEngine(SceneList.Create(), services, screenSize ?? (() => size));
    }
}
