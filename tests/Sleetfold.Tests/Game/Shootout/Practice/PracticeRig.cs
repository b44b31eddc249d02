using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>The real practice scene on the headless driver (or the menu first), with a fresh data folder past the tutorial.</summary>
public sealed class PracticeRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public PracticeRig(bool fromMenu = false)
    {
        _folder.Write(StoreFileNames.FirstStart, "777");
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Seed: 1));
        Sounds = SoundLog.Attach(Engine);
        Driver = new HeadlessDriver(Engine);
        Driver.LoadScene(fromMenu ? SceneNames.Menu : SceneNames.Practice);
        Driver.Step();
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;

    /// <summary>What the practice set going on its audio device since the rig started.</summary>
    public SoundLog Sounds { get; }

    public StartFinish Finish => Driver.Scene.FindComponent<StartFinish>()!;
    public PracticeRun Run => Driver.Scene.FindComponent<PracticeRun>()!;
    public MainDance Dance => Driver.Get<MainDance>(PracticeNames.MainBody);
    public GameObject Puck => Driver.FindRequired(SharedNames.Puck);
    public Animator Staff => Driver.Get<Animator>(PracticeNames.Staff);
    public Animator PuckAnimator => Driver.Get<Animator>(SharedNames.Puck);

    /// <summary>
    /// Holds W, as a player skating to the line does, until the line is crossed, and lets go for the next frame;
    /// returns the game time of the frame the line was crossed in, or null if it never was.
    /// </summary>
    public double? SkateToTheLine(float maxSeconds = 10f)
    {
        Driver.KeyDown(Key.W);
        bool crossed = Finish.Crossed || Driver.RunUntil(() => Finish.Crossed, maxSeconds);
        Engine.Input.FeedKeyRelease(Key.W);
        return crossed ? Engine.Time.Time : null;
    }

    /// <summary>
    /// Skates to the line, waits for the shot button to slide in and presses it; the puck leaves 2.5 s later.
    /// Returns the game time of the press.
    /// </summary>
    public double Shoot()
    {
        Assert.NotNull(SkateToTheLine());
        Driver.RunSeconds(2f);
        Driver.Tap(PracticeNames.ShotUi);
        return Engine.Time.Time;
    }

    /// <summary>Shoots, and runs until free play has begun.</summary>
    public void ToFreePlay()
    {
        Shoot();
        Assert.True(Driver.RunUntil(() => Run.Phase == PracticePhase.Free, 6f), "free play never began");
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}
