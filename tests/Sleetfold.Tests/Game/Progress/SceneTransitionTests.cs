/*
 * Drives SceneTransition frame by frame and measures when the overlay, the music volume, the
 * button block and the scene change. Build makes a scene with a music source, an overlay and a
 * TransitionProbe, and Rig puts it in a catalogue beside empty scenes to exit to. Each test loads
 * the scene, and the timed ones step once so that the transition is under way before they note the
 * start time. Times are differences on the engine's clock, so the speed of the machine does not
 * matter.
 */
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>Exit and entry transitions on the virtual clock of a headless engine at 60 fps.</summary>
public sealed class SceneTransitionTests
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>
    /// The overlay defaults to position (10, 20) and scale (2, 3, 1), uneven numbers that show
    /// whether a transition moved or rescaled it. Tests that need the starting volume untouched
    /// until StartExit pass runEntry as false.
    /// </summary>
    private static Action<Scene> Build(TransitionKind kind, float music, bool runEntry = true, Vector3? overlayScale = null, Vector3? overlayAt = null) => s =>
    {
        s.CreateObject("Camera").AddComponent<AudioSource>().Volume = music;
        GameObject overlay = s.CreateObject(SharedNames.Overlay, overlayAt ?? new Vector3(10f, 20f, 0f));
        overlay.AddComponent<UIImage>();
        overlay.Transform.LocalScale = overlayScale ?? new Vector3(2f, 3f, 1f);
        s.CreateObject("Controller").AddComponent(new TransitionProbe { Kind = kind, RunEntry = runEntry });
    };

    /// <summary>
    /// The scene under test is registered as fromName, so a test must load that same name. The
    /// destination is empty, which leaves the active scene name as the sign that the load happened.
    /// </summary>
    private static HeadlessRig Rig(Action<Scene> from, string fromName = SceneNames.Menu, Vector2? screen = null) =>
        new(HeadlessRig.Catalogue((fromName, from), (SceneNames.Dribbling, _ => { }), (SceneNames.Menu + "_next", _ => { })), screen);

    private static TransitionProbe Probe(HeadlessRig rig) => rig.Driver.Get<TransitionProbe>("Controller");

    private static AudioSource Music(HeadlessRig rig) => rig.Driver.Get<AudioSource>("Camera");

    [Fact]
    public void MenuExit_SilencesTheMusicWithinHalfASecond_ThenLoadsAfterOneSecond()
    {
        using HeadlessRig rig = Rig(Build(TransitionKind.Menu, music: 0.5f, runEntry: false));
        rig.Driver.LoadScene(SceneNames.Menu);
        rig.Driver.Step();
        TransitionProbe probe = Probe(rig);
        AudioSource music = Music(rig);
        double t0 = rig.Engine.Time.Time;

        probe.Transition.StartExit(SceneNames.Dribbling);

        // The first fade step of 0.1 is taken inside StartExit, before any frame: 0.5 is already
        // 0.4 here.
        Assert.Equal(0.4f, music.Volume, 1e-5f);
        Assert.True(probe.Transition.IsOverlayShown);
        Assert.True(probe.Transition.BlockButton);
        // The value -1 means not seen yet. If the event never comes, the loop ends at 2 s and the
        // range check below fails on -1.
        double silentAt = -1, loadedAt = -1;
        while (loadedAt < 0 && rig.Engine.Time.Time - t0 < 2.0)
        {
            rig.Driver.Step();
            double e = rig.Engine.Time.Time - t0;
            // Leave before the checks below, which hold only while the old scene is active.
            if (rig.Driver.ActiveSceneName != SceneNames.Menu) { loadedAt = e; break; }
            if (e < 0.35) Assert.True(music.Volume > 0f, $"silent too early, at {e:F3} s");
            if (silentAt < 0 && music.Volume == 0f) silentAt = e;
            Assert.True(probe.Transition.IsOverlayShown);
        }

        Assert.InRange(silentAt, 0.35, 0.5 + 1e-6);
        // The load may come up to two frames after the full second, so by about 1.033 s. The 1e-6
        // absorbs rounding in the summed clock.
        Assert.InRange(loadedAt, 1.0, 1.0 + 2 * Frame + 1e-6);
        Assert.Equal(SceneNames.Dribbling, rig.Driver.ActiveSceneName);
        Assert.False(probe.Transition.BlockButton);
    }

    [Fact]
    public void MenuEntry_KeepsTheOverlayTwoSeconds_AndFadesTheMusicUpToHalf()
    {
        using HeadlessRig rig = Rig(Build(TransitionKind.Menu, music: 0f));
        rig.Driver.LoadScene(SceneNames.Menu);
        rig.Driver.Step();
        TransitionProbe probe = Probe(rig);
        AudioSource music = Music(rig);
        double t0 = rig.Engine.Time.Time;
        Assert.True(probe.Transition.IsOverlayShown);
        // Entry has also taken its first step of 0.1 by the end of the first frame.
        Assert.Equal(0.1f, music.Volume, 1e-5f);

        double hiddenAt = -1, fullAt = -1;
        // Runs a second past the expected end of the overlay, so that a repeated entry callback
        // would be counted too.
        while (rig.Engine.Time.Time - t0 < 3.0)
        {
            rig.Driver.Step();
            double e = rig.Engine.Time.Time - t0;
            Assert.True(music.Volume <= 0.5f + 1e-4f, $"music went to {music.Volume}");
            if (fullAt < 0 && music.Volume >= 0.5f - 1e-4f) fullAt = e;
            // Noted before the block below, so the frame that hides the overlay is not asked to
            // show it, block the button or hold back the callback.
            if (hiddenAt < 0 && probe.Transition.IsOverlayHidden) hiddenAt = e;
            if (hiddenAt < 0)
            {
                Assert.True(probe.Transition.IsOverlayShown);
                Assert.True(probe.Transition.BlockButton);
                Assert.Equal(0, probe.EntryCallbacks);
            }
        }

        Assert.InRange(hiddenAt, 2.0, 2.0 + Frame + 1e-6);
        // From 0.1 the music needs 0.4 more to reach 0.5 and gets there in 0.4 s, well before the
        // overlay goes at 2 s.
        Assert.InRange(fullAt, 0.4, 0.4 + Frame + 1e-6);
        Assert.Equal(1, probe.EntryCallbacks);
        Assert.False(probe.Transition.BlockButton);
    }

    [Fact]
    public void GameExit_CountsFirst_RestoresTimeScale_AndLoadsAfterHalfASecond()
    {
        using HeadlessRig rig = Rig(Build(TransitionKind.GameScene, music: 0.5f, runEntry: false), SceneNames.ShootoutShoot);
        rig.Driver.LoadScene(SceneNames.ShootoutShoot);
        rig.Driver.Step();
        TransitionProbe probe = Probe(rig);
        AudioSource music = Music(rig);
        // No volume can be mistaken for -1, so reading 0.5 later proves both that the hook ran and
        // that it saw the music before any fade.
        float volumeSeenByHook = -1f;
        probe.Transition.ExitHook = () => volumeSeenByHook = music.Volume;
        // Starts from a stopped time scale, as a paused round would have, so that the check for 1
        // can fail if the exit leaves it alone.
        rig.Engine.Time.TimeScale = 0f;
        double t0 = rig.Engine.Time.Time;

        probe.Transition.StartExit(SceneNames.Dribbling);

        Assert.Equal(0.5f, volumeSeenByHook);
        Assert.Equal(1f, rig.Engine.Time.TimeScale);
        Assert.True(probe.Transition.IsOverlayShown);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Dribbling, 2f));
        Assert.InRange(rig.Engine.Time.Time - t0, 0.5, 0.5 + 2 * Frame + 1e-6);
    }

    [Fact]
    public void GameEntry_SetsTimeScaleToOne_AndHidesTheOverlayAfterOneSecond()
    {
        using HeadlessRig rig = Rig(Build(TransitionKind.GameScene, music: 0f), SceneNames.ShootoutShoot);
        // Set before the load, so the 1 read after the first step must come from the scene's
        // entry.
        rig.Engine.Time.TimeScale = 0f;
        rig.Driver.LoadScene(SceneNames.ShootoutShoot);
        rig.Driver.Step();
        TransitionProbe probe = Probe(rig);
        Assert.Equal(1f, rig.Engine.Time.TimeScale);
        double t0 = rig.Engine.Time.Time;

        Assert.True(rig.Driver.RunUntil(() => probe.Transition.IsOverlayHidden, 3f));

        Assert.InRange(rig.Engine.Time.Time - t0, 1.0, 1.0 + Frame + 1e-6);
        Assert.Equal(1, probe.EntryCallbacks);
    }

    [Fact]
    public void OrbitMenu_RunsWithoutMusicFades()
    {
        using HeadlessRig rig = Rig(Build(TransitionKind.OrbitMenu, music: 0.3f));
        rig.Driver.LoadScene(SceneNames.Menu);
        rig.Driver.Step();
        TransitionProbe probe = Probe(rig);
        AudioSource music = Music(rig);
        Assert.True(probe.Transition.BlockButton);
        rig.Driver.RunSeconds(2.1f);
        Assert.True(probe.Transition.IsOverlayHidden);
        Assert.False(probe.Transition.BlockButton);

        probe.Transition.StartExit(SceneNames.Dribbling);
        // At 0.9 s the exit is still pending, and the load must follow within another 0.3 s. The
        // volume is compared exactly, since neither entry nor exit may touch it for this kind.
        rig.Driver.RunSeconds(0.9f);

        Assert.Equal(0.3f, music.Volume);
        Assert.True(probe.Transition.BlockButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Dribbling, 0.3f));
    }

    /// <summary>
    /// Menu centres the overlay on whole pixels (1281 / 2 gives 640) and keeps its scale. Tutorial
    /// and OrbitMenu centre it, scale it by the screen over 1920 x 1080 and set Z to 0: at 960
    /// wide, 2 becomes 1. GameScene leaves both position and scale as built.
    /// </summary>
    [Theory]
    [InlineData(TransitionKind.Menu, 1281, 721, 640f, 360f, 2f, 3f, 1f)]
    [InlineData(TransitionKind.Tutorial, 1280, 720, 640f, 360f, 2f * 1280f / 1920f, 3f * 720f / 1080f, 0f)]
    [InlineData(TransitionKind.OrbitMenu, 960, 540, 480f, 270f, 1f, 1.5f, 0f)]
    [InlineData(TransitionKind.GameScene, 1280, 720, 10f, 20f, 2f, 3f, 1f)]
    public void Capture_PlacesAndScalesTheOverlayByControllerKind(TransitionKind kind, int w, int h, float x, float y, float sx, float sy, float sz)
    {
        using HeadlessRig rig = Rig(Build(kind, music: 0f, runEntry: false), screen: new Vector2(w, h));
        rig.Driver.LoadScene(SceneNames.Menu);
        // Read without a Step, so the position and scale must be captured by the time LoadScene
        // returns.
        SceneTransition t = Probe(rig).Transition;

        Assert.Equal(new Vector3(x, y, 0f), t.StartRaw);
        Assert.Equal(new Vector3(x, y, 0f), t.SlideObjectTransform.Position);
        Assert.Equal(sx, t.TargetScale.X, 1e-5f);
        Assert.Equal(sy, t.TargetScale.Y, 1e-5f);
        Assert.Equal(sz, t.TargetScale.Z);
        t.ShowOverlay();
        Assert.True(t.IsOverlayShown);
        t.HideOverlay();
        Assert.True(t.IsOverlayHidden);
    }
}
