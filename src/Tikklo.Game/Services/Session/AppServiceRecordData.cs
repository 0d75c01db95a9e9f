namespace Tikklo.Game;

/// <summary>The install's identity and history of use. Times are seconds since 1970, in UTC unless their name says otherwise.</summary>
public sealed class AppServiceRecordData
{
    public int installVer;
    public int prevVer;

    /// <summary>The running build's version code; 0 marks a record that has never been started.</summary>
    public int ver;

    public int installUtcTime;
    public int lastPurchasedUtcTime;
    public int appLaunchtcTime;
    public int lastAppLaunchtcTime;

    /// <summary>Given by the game service.</summary>
    public string userID = "";

    public string clientID = "";
    public string countryName = "unknown";
    public int debugUser;

    /// <summary>Starts and resumes.</summary>
    public int openCount;

    public int todayOpenCount;
    public int localTodayOpenCount;
    public int launchCount;
    public int sessnBegUtcTime;
    public int sessnEndUtcTime;
    public int dlyOpenUtcTime;
    public int dlyOpenLocalTime;
    public int todayPlaySec;
    public int totalPlaySec;
    public float totalPurePlaySec;
    public int lastUpdateDialogShowTime;
    public string attributionInfo = "";
    public int alreadySendAttributionLogInfo;

    /// <summary>The number of UTC days on which the game was opened.</summary>
    public int playday;

    public int isShuffleFree;
}
