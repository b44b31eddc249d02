using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>
/// The menu's video button against an advert service whose every load and close the test decides: one
/// request at a time, one payment per video, a panel that can always be closed once it says how it ended.
/// </summary>
public sealed class RewardedVideoTests
{
    private const string Loading = "LOADING . . .";
    private const string NoInternet = "FAILED:\nNO INTERNET";
    private const string Reward = "Congratulations!\n You just got 50 coins!";
    private const string Closed = "FAILED:\nVIDEO CLOSED";

    private static (FrontendRig Rig, ScriptedRewardedAd Video) Menu()
    {
        var ads = new ScriptedAdNetwork();
        var rig = new FrontendRig(seed: f => f.Write("/isMoneyFirst", "777"), ads: ads);
        rig.Start("Start_dribling_point_menu_simple");
        rig.Settle();
        return (rig, ads.Rewarded);
    }

    /// <summary>A second press of the video button, as a second click or key would fire it.</summary>
    private static void PressVideoAgain(FrontendRig rig) => rig.Get<UIButton>("buttonVideo").Press();

    private static bool OkPressable(FrontendRig rig) => rig.Get<UIButton>("statusAdOk").Interactable;

    [Fact]
    public void WhileARequestIsOpen_TheButtonDoesNothing_AndOneVideoPaysOnce()
    {
        var (rig, video) = Menu();
        using var _ = rig;
        rig.Tap("buttonVideo");
        Assert.Equal(Loading, rig.Text("statusAdText"));
        Assert.False(OkPressable(rig));
        Assert.Equal(1, video.Loads);

        // Pressed again while loading, and OK (not pressable yet) tapped: nothing changes.
        PressVideoAgain(rig);
        rig.Tap("statusAdOk");
        Assert.Equal(1, video.Loads);
        Assert.True(rig.Active("statusAd"));
        Assert.Equal(Loading, rig.Text("statusAdText"));

        video.CompleteLoad();
        rig.Driver.Step(2);
        Assert.Equal(1, video.Shows);
        PressVideoAgain(rig);
        video.Close(watchedToTheEnd: true);
        rig.Driver.Step(2);
        Assert.Equal(Reward, rig.Text("statusAdText"));

        // The result is on screen: another press neither loads nor plays nor pays.
        PressVideoAgain(rig);
        video.CompleteLoad();
        rig.Driver.Step(2);
        Assert.Equal(1, video.Loads);
        Assert.Equal(1, video.Shows);
        Assert.Equal(Reward, rig.Text("statusAdText"));
        Assert.Equal("50", rig.Folder.Read("/mv"));
        Assert.Equal("50", rig.Text("MoneyValue"));
    }

    [Theory]
    [InlineData(false, Closed)]
    [InlineData(true, Reward)]
    public void AfterTheVideo_ThePanelCloses_AndTheButtonAsksForANewVideo(bool watchedToTheEnd, string said)
    {
        var (rig, video) = Menu();
        using var _ = rig;
        rig.Tap("buttonVideo");
        video.CompleteLoad();
        rig.Driver.Step(2);
        video.Close(watchedToTheEnd);
        rig.Driver.Step(2);
        Assert.Equal(said, rig.Text("statusAdText"));
        Assert.True(OkPressable(rig));
        Assert.Equal(watchedToTheEnd ? "50" : null, rig.Folder.Read("/mv"));

        rig.Tap("statusAdOk");
        Assert.False(rig.Active("statusAd"));
        rig.Tap("buttonVideo");
        Assert.True(rig.Active("statusAd"));
        Assert.Equal(Loading, rig.Text("statusAdText"));
        Assert.False(OkPressable(rig));
        Assert.Equal(2, video.Loads);

        video.CompleteLoad();
        rig.Driver.Step(2);
        Assert.Equal(2, video.Shows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedLoad_EndsTheRequest_SoAVideoArrivingLaterDoesNotPlayByItself(bool panelClosedFirst)
    {
        var (rig, video) = Menu();
        using var _ = rig;
        rig.Tap("buttonVideo");
        video.FailLoad();
        rig.Driver.Step(2);
        Assert.Equal(NoInternet, rig.Text("statusAdText"));
        Assert.True(OkPressable(rig));
        if (panelClosedFirst) rig.Tap("statusAdOk");

        // The service comes back later with a video nobody is waiting for.
        video.CompleteLoad();
        rig.Driver.RunSeconds(1f);
        Assert.Equal(0, video.Shows);
        Assert.Null(rig.Folder.Read("/mv"));

        // Asked for now, the video that is ready plays at once.
        if (!panelClosedFirst) rig.Tap("statusAdOk");
        rig.Tap("buttonVideo");
        rig.Driver.Step(2);
        Assert.Equal(1, video.Shows);
        Assert.Equal(1, video.Loads);
    }
}
