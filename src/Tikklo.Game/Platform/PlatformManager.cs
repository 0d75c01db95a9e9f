namespace Tikklo.Game;

/// <summary>The facade through which the game reaches adverts, the store, support and the device.</summary>
public sealed class PlatformManager : SceneSingleton<PlatformManager>
{
    private readonly AdsManager adsMgr = new();
    private readonly SDKManager sdkMgr = new();

    public void InitAds(AdsUserDefineData data) => adsMgr.InitAds(data);

    public bool IsRewardAdReady() => adsMgr.IsRewardAdReady();

    public bool IsInterstitialAdReady() => adsMgr.IsInterstitialAdReady();

    public void LoadInterstitialAds(AdsUserDefineData? data = null) => adsMgr.LoadInterstitialAds(data);

    public void PlayInterstitialAds(AdsUserDefineData? data) => adsMgr.PlayInterstitialAds(data);

    public void LoadRewardAds(AdsUserDefineData? data = null) => adsMgr.LoadRewardAds(data);

    public void PlayRewardAds(AdsUserDefineData? data) => adsMgr.PlayRewardAds(data);

    public void InitSDK(IapUserDefineData data) => sdkMgr.Init(data);

    public void SDKPay(IapUserDefineData data) => sdkMgr.SDKPay(data);

    public void SDKRestore(IapUserDefineData data) => sdkMgr.SDKRestore(data);

    /// <summary>Price texts by store product id; null on a channel without a store.</summary>
    public Dictionary<string, string>? SDKGetLocalizedProducts() => sdkMgr.SDKGetLocalizedProducts();

    public DistChannel GetSDKType() => sdkMgr.GetSDKType();

    public void InitSupport(SupportUserDefineData data) => SupportChatMgr.Instance.InitSupport(data);

    public void ShowConversation() => SupportChatMgr.Instance.ShowConversation();

    public void ShowFAQs() => SupportChatMgr.Instance.ShowFAQs();

    public bool CheckNotificationState() => PlatformUtil.CheckNotificationState();

    public void TryToNotificationSettings() => PlatformUtil.TryToNotificationSettings();

    public int GetNotificationPermissionState() => PlatformUtil.GetNotificationPermissionState();

    public bool IsInternetReachability()
    {
        Reachability reachability = ApplicationMgr.Instance.NetwordkState();
        Debugger.LogD("application internet reachability:" + reachability);
        return reachability != Reachability.NotReachable;
    }

    /// <summary>Opens the mail composer. Each field is escaped by itself, so that none can add fields of its own.</summary>
    public void ContactUs(string email, string title, string body)
    {
        string recipient = Uri.EscapeDataString(email).Replace("%40", "@", StringComparison.Ordinal);
        ExternalLinks.Open($"mailto:{recipient}?subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(body)}");
    }

    /// <summary>Analytics start with <see cref="GameLogController.Init"/>; the platform has nothing to add.</summary>
    public void InitAnalysis()
    {
    }
}
