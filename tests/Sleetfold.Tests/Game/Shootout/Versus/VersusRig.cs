using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Versus;

/// <summary>
/// The versus shootout on the headless driver with a fresh data folder and the result lines caught; two scripted
/// players take its rounds through their own keys and the pointer.
/// </summary>
public sealed class VersusRig : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _results = new();

    public VersusRig(int seed = 1)
    {
        _folder.Write(StoreFileNames.FirstStart, "777");
        Engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Width: 1280, Height: 720, Seed: seed));
        Engine.Services.Set(new ResultLog(_results));
        Driver = new HeadlessDriver(Engine);
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;

    /// <summary>The result lines printed so far.</summary>
    public string[] Results => _results.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public StaticValues Record => Driver.Get<StaticValues>(SharedNames.StaticObject);
    public VersusMatch Match => VersusMatch.Of(Engine.Services);

    public string TextOf(string name) => Driver.FindRequired(name).GetComponentInChildren<Sleetfold.Engine.UI.UIText>()!.Text;

    /// <summary>A key of a player's binding of an action.</summary>
    public static Key KeyOf(int player, PlayerAction action) => DefaultControls.Of(player, action).Key;

    /// <summary>
    /// One round as two players play it: the shooter starts the shot phase with their own key and swipes at the top
    /// corner; the keeper, once the puck is away, presses their high save on the side given, or nothing.
    /// </summary>
    public void PlayRound(int shooter, PlayerAction? save, float swipeAcross, float lift = 260f)
    {
        HeadlessDriver d = Driver;
        d.RunSeconds(1.6f);
        d.PressKey(KeyOf(shooter, PlayerAction.ShotCamera));
        Assert.True(Record.shoot, $"player {shooter + 1}'s key started no shot phase");
        var from = new Vector2(640f, 260f);
        d.Drag(from, from + new Vector2(swipeAcross, lift), 6);
        Assert.True(Record.shootPressedOut, "the swipe fired no shot");
        if (save is { } action) d.PressKey(KeyOf(1 - shooter, action));
        d.RunSeconds(6.4f);
    }

    /// <summary>
    /// Taps the hand-over on the round panel and waits for the next round's scene, through the interstitial when this
    /// is a fourth way out (its advert loads in real time, so it is waited for, then closed). True when one showed.
    /// </summary>
    public bool HandOver()
    {
        HeadlessDriver d = Driver;
        Scene before = d.Scene;
        Assert.True(d.RunUntil(() => d.Scene.Find(HudNames.NextRound) is { ActiveInHierarchy: true }, 5f), "no round panel");
        d.RunSeconds(1f);
        IInterstitialAd? prepared = d.Get<ShowAd>(SharedNames.Camera).interstitial;
        if (prepared is not null) Assert.True(d.RunUntilReal(prepared.IsLoaded, WorkerReplies.Timeout), "the advert never loaded");
        d.Tap(HudNames.NextRound);
        Assert.True(d.RunUntil(() => d.Scene != before || d.Engine.Overlay is not null, 2f), "the hand-over led nowhere");
        bool advert = d.Engine.Overlay is not null;
        if (advert)
        {
            d.RunSeconds(6f);
            d.PressKey(Key.Escape);
            Assert.True(d.RunUntil(() => d.Engine.Overlay is null && d.Scene != before, 2f), "the advert did not close");
        }
        Assert.Equal(SceneNames.ShootoutVersus, d.ActiveSceneName);
        d.Step();
        return advert;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}
