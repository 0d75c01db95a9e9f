/*
 * Checks when adverts may play, what they report and how they affect the rest of the game. The
 * constructor fixes the advert settings and boots, and each test passes level 1 where it needs
 * adverts to be allowed. The placeholder advert is then driven by running the host's clock and
 * tapping or pressing keys. The last test covers a pause of the whole game instead.
 */
namespace Tikklo.Game.Tests;

public sealed class AdvertTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly GameCtrl ctrl;

    public AdvertTests()
    {
        game.SetFeature(FeatureName.InterstitialAds, FeatureProName.EnableLevel, 2);
        game.SetFeature(FeatureName.InterstitialAds, FeatureProName.CDInSecond, 60);
        game.SetFeature(FeatureName.RVAds, FeatureProName.EnableLevel, 2);
        ctrl = game.Boot();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Interstitials_wait_for_their_level_and_cool_down_and_end_with_no_ads()
    {
        Assert.False(ctrl.IsCanPlayInterstitialAd() || ctrl.IsCanPlayRewardAd());
        game.PassMainLevel(1);
        Assert.True(ctrl.IsCanPlayInterstitialAd());

        // Both callbacks write to one list, so it also proves their order: shown first, then
        // closed.
        List<object> reports = [];
        ctrl.ShowInterstitialAds(InterstitialAdsSourceType.LevelComplete, status => reports.Add(status), shown => reports.Add(shown));
        Assert.Empty(reports);
        game.Host.Run(1);
        game.TapStandIn("Continue");
        Assert.Equal([true, InterstitialStatus.Close], reports);
        Assert.Equal(FocusLoseType.None, ctrl.FocusLoseType);
        Assert.True(ctrl.OneOffCheckTriggered(OneOffEventType.InsertVideoShow));

        // TapStandIn has already run half a second, so the two checks fall about 55.5 and 60.5
        // seconds after the tap, on either side of the 60-second cooldown.
        game.Host.Run(55);
        Assert.False(ctrl.IsCanPlayInterstitialAd());
        game.Host.Run(5);
        Assert.True(ctrl.IsCanPlayInterstitialAd());

        ctrl.PurchaseShopItemSuccess(ctrl.GetNoAdsItem());
        Assert.False(ctrl.IsCanPlayInterstitialAd());
        Assert.True(ctrl.IsCanPlayRewardAd());
    }

    /// <summary>
    /// Back at 4.5 seconds goes to the advert and ends it unpaid, as ten more seconds bring no
    /// reward. By 5.5 seconds the video has paid and closed, so the key reaches the game. That is
    /// why one number serves for both counts.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 0)]
    [InlineData(5.5f, 1)]
    public void A_rewarded_video_pays_only_after_its_countdown_and_keeps_the_back_key_to_itself(float watched, int rewards)
    {
        int gameBackKeys = 0;
        ApplicationMgr.Instance.AndroidBackListener += () => gameBackKeys++;
        List<RewardVideoStatus> results = [];
        game.PassMainLevel(1);
        ctrl.ShowRewardVideoAd(RVAdsSourceType.rv_ingame, results.Add, null);

        game.Host.Run(watched);
        game.Host.Press(Key.Back);
        game.Host.Run(10);

        Assert.Equal(Enumerable.Repeat(RewardVideoStatus.Successed, rewards), results);
        Assert.Equal(rewards, gameBackKeys);
        Assert.Equal(FocusLoseType.None, ctrl.FocusLoseType);
        Assert.True(ctrl.IsCanPlayRewardAd());
        Assert.Equal(rewards, game.Restart().adsCtrl.WatchRewardVideoAdCount);
    }

    [Fact]
    public void The_placeholder_quiets_the_music_and_lets_no_tap_through()
    {
        int taps = 0;
        // The button is there before the advert, so the placeholder has to cover it for the first
        // tap to be lost.
        Button beneath = Scenes.Root.Add(Image.Catcher().Sized(200)).Node.Attach<Button>();
        beneath.Clicked += () => taps++;
        ctrl.PlayHomeUIBg();
        ctrl.ShowInterstitialAds(InterstitialAdsSourceType.LevelComplete, null, null);
        game.Host.Run(1);
        game.Host.Tap(beneath);
        Assert.Equal((0, false), (taps, BGMusicMgr.Instance.Player!.IsPlaying()));

        game.TapStandIn("Continue");
        game.Host.Tap(beneath);
        Assert.Equal((1, true), (taps, BGMusicMgr.Instance.Player!.IsPlaying()));
    }

    [Fact]
    public void An_advert_that_cannot_be_displayed_fails_and_is_loaded_again()
    {
        List<object> reports = [];
        game.PassMainLevel(1);
        // The interstitial stays on screen, which is what keeps the rewarded video from being
        // displayed.
        ctrl.ShowInterstitialAds(InterstitialAdsSourceType.LevelComplete, null, null);
        ctrl.ShowRewardVideoAd(RVAdsSourceType.rv_ingame, status => reports.Add(status), shown => reports.Add(shown));
        game.Host.Run(1);

        Assert.Equal([false, RewardVideoStatus.Failed], reports);
        Assert.True(ctrl.IsCanPlayRewardAd());
    }

    /// <summary>
    /// The limit of 1800 seconds is inclusive, and a recorded reason such as WebPage lifts it.
    /// Coming back clears the reason in each case.
    /// </summary>
    [Theory]
    [InlineData(1800, FocusLoseType.None, true)]
    [InlineData(1799, FocusLoseType.None, false)]
    [InlineData(1800, FocusLoseType.WebPage, false)]
    public void A_long_absence_restarts_the_game_unless_the_game_sent_the_player_away(int seconds, FocusLoseType reason, bool restarts)
    {
        ctrl.SetFocusType(reason);
        World.SetPaused(true);
        game.Host.Time.Advance(TimeSpan.FromSeconds(seconds));
        World.SetPaused(false);

        Assert.Equal(restarts, GameMain.Scene.CurrentScene is LaunchScene);
        Assert.Equal(FocusLoseType.None, ctrl.FocusLoseType);
    }
}
