using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>The facts about the install, the player and the device that go with every request to the game service.</summary>
public interface ILogEventCommonSegment
{
    string AppID();

    string Platform();

    string DeployPlatform();

    bool CheckNeedSession(string targetUrl);

    string Session();

    string ClientID();

    string? Adid();

    IReadOnlyDictionary<string, string> GetAttributionTrackInfo();

    string UserID();

    string Version();

    string GameVersion();

    string ClientReportTime();

    string? Gaid();

    string Idfa();

    string Idfv();

    string OSVersion();

    string DeviceModel();

    int UserCoins();

    int MaxFinishLevel();

    int CurrentLevel();

    int MaxEnteredLevel();

    string InstallVer();

    int DayAge();

    int DebugUser();

    void FillCommonSegment(JObject content, string targetUrl);
}
