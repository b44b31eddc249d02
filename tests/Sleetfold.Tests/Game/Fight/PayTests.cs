/*
 * Wins a fight by key presses and follows the coins from the store file to the menu, then to a
 * second engine started on the same folder.
 */
using Sleetfold.Content;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The coins of a fight: a win knocked out by the keys pays 15, once, and they are still there at the game's next start.</summary>
public sealed class PayTests
{
    [Fact]
    public void AWin_Pays15Once_AndTheNextStartOfTheGameStillHasThem()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.Money, "7");
        // Two punches leave half a punch's worth of health, so the third one decides the fight,
        // within the loop's limit.
        rig.EnemyHealth.Value = rig.Player.power * 2.5f;
        for (int i = 0; i < 3 && !rig.Box.IsDecided; i++)
        {
            d.PressKey(Key.Up);
            d.RunSeconds(1f);
        }
        Assert.Equal(UIBox.WinText, rig.Box.ResultText);
        // 7 + 15, already stored before the fight's scene is left.
        Assert.Equal("22", rig.Folder.Read(StoreFileNames.Money));
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, UIBox.ResultSeconds + 1f));
        d.RunSeconds(2.5f);
        Assert.Equal("22", d.Get<UIText>(MenuLayout.MoneyValue).Text);
        rig.Engine.Shutdown();

        // Only the folder is shared with the first engine, so the count must come from disk.
        var next = GameSetup.CreateEngine(new GameOptions(rig.Folder.Path, 1280, 720, 1));
        try
        {
            var again = new HeadlessDriver(next);
            again.LoadScene(SceneNames.Menu);
            again.RunSeconds(2.5f);
            Assert.Equal("22", again.Get<UIText>(MenuLayout.MoneyValue).Text);
        }
        finally
        {
            // The rig does not own this engine, so it is shut down here even when an assertion
            // fails.
            next.Shutdown();
        }
    }
}
