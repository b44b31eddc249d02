using System.Globalization;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The fight as a player reaches and plays it: from the menu, with the pointer and the keys.</summary>
public sealed class FromTheMenuTests
{
    [Fact]
    public void ABoughtFight_IsPlayedFromTheMenuToAKnockOut_AndTheWinIsPaidAndShownInTheMenu()
    {
        using var rig = new FightRig(cpu: true, seed: 3, load: false);
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.Money, "120");
        rig.Folder.Write(StoreFileNames.LockState(4), StoreFileNames.BoughtMarker);

        d.LoadScene(SceneNames.Menu);
        d.RunSeconds(2.5f);
        d.Tap(MenuLayout.PlayButton);
        d.RunSeconds(2f);
        Assert.False(d.FindRequired(MenuLayout.LockPanel(4)).ActiveSelf);
        d.Tap(MenuLayout.GameButton(4));
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Fight, 3f));
        d.RunSeconds(FightRig.EntrySeconds);

        // A player who mixes taps and swipes on both halves with the arrow keys, and covers up whenever the
        // BLOCK button lights up for the opponent's wind-up.
        float w = d.Scene.ScreenWidth, h = d.Scene.ScreenHeight;
        var tell = d.Get<Sleetfold.Content.Scenes.Fight.WindUpCue>("UIBox");
        Key[] keys = [Key.Up, Key.Left, Key.Down, Key.Right];
        int turn = 0;
        double start = d.Engine.Time.Time;
        while (!rig.Box.IsDecided && d.Engine.Time.Time - start < 120)
        {
            if (tell.Warning)
            {
                d.KeyDown(FightKeys.BlockKey);
                d.RunUntil(() => !tell.Warning, 2f);
                d.RunSeconds(0.25f);
                d.KeyUp(FightKeys.BlockKey);
                continue;
            }
            switch (turn++ % 4)
            {
                case 0: // tap the right half: a right straight
                    d.PointerDown(0.7f * w, 0.5f * h);
                    d.PointerUp(0.7f * w, 0.5f * h);
                    break;
                case 1: // swipe to the left: a right hook
                    d.Drag(new(0.6f * w, 0.5f * h), new(0.3f * w, 0.5f * h), 6);
                    break;
                case 2: // swipe down on the right half: a right uppercut
                    d.Drag(new(0.7f * w, 0.7f * h), new(0.7f * w, 0.45f * h), 6);
                    break;
                default:
                    d.PressKey(keys[turn / 4 % keys.Length]);
                    break;
            }
            d.RunUntil(() => tell.Warning, 0.3f);
        }

        Assert.Equal(UIBox.WinText, rig.Box.ResultText);
        Assert.True(rig.EnemyHead.isDeath);
        Assert.Equal("135", rig.Folder.Read(StoreFileNames.Money));
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 6f));
        d.RunSeconds(2.5f);
        Assert.Equal("135", d.Get<UIText>(MenuLayout.MoneyValue).Text);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Fact]
    public void AFightLeftAlone_IsLost_AndPaysNothing()
    {
        using var rig = new FightRig(cpu: true, seed: 2);
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.Money, "70");
        Assert.True(d.RunUntil(() => rig.Box.IsDecided, 90f));
        Assert.Equal(UIBox.LoseText, rig.Box.ResultText);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 6f));
        Assert.Equal("70", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal(1.ToString(CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.AdCount));
    }
}
