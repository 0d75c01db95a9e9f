namespace Tikklo.Game;

// The installation's record, the game service and the A/B group.
public sealed partial class GameCtrl
{
    /// <summary>The A/B group of a player who has not been given one yet.</summary>
    public const int DefaultGroupId = 1;

    public ChannelType ChannelType => ChannelType.Android;

    public AppServiceRecordData GetAppServiceData() => appService.recordData;

    public void AppServiceSetUserID(string userIDFromServer) => appService.SetUserID(userIDFromServer);

    public void AppServiceSetSessionID(string session) => appService.sessionId = session;

    public string AppSeviceGetSession() => appService.sessionId;

    public void AppServiceSetCountry(string strCountryCode) => appService.SetCountryName(strCountryCode);

    public bool AppServiceIsShuffleFreeUser() => GetAppServiceData().isShuffleFree != 0;

    public void AppServiceSetDebugUser(bool isDebug) => appService.SetDebugUser(isDebug);

    public void AppServiceFakeReboot() => appService.FakeReboot();

    public void AppServiceUpdateLastLaunchTime() => appService.UpdateLastLaunchTime();

    public SaveDataInServer GetUserDataForSyncInServer() => new()
    {
        _id = GetAppServiceData().userID,
        maxFinishLevel = MaxFinishLevelId,
        maxUnlockLevel = MainMaxLevel,
        goldCoinCount = GetItemCount(ItemId.GoldID, isAddTemp: true),
        hasNoAds = HasRealNoAdsItem(),
        isDebugUser = GetAppServiceData().debugUser > 0,
    };

    /// <summary>Takes only the debug mark from the service's record: progress and coins are the device's to keep.</summary>
    public void RecoverUserDataFromServer(SaveDataInServer? saveDataInServer)
    {
        if (saveDataInServer is { isDebugUser: true })
        {
            AppServiceSetDebugUser(true);
        }
    }

    public int GetGroupId() => abTestCtrl?.GetGroupId() ?? DefaultGroupId;

    public void SetGroupId(int groupId) => abTestCtrl?.BD_SetGroupId(groupId);

    public void ABTestUpdateABTest(bool isFromServer) => abTestCtrl?.UpdateABTest(isFromServer);

    public bool GetNetWorkState() => PlatformUtil.GetNetworkPermissionState();
}
