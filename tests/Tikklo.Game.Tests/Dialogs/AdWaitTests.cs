/*
 * Checks the window that waits for an advert: which callbacks it calls, in what order, and that
 * home is on top again afterwards. WaitFor supplies data whose callbacks write to one list, so a
 * missing, repeated or misplaced report makes the comparison fail.
 */
namespace Tikklo.Game.Tests;

public sealed class AdWaitTests : DialogTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(true, "played")]
    [InlineData(false, "ready True", "Other")]
    public void A_ready_video_is_played_or_reported_at_once_and_only_once(bool mayPlay, params string[] reports)
    {
        var wait = WaitFor(WaitType.WAIT_LoadRewardAd);
        (wait.CanPlayAd, wait.WAIT_CHECK_TIME, wait.MAX_WAIT_TIME) = (mayPlay, 0.01f, 0.1f);
        // The data is complete before the window is shown. A ready video is played if that is
        // allowed; if not, the window reports that it is ready and then the status Other.
        AppUIMgr.Instance.Show(GameViewConfigEnum.RvLoadingUI, wait);
        Session.Wait(1);
        Assert.Equal(reports, heard);
        Assert.IsType<HomeUI>(Session.TopWindow);
    }

    [Theory]
    [InlineData(false, "ready False", "NotReady", "too late")]
    [InlineData(true, "ready False", "NotReady")]
    public void An_advert_that_never_comes_is_reported_once(bool playerLeaves, params string[] reports)
    {
        Session.Game.AddItem(ItemId.NoAds, 1, ItemGotSourceType.iap, false);
        AppUIMgr.Instance.Show(GameViewConfigEnum.RvLoadingUI, WaitFor(WaitType.WAIT_LoadInterstitialAd));

        // The time runs out while the window is still fading away.
        Session.Wait(4.9f);
        Assert.Empty(heard);
        // Leaving at this point still gives the two reports, once each, but OverTimeAction is not
        // called.
        if (playerLeaves)
        {
            Session.Back();
        }

        Session.Wait(1);
        Assert.Equal(reports, heard);
        Assert.IsType<HomeUI>(Session.TopWindow);
    }

    [Fact]
    public void The_purchase_mask_ignores_the_back_key()
    {
        Hub.ShowPurchaseMask();
        var mask = Session.WaitFor<RvLoadingUI>();
        Session.Back();
        Session.Wait(1);
        // The mask must outlast the back key.
        Assert.True(mask.IsActive);
    }

    private RvLoadingUIData WaitFor(WaitType type) => new()
    {
        WaitType = type,
        ReadyState = ready => heard.Add($"ready {ready}"),
        RewardAdCallback = status => heard.Add($"{status}"),
        InterAdCallback = status => heard.Add($"{status}"),
        PlayRewardAdAction = (_, _, _) => heard.Add("played"),
        OverTimeAction = () => heard.Add("too late"),
    };
}
