/*
 * Asks the game itself for a purchase or an advert on a bare session, and returns at once so that
 * the gallery can picture the screen that comes up.
 */
namespace Tikklo.Playtest;

/// <summary>The screens that stand in for a phone's store and adverts.</summary>
internal static class StandInExhibits
{
    /// <summary>
    /// Picks the last shop item holding more than one thing; with none, Last throws and the gallery
    /// lists this exhibit as failed.
    /// </summary>
    [Exhibit("StoreSheet", Start = ExhibitStart.Bare)]
    private static void Bundle(Session session) =>
        session.Game.Purchase(session.Game.GetAllShopItem().Last(item => item.items.Count > 1), null);

    [Exhibit("StoreSheet-NoAds", Start = ExhibitStart.Bare)]
    private static void NoAds(Session session) => session.Game.Purchase(session.Game.GetNoAdsItem()!, null);

    [Exhibit("AdPlaceholder-Interstitial", Start = ExhibitStart.Bare)]
    private static void Interstitial(Session session) =>
        session.Game.ShowInterstitialAds(InterstitialAdsSourceType.LevelComplete, null, null);

    [Exhibit("AdPlaceholder-Rewarded", Start = ExhibitStart.Bare, Settle = 2.5f)]
    private static void Rewarded(Session session) => session.Game.ShowRewardVideoAd(RVAdsSourceType.rv_ingame, null, null);
}
