using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Content.Scenes.Shootout.GoalOnly;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// The whole game on a fresh data folder (marked as not the first start), headless, and a scripted goaltender that
/// taps the save a shot's corner calls for a chosen time after each release.
/// </summary>
internal sealed class GoalOnlyRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public GoalOnlyRig(int seed = 1)
    {
        _folder.Write(StoreFileNames.FirstStart, "777");
        Engine = new GameEngine(SceneList.Create(), new Services(_folder.Path, seed), () => new Vector2(1280, 720));
        Sounds = SoundLog.Attach(Engine);
        Driver = new HeadlessDriver(Engine);
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;

    /// <summary>What the level set going on its audio device.</summary>
    public SoundLog Sounds { get; }
    public CPUGoalOnly Shooter => Driver.Get<CPUGoalOnly>("shooting");
    public StaticValues Record => Driver.Get<StaticValues>(SharedNames.StaticObject);
    public UIControl Hud => Driver.Get<UIControl>(SharedNames.HudObject);

    public static string Level(int n) => LevelNames.SceneOfLevel(SceneNames.GoalOnlyLevelPrefix, n);

    public static GoalOnlyLevel LevelRecord(int n) => GoalOnlyLevels.Table[n];

    /// <summary>The save button a corner calls for.</summary>
    public static string ButtonFor(Corner corner) => corner switch
    {
        Corner.HighLeft => SaveButton.LeftTop.Name,
        Corner.LowLeft => SaveButton.LeftBot.Name,
        Corner.HighRight => SaveButton.RightTop.Name,
        _ => SaveButton.RightBot.Name,
    };

    /// <summary>The corner of shot i as it was fired: on the ninth level the one of the aim point drawn.</summary>
    public Corner CornerFired(int level, int shot)
    {
        CPUGoalOnly shooter = Shooter;
        int index = Array.IndexOf(shooter.p, shooter.AimsTaken[shot]);
        return LevelRecord(level).CornerOf(index);
    }

    /// <summary>Taps the save each fired shot calls for.</summary>
    public Func<int, string?> RightSaves(int level) => shot => ButtonFor(CornerFired(level, shot));

    /// <summary>The pucks of the level that lie in the net: behind the goal line, between the posts, under the bar.</summary>
    public List<string> PucksInTheNet()
    {
        Transform goal = Driver.FindRequired(SharedNames.Goal).Transform;
        var inside = new List<string>();
        foreach (GameObject o in Driver.Scene.Objects)
        {
            if (!o.Name.StartsWith(SharedNames.Puck, StringComparison.Ordinal) || o.GetComponent<Rigidbody>() is null) continue;
            Vector3 local = goal.InverseTransformPoint(o.Transform.Position);
            if (local.Z > 0.04f && MathF.Abs(local.X) < 0.95f && local.Y < 1.25f) inside.Add(o.Name);
        }
        return inside;
    }

    /// <summary>
    /// Plays the volley of the loaded level to its judgement. Before each shot <paramref name="choose"/> names the
    /// button to tap for shot i (or null for none); the tap's press lands <paramref name="reaction"/> seconds after
    /// the release. <paramref name="press"/> presses it (a tap unless told otherwise: a key or a pad button).
    /// Shots before <paramref name="firstShot"/> are taken as seen to already; <paramref name="eachFrame"/> looks at the
    /// game after every frame the volley runs by itself (not the frames of a press).
    /// </summary>
    public void PlayVolley(Func<int, string?> choose, float reaction = 0.3f, float maxSeconds = 60f, Action<string>? press = null,
        int firstShot = 0, Action? eachFrame = null)
    {
        press ??= Driver.Tap;
        CPUGoalOnly shooter = Shooter;
        int handled = firstShot;
        double releasedAt = -1;
        int frames = (int)(maxSeconds * 60f);
        for (int f = 0; f < frames && !shooter.Judged; f++)
        {
            if (shooter.ShotsReleased > handled)
            {
                if (releasedAt < 0) releasedAt = Engine.Time.Time;
                // The tap's press frame comes one frame after this check.
                if (Engine.Time.Time - releasedAt >= reaction - 1f / 60f - 1e-4f)
                {
                    if (choose(handled) is { } button) press(button);
                    handled++;
                    releasedAt = -1;
                    continue;
                }
            }
            Driver.Step();
            eachFrame?.Invoke();
        }
        Assert.True(shooter.Judged, "the level was judged");
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}
