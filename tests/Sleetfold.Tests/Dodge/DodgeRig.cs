/*
 * Starts the whole game headless in its own temporary folder, so that a test can step frames and
 * read live objects. The constructor builds the engine and driver, then loads the dribbling scene
 * and steps once, unless fromMenu leaves that to the test. The component properties look their
 * object up by name on each access, so they need a loaded scene that holds it.
 */
using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Dodge;

/// <summary>The real dodge scene on the headless driver, with the shooters switched off unless asked for.</summary>
public sealed class DodgeRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public DodgeRig(bool shooters = false, int seed = 1, bool fromMenu = false)
    {
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Seed: seed));
        Driver = new HeadlessDriver(Engine);
        if (fromMenu) return;
        Driver.LoadScene(SceneNames.Dribbling);
        // Comes before the first step, or the shooters would run in it.
        if (!shooters) Driver.FindRequired("Enemy").SetActive(false);
        Driver.Step();
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;

    public Dribling_main Skater => Driver.Get<Dribling_main>(SharedNames.Stick);
    public ColDetection Puck => Driver.Get<ColDetection>(SharedNames.Puck);
    public IKHandle Ik => Driver.Get<IKHandle>(SharedNames.Body);
    public UIControl Hud => Driver.Get<UIControl>(SharedNames.HudObject);
    public Rigidbody Stick => Driver.Get<Rigidbody>(SharedNames.Stick);
    public Transform PuckTransform => Driver.FindRequired(SharedNames.Puck).Transform;

    /// <summary>Puts the stick so that the glued puck stands at this lateral place, at rest.</summary>
    public void PlacePuckAtZ(float z)
    {
        Transform stick = Driver.FindRequired(SharedNames.Stick).Transform;
        Vector3 p = stick.Position;
        // The puck stands off the stick by this offset: with an offset of 0.25 and z = 1 the stick
        // goes to 1.25.
        stick.Position = p with { Z = z + Skater.puckDeltaLeft.Z };
        Stick.Velocity = Vector3.Zero;
        Driver.Step();
    }

    public void Dispose()
    {
        // The engine was given the folder's path, so it shuts down before the folder goes.
        Engine.Shutdown();
        _folder.Dispose();
    }
}
