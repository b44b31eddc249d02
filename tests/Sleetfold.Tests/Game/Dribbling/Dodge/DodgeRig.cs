using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Content.Scenes.Dribbling.Dodge;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Engine.Physics;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>
/// The real dodge scene on the headless driver, with the shooters switched off unless asked for. The score counts
/// from the first step, without waiting for the count's "GO!", unless <c>scoreAfterCount</c> keeps the scene's rule.
/// </summary>
public sealed class DodgeRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public DodgeRig(bool shooters = false, int seed = 1, bool fromMenu = false, bool scoreAfterCount = false)
    {
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Seed: seed));
        Driver = new HeadlessDriver(Engine);
        if (fromMenu) return;
        Driver.LoadScene(SceneNames.Dribbling);
        if (!shooters) Driver.FindRequired("Enemy").SetActive(false);
        if (!scoreAfterCount) Skater.ScoreGate = null;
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

    public Transform StickTransform => Driver.FindRequired(SharedNames.Stick).Transform;

    /// <summary>Shots lane k (0 to 8) has fired so far, and the strength s of its latest one.</summary>
    public int ShotsFired(int lane) => Driver.Get<Enemy>("Enemy").ShotsOf(lane);

    public float LaunchStrength(int lane) => Driver.Get<Enemy>("Enemy").LaunchOf(lane);

    /// <summary>Puts the stick so that the glued puck stands at this lateral place, at rest.</summary>
    public void PlacePuckAtZ(float z)
    {
        Transform stick = Driver.FindRequired(SharedNames.Stick).Transform;
        Vector3 p = stick.Position;
        stick.Position = p with { Z = z + Skater.puckDeltaLeft.Z };
        Stick.Velocity = Vector3.Zero;
        Driver.Step();
    }

    /// <summary>The scene's tuning: the shot pucks, the near-miss zone and the hit.</summary>
    public static DodgeTuning Tuning => DodgeTuning.Default;

    /// <summary>Centre distances from the player's puck: a shot puck closer than these is a near miss, or a hit.</summary>
    public static float NearMissReach => Tuning.NearMissRadius + Tuning.ShotPuckRadius;
    public static float HitReach => Tuning.HitRadius + Tuning.ShotPuckRadius;

    /// <summary>A centre distance inside the near-miss zone that does not touch the puck.</summary>
    public static float InsideNearMiss => (NearMissReach + HitReach) * 0.5f;

    /// <summary>
    /// Puts a shot puck named <paramref name="name"/> this far from the player's puck along −x (along +x when
    /// negative; inside the near-miss zone when closer than <see cref="NearMissReach"/>), <paramref name="aside"/>
    /// metres along z off its line, and slides it along x at the puck.
    /// </summary>
    internal Shot Slide(string name, float distance, float speed = 4f, float aside = 0f)
    {
        var toward = new Vector3(distance >= 0f ? 1f : -1f, 0f, 0f);
        GameObject go = Driver.Scene.CreateObject(name, PuckTransform.Position - toward * MathF.Abs(distance) + new Vector3(0f, 0f, aside));
        var body = go.AddComponent(new Rigidbody
        {
            Mass = Tuning.ShotPuckMass, UseGravity = false,
            Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation,
        });
        go.AddComponent(new CylinderCollider { Radius = Tuning.ShotPuckRadius, Height = 0.1f });
        var recorder = go.AddComponent<EventRecorder>();
        body.Velocity = toward * speed;
        return new Shot(recorder);
    }

    /// <summary>A body slid at the player's puck; it knows whether it has touched that puck.</summary>
    internal sealed class Shot(EventRecorder recorder)
    {
        public bool HitThePuck => recorder.Log.Contains("hit:" + SharedNames.Puck);
    }

    /// <summary>
    /// Ends the round with a shot puck named <paramref name="name"/> at exactly the score
    /// <paramref name="score"/>: the shot creeps in from inside the near-miss zone (so its bonus is paid
    /// before the score is set, and taken back by the hit), and the corridor is held still.
    /// </summary>
    public void HitAt(float score, string name = "puck_5")
    {
        Shot shot = Slide(name, InsideNearMiss, speed: 0.5f);
        Driver.Step(3);
        Puck.gameOver = true;
        // The striking puck's pass through the zone is taken back at the hit.
        Skater.scoreMain = score + Puck.bonus;
        if (!Driver.RunUntil(() => Puck.stoping, 2f) || !shot.HitThePuck)
            throw new InvalidOperationException($"'{name}' never hit the puck.");
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}
