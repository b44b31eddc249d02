using System.Numerics;
using Sleetfold.Content.Scenes.Dev.Hud;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>
/// HUD scenes under the names the tests need (each built by the development scene builder, so the
/// name picks the layout), a bare menu to leave for, and helpers for the HUD's widgets.
/// </summary>
public sealed class HudRig : IDisposable
{
    public const float EntrySeconds = 1.1f;

    private readonly HeadlessRig _rig;

    public HudRig(params string[] scenes) : this(scenes, DevHudScene.Build) { }

    public HudRig(string[] scenes, Action<Scene> build)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add(SceneNames.Menu, static _ => { });
        foreach (string name in scenes)
            if (name != SceneNames.Menu) catalogue.Add(name, build);
        _rig = new HeadlessRig(catalogue);
        // Our own advert service, loading in a few milliseconds and closable at once.
        _rig.Engine.Services.Set<IAdNetwork>(new LocalAdNetwork(_rig.Engine, new AdNetworkOptions
        {
            LoadTime = TimeSpan.FromMilliseconds(20),
            InterstitialCloseDelay = 0f,
        }));
    }

    public HeadlessDriver Game => _rig.Driver;
    public TempFolder Folder => _rig.Folder;
    public UIControl Ui => Game.Get<UIControl>(SharedNames.HudObject);
    public float W => Game.Scene.ScreenWidth;
    public float H => Game.Scene.ScreenHeight;

    /// <summary>Loads a scene and waits until its entry transition has uncovered the screen.</summary>
    public UIControl Enter(string scene)
    {
        Game.LoadScene(scene);
        Game.RunSeconds(EntrySeconds);
        return Ui;
    }

    public Vector3 PositionOf(string name) => Game.FindRequired(name).Transform.Position;

    public Vector3 At(float a, float b) => new(a * W, b * H, 0f);

    public string TextOf(string name) => Game.FindRequired(name).GetComponentInChildren<UIText>()!.Text;

    public void Dispose() => _rig.Dispose();
}
