/*
 * Loads every scene of the build in turn with one headless driver and checks what the scenes must
 * have in common: the objects that go with the HUD, and the wording of loading texts. Each test
 * has its own data folder, written before the engine is created and removed after the engine has
 * shut down.
 */
using Sleetfold.Content;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Content;

/// <summary>Names and components that every scene of a kind must carry, checked over the whole catalogue.</summary>
public class SceneContractTests
{
    [Fact]
    public void EverySceneWithTheHud_HasTheOverlayAndTheAdvertPacerOnItsCamera()
    {
        using var folder = new TempFolder();
        folder.Write(StoreFileNames.FirstStart, "777");
        var driver = new HeadlessDriver(GameSetup.CreateEngine(new GameOptions(folder.Path, Seed: 1)));
        var hudScenes = new List<string>();
        // Faults are gathered instead of asserted at once, so one run names every scene that
        // breaks the rule.
        var faults = new List<string>();
        foreach (string name in SceneList.Create().Names)
        {
            driver.LoadScene(name);
            if (driver.Find("UIControl_Object") is null) continue;
            hudScenes.Add(name);
            if (driver.Find("LoadLevel_1") is null) faults.Add($"{name}: no \"LoadLevel_1\"");
            if (driver.Find("Camera")?.GetComponent<ShowAd>() is null) faults.Add($"{name}: no ShowAd on \"Camera\"");
        }
        driver.Engine.Shutdown();

        // Guards against an empty pass: if the HUD object were renamed, every scene would be
        // skipped and no fault found.
        Assert.Contains(SceneNames.Dribbling, hudScenes);
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryScene_SaysLoadingInTheSameWords()
    {
        using var folder = new TempFolder();
        folder.Write(StoreFileNames.FirstStart, "777");
        var driver = new HeadlessDriver(GameSetup.CreateEngine(new GameOptions(folder.Path, Seed: 1)));
        var seen = new HashSet<string>();
        int scenesWithOne = 0;
        foreach (string name in SceneList.Create().Names)
        {
            Scene scene = driver.LoadScene(name);
            bool any = false;
            // Any text containing "load" in any case counts, so a differently worded or spelled
            // notice lands in the set as a second entry and fails the comparison at the end.
            foreach (GameObject o in scene.Objects)
                if (o.GetComponent<UIText>() is { } text && text.Text.Contains("load", StringComparison.OrdinalIgnoreCase))
                {
                    seen.Add(text.Text);
                    any = true;
                }
            if (any) scenesWithOne++;
        }
        driver.Engine.Shutdown();

        Assert.True(scenesWithOne >= 3, $"only {scenesWithOne} scenes say they are loading");
        Assert.Equal([ShowAd.LoadingText], seen);
    }
}
