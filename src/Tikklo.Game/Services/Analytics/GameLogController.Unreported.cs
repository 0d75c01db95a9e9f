/*
 * Accepts announcements from the game and does nothing with them. The bodies are empty and touch
 * no shared state, so unlike the reporting methods these can be called before Init without an
 * exception or a log line. Callers still evaluate the arguments they pass.
 */
namespace Tikklo.Game;

// Moments that the game announces, but for which the game service has no event: these send nothing.
public static partial class GameLogController
{
    public static void OpenByNotify(string notifyId, string notifySource, string isResume) { }

    public static void ItemUseTarget(ItemId itemId, string? word) { }

    public static void LevelNextAd(bool needShowInsert, bool showInsert, bool needShowRV, bool showRV, bool RVReward) { }

    public static void GDPRInfo() { }

    public static void SettingsBtn(string buttonName, bool state) { }

    public static void Redeem(string result, IReadOnlyDictionary<string, int> items) { }

    public static void ThemeUnlock(int themeId) { }

    /// <summary>
    /// Selecting a theme leaves no trace in the log state either, so later events do not carry the
    /// id from here.
    /// </summary>
    public static void ThemeSelect(int id) { }

    public static void GuideStart(GameLogGuideType guideType) { }

    public static void GuideFinish(GameLogGuideType guideType) { }

    public static void TrackerStartTutorial() { }

    public static void TrackerCompleteTutorial() { }

    public static void BeginDailyTracking() { }

    public static void SendNotificationTipShow() { }

    public static void SendNotificationTipClose(bool sureClick) { }

    public static void NoAdGuideHourglass(int type) { }

    /// <summary>
    /// The words are never enumerated, so a lazy sequence passed here does not run.
    /// </summary>
    public static void DictionaryShow(DictOpenType openType, IEnumerable<string> words) { }

    public static void DictionaryRequestWords(DictOpenType openType, int requestTimes, IEnumerable<string> words) { }

    public static void DictionaryRequestResult(string word, string strResult) { }

    /// <summary>
    /// Taps stop here, while impressions and closes of the same advert are sent.
    /// </summary>
    public static void AdsInterstitialTap(string unitId, string networkName) { }

    public static void AdsRVTap(RVAdsSourceType sourceType, string unitId, string networkName) { }

    public static void RestoreBegin(ShopConfig? shopConfig) { }

    /// <summary>
    /// Takes a null product, unlike PurchaseFinished, which reads its product's fields.
    /// </summary>
    public static void RestoreFinished(ShopConfig? shopConfig, string? payOrderId) { }

    public static void RestoreFailOrCancel(ShopConfig? shopConfig) { }

    public static void ShowUpgradeView() { }

    public static void CloseUpgradeView() { }

    public static void LaterShowUpgradeView() { }

    public static void UpdateApplication() { }
}
