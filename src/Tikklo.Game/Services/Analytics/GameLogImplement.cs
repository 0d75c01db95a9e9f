/*
 * Answers questions about the install, player and device for the game service, reading most
 * answers afresh from the game controller, the platform manager, the attribution SDK and the app.
 * FillCommonSegment gathers many of them into a request's JSON, adding the session only where
 * CheckNeedSession matches the address. The little state kept here is IsInGamePlay, which steers
 * CurrentLevel and GetViewPosCode, the last launch time, the interstitial source, and the id that
 * one reward's gains share.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>Answers the common segment from the game's state, and holds the few things that analytics remembers during a run.</summary>
public sealed class GameLogImplement(GameCtrl gameController) : ILogEventCommonSegment
{
    private const int SourceIdLength = 16;

    /// <summary>
    /// Null until an id is first asked for; after that only CreateRandomSourceId replaces it.
    /// </summary>
    private string? randomSourceID;

    public bool IsInGamePlay { get; set; }

    /// <summary>The previous launch, in UTC seconds.</summary>
    public int appLastLaunchTime { get; set; }

    public InterstitialAdsSourceType InterstitialAdsSourceTypeValue { get; set; } = InterstitialAdsSourceType.LevelComplete;

    private AppServiceRecordData Record => gameController.GetAppServiceData();

    public string AppID() => ServiceSettings.Current.analyticsAppId;

    public string Platform() => PlatformManager.Instance.GetSDKType().ToString();

    /// <summary>
    /// Any channel other than Google is reported as ios.
    /// </summary>
    public string DeployPlatform() => PlatformManager.Instance.GetSDKType() == DistChannel.Google ? "googleplay" : "ios";

    /// <summary>
    /// The match is case-sensitive and may fall anywhere in the address, so the host before the
    /// path and a query after it do not matter.
    /// </summary>
    public bool CheckNeedSession(string targetUrl) =>
        targetUrl.Contains(GameLogicServerController.URL_PATH_USER_DATA_SYNC, StringComparison.Ordinal)
        || targetUrl.Contains(GameLogicServerController.URL_PATH_NB_TEST, StringComparison.Ordinal);

    public string Session() => gameController.AppSeviceGetSession();

    public string ClientID() => Record.clientID;

    public string? Adid() => AttributionSdk.Instance.DeviceId;

    public IReadOnlyDictionary<string, string> GetAttributionTrackInfo() => AttributionSdk.Instance.TrackInfo();

    public string UserID() => Record.userID;

    public string Version() => Record.ver.ToString(CultureInfo.InvariantCulture);

    public string GameVersion() => "0";

    public string ClientReportTime() => TimeUtil.GetUtcTimeStringISO8601();

    public string? Gaid() => AttributionSdk.Instance.Gaid;

    public string Idfa() => "";

    public string Idfv() => "";

    public string OSVersion() => App.OperatingSystem;

    public string DeviceModel() => App.DeviceModel;

    public int UserCoins() => gameController.GetItemCount(ItemId.GoldID, true);

    public int MaxFinishLevel() => gameController.MaxFinishLevelId;

    /// <summary>
    /// With level 12 in play and level 40 the furthest entered, this gives 12 during play and 40
    /// outside it.
    /// </summary>
    public int CurrentLevel() => IsInGamePlay ? gameController.GetMainCurrentLevel() : MaxEnteredLevel();

    public int MaxEnteredLevel() => gameController.MaxEnteredLevelId;

    public string InstallVer() => Record.installVer.ToString(CultureInfo.InvariantCulture);

    public int DayAge() => Record.playday;

    public int DebugUser() => Record.debugUser;

    public string CountryName() => Record.countryName;

    /// <summary>Starts a new reward: the gains reported from now on share its id.</summary>
    public string CreateRandomSourceId() => randomSourceID = ToolString.GetRandString(SourceIdLength);

    /// <summary>
    /// Reading does not renew the id: the first call makes one if no reward has started, and later
    /// calls repeat it.
    /// </summary>
    public string RandomSourceId() => randomSourceID ?? CreateRandomSourceId();

    public string GetViewPosCode() => IsInGamePlay ? "1" : "0";

    /// <summary>
    /// Assigning through the indexer replaces a value already held under the same key, so a
    /// parameter named like one of these is lost if it was set before this call.
    /// </summary>
    public void FillCommonSegment(JObject content, string targetUrl)
    {
        content["deployPlatform"] = DeployPlatform();
        content["clientId"] = ClientID();
        content["adid"] = Adid();
        content["userId"] = UserID();
        content["userCoins"] = UserCoins();
        content["canPlayLevel"] = MaxFinishLevel();
        content["currentLevel"] = CurrentLevel();
        content["version"] = Version();
        content["gameVersion"] = GameVersion();
        content["clientReportTime"] = ClientReportTime();
        if (CheckNeedSession(targetUrl))
        {
            content["session"] = Session();
        }

        content["gaid"] = Gaid();
        content["osVersion"] = OSVersion();
        content["installVersion"] = InstallVer();
        content["dayAge"] = DayAge();
        content["debugUser"] = DebugUser();
    }
}
