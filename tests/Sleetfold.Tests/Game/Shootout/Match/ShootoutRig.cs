using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>The shootout's two scenes on the headless driver with a fresh data folder, and the match record's files.</summary>
public sealed class ShootoutRig : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <param name="match">The match record to start from (round, player's goals, CPU's goals); none when null.</param>
    public ShootoutRig(string? scene = SceneNames.ShootoutShoot, int seed = 1, int width = 1280, int height = 720, (int Round, int You, int Cpu)? match = null)
    {
        _folder.Write(StoreFileNames.FirstStart, "777");
        if (match is { } m) SetMatch(m.Round, m.You, m.Cpu);
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Width: width, Height: height, Seed: seed));
        Driver = new HeadlessDriver(Engine);
        if (scene is null) return;
        Driver.LoadScene(scene);
        Driver.Step();
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;

    public DrBMain Skater => Driver.Get<DrBMain>(SharedNames.Stick);
    public IkBMain Rig => Driver.Get<IkBMain>(SharedNames.Body);
    public CpuPlayer Cpu => Driver.Get<CpuPlayer>(ShootoutNames.CpuSkater);
    public StaticValues Record => Driver.Get<StaticValues>(SharedNames.StaticObject);
    public UIControl Hud => Driver.Get<UIControl>(SharedNames.HudObject);
    public Transform Puck => Driver.FindRequired(SharedNames.Puck).Transform;
    public Rigidbody PuckBody => Driver.Get<Rigidbody>(SharedNames.Puck);
    public Transform Goal => Driver.FindRequired(SharedNames.Goal).Transform;

    /// <summary>Lets the entry overlay lift, then presses C for the shot phase.</summary>
    public void StartShotPhase(float after = 1.5f)
    {
        Driver.RunSeconds(after);
        Driver.PressKey(Key.C);
        Assert.True(Record.shoot, "C started no shot phase");
    }

    /// <summary>A swipe through the pointer: press, a move a frame for each point, release at the last.</summary>
    public void Swipe(params Vector2[] points)
    {
        Driver.PointerDown(points[0].X, points[0].Y);
        for (int i = 1; i < points.Length; i++) Driver.PointerMove(points[i].X, points[i].Y);
        Vector2 last = points[^1];
        Driver.PointerUp(last.X, last.Y);
    }

    /// <summary>The line from the puck to the goal, as the shot measures it while the puck is still where it was let go.</summary>
    public Vector3 ToGoal => Goal.Position - Puck.Position;

    /// <summary>The text of a widget or text object by name.</summary>
    public string TextOf(string name) => Driver.FindRequired(name).GetComponentInChildren<UIText>()!.Text;

    /// <summary>A tap shot once the overlay has lifted: straight at the goal along the ice.</summary>
    public void TapShot()
    {
        StartShotPhase();
        Driver.PointerDown(640f, 300f);
        Driver.PointerUp(640f, 300f);
        Assert.True(Record.shootPressedOut);
    }

    /// <summary>Takes the goal's trigger away, so no puck goes in.</summary>
    public void NoGoals() => Driver.FindRequired(GoalTrigger.ObjectName).SetActive(false);

    /// <summary>Writes the three match files (round, player's goals, CPU's goals).</summary>
    public void SetMatch(int round, int you, int cpu)
    {
        _folder.Write(StoreFileNames.ShootoutRound, round.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _folder.Write(StoreFileNames.YouScore, you.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _folder.Write(StoreFileNames.CpuScore, cpu.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Each component within <paramref name="tolerance"/> of the expected one.</summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
            throw new Xunit.Sdk.XunitException($"Expected {expected} within {tolerance}, got {actual}.");
    }

    /// <summary>
    /// Leaves a round's end for the next round's scene by <paramref name="press"/>, through the interstitial the
    /// scene prepared when its way out is a fourth one: that advert loads on a worker thread in real time, so it is
    /// waited for (the game standing still) as a player who took longer would have, then closed by
    /// <paramref name="close"/> once its close control is up. True when an advert showed.
    /// </summary>
    public bool LeaveRound(int round, Action press, Action close)
    {
        HeadlessDriver d = Driver;
        IInterstitialAd? prepared = d.Get<ShowAd>(SharedNames.Camera).interstitial;
        if (prepared is not null) Assert.True(d.RunUntilReal(prepared.IsLoaded, WorkerReplies.Timeout), $"round {round}: the advert never loaded");
        press();
        string next = round % 2 == 1 ? SceneNames.ShootoutGoal : SceneNames.ShootoutShoot;
        Assert.True(d.RunUntil(() => d.ActiveSceneName == next || d.Engine.Overlay is not null, 1f), $"round {round}: the way out led nowhere");
        Assert.Equal(prepared is not null, d.Engine.Overlay is not null);
        bool advert = d.Engine.Overlay is not null;
        if (advert)
        {
            d.RunSeconds(6f);
            close();
            Assert.True(d.RunUntil(() => d.Engine.Overlay is null && d.ActiveSceneName == next, 2f), $"round {round}: the advert did not close");
        }
        d.Step();
        return advert;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}
