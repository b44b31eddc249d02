/*
 * Checks that showPlusMoney only changes the text on screen, while addMoney writes the coin file
 * that getMoney reports. Each test enters the same scene through a HudRig, acts on its UIControl
 * and compares the PlusMoney text or the store.
 */
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>Coins go through the store; the count-up only shows them.</summary>
public sealed class CoinTests
{
    private const string Scene = "Start_dribling_point_main";

    [Fact]
    public void ShowPlusMoney_Two_ShowsItsEndAtOnce()
    {
        using var rig = new HudRig(Scene);
        UIControl ui = rig.Enter(Scene);
        Assert.False(rig.Game.FindRequired("PlusMoney").ActiveSelf);

        ui.showPlusMoney(2);
        Assert.True(rig.Game.FindRequired("PlusMoney").ActiveSelf);
        Assert.Equal("+2", rig.TextOf("PlusMoney"));
        Assert.Null(rig.Folder.Read(StoreFileNames.Money));
    }

    [Fact]
    public void ShowPlusMoney_Thirty_CountsUpAndEndsOnThirty_WithoutCrediting()
    {
        using var rig = new HudRig(Scene);
        UIControl ui = rig.Enter(Scene);
        rig.Folder.Write(StoreFileNames.Money, "40");

        ui.showPlusMoney(30);
        var seen = new List<int>();
        for (int i = 0; i < 180; i++)
        {
            // The range drops the leading plus sign before the number is parsed.
            seen.Add(int.Parse(rig.TextOf("PlusMoney")[1..], System.Globalization.CultureInfo.InvariantCulture));
            rig.Game.Step();
        }
        Assert.True(seen[0] < 5, $"starts low, was {seen[0]}");
        // A value from the middle proves that the text counts up and does not jump from the start
        // to 30.
        Assert.Contains(seen, v => v is > 10 and < 28);
        // A list equal to its own sorted copy never falls from one frame to the next.
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.Equal("+30", rig.TextOf("PlusMoney"));
        Assert.Equal("40", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal(40, ui.getMoney());
    }

    [Fact]
    public void AddMoney_WithNoCoinFile_Writes15()
    {
        using var rig = new HudRig(Scene);
        UIControl ui = rig.Enter(Scene);
        Assert.Equal(15, ui.addMoney(15));
        Assert.Equal("15", rig.Folder.Read(StoreFileNames.Money));
    }

    [Theory]
    [InlineData("enc", 90)]
    [InlineData("90", 90)]
    [InlineData("junk", 0)]
    public void LoadTotalTime_DecodesElseReadsPlainElseZero(string stored, int expected)
    {
        using var rig = new HudRig(Scene);
        UIControl ui = rig.Enter(Scene);
        // The word enc stands for the encoded form of 90, which can only be made once the control
        // exists.
        rig.Folder.Write(StoreFileNames.BestScore, stored == "enc" ? ui.inSizeImage("90") : stored);
        Assert.Equal(expected, ui.LoadTotalTime());
        Assert.Equal(expected, ui.loadTotalTime());
        Assert.Equal("90", ui.outSizeImage(ui.inSizeImage("90")));
    }

    [Fact]
    public void ShowPlusMoney_Again_StopsTheRunningCountUp()
    {
        using var rig = new HudRig(Scene);
        UIControl ui = rig.Enter(Scene);
        ui.showPlusMoney(100);
        // After 0.2 s the count to 100 should still be running; if it went on, it would overwrite
        // the +30 expected at the end.
        rig.Game.RunSeconds(0.2f);

        ui.showPlusMoney(30);
        rig.Game.RunSeconds(5f);
        Assert.Equal("+30", rig.TextOf("PlusMoney"));
    }
}
