namespace Tikklo.Game;

/// <summary>What the wait dialog says and waits for.</summary>
public sealed class WaitDialogUIData
{
    public WaitUIType WaitUIType;
    public bool IsHasCloseBtn = true;
    public string Content = "";

    /// <summary>The text from the moment that the video is asked for.</summary>
    public string AfterContent = "";
    public Action? OutTimeAcation;
    public Action<RewardVideoWaitStatus>? RvCallBack;
    public RVAdsSourceType ViewType;
    public Action<Action<RewardVideoStatus>, RVAdsSourceType>? PlayRVAction;
    public Func<bool>? CanPlayRV;
}
