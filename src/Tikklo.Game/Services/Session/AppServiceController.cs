/*
 * Loads the saved record, works out whether this start is a first install, an update or a plain
 * launch, and then keeps the record current. Init drives it: the version check reads and writes
 * recordData, so the record must be in place before it, and the pause, system and day-change
 * handlers are hooked up after it. All of this works on the one recordData object, which Restore
 * or InitRecord swaps as a whole. A change reaches the save only if IsNeedSave is set, which
 * Change does for single fields and Init does once for its own direct writes.
 */
namespace Tikklo.Game;

/// <summary>Keeps the install's identity and its history of launches, sessions and time played.</summary>
public sealed partial class AppServiceController() : SaveRecordOwner<AppServiceRecordData>(SaveModleName.AppService)
{
    /// <summary>The last version in which shuffling cost nothing; its players keep that.</summary>
    private const int FreeShuffleVersion = 119;

    public AppServiceRecordData recordData { get; private set; } = new();

    /// <summary>From the last login reply; never stored.</summary>
    public string sessionId { get; set; } = "";

    /// <summary>
    /// A channel other than Apple reads the Google version code.
    /// </summary>
    public int Version => DictFeatureMgr.GetValueByKey<int>(
        FeatureName.AppConfig,
        PlatformManager.Instance.GetSDKType() == DistChannel.Apple ? FeatureProName.VersionCodeApple : FeatureProName.VersionCodeGoogle);

    public int AppId => DictFeatureMgr.GetValueByKey<int>(FeatureName.CommonConst, FeatureProName.AppID);

    /// <summary>
    /// Takes the first two characters, so "en-US" gives "en"; a shorter name is returned whole
    /// instead of throwing.
    /// </summary>
    public string SystemLanguage => string.Concat(PlatformUtil.LanguageName.Take(2));

    /// <summary>Whether this is the first run of this version, be it after an install or an update.</summary>
    public bool IsNewInstall { get; private set; }

    /// <summary>
    /// True only when a lower stored version was replaced during this run; IsNewInstall is then
    /// true as well.
    /// </summary>
    public bool InstallByUpdate { get; private set; }

    public int PreviousVersion => recordData.prevVer;

    public int InstallVersion => recordData.installVer;

    public int FristInstallTime => recordData.installUtcTime;

    public string LastCloseTag { get; set; } = "";

    public bool AutoTrack { get; set; }

    public int LastUpdateDialogShowTime
    {
        get => recordData.lastUpdateDialogShowTime;
        set => Change(ref recordData.lastUpdateDialogShowTime, value);
    }

    public void Init()
    {
        Debugger.LogD("============================AppService Init begin");
        if (BuildSettings.IsDebug)
        {
            Debugger.SetLogEnable(BuildSettings.DebugLogTags.Split(',', StringSplitOptions.RemoveEmptyEntries), true);
        }

        InitSaveInterface();
        NoteInstallOrUpdate(Version);
        recordData.appLaunchtcTime = TimeUtil.GetUtcDtSec();

        playSecondsRoutine = RoutineStarter.StartRoutine(CountPlaySeconds(isRestart: false));
        AppHelper.AddOnSystem("app_onsystem_pureseconds", OnSystemPurePlaySeconds, sortingOrder: 0);
        // Registering the handler does not run it for the launch itself, so the start is passed on
        // by hand as a resume (false means not paused).
        OnAppPauseOrResume(false);
        AppHelper.AddFIFOOnSystem("app", OnAppPauseOrResume, sortingOrder: 0);
        AppHelper.AddFIFOOnSystem("app_close_tag", ClearCloseTag, sortingOrder: 11);
        AppHelper.AddOnDayChanged("app", OnDayChanged, sortingOrder: 0);

        AddLaunchCount();
        // NoteInstallOrUpdate and the launch time above write fields directly, without Change, so
        // the record is marked for saving here.
        IsNeedSave = true;
        Debugger.LogD("============================AppService Init over");
    }

    public AppServiceRecordData GetAppServiceData() => recordData;

    /// <summary>
    /// Stamps a new launch time and counts a launch without repeating Init. lastAppLaunchtcTime
    /// stays as it is; UpdateLastLaunchTime must run first if the earlier launch time is to be
    /// kept.
    /// </summary>
    public void FakeReboot()
    {
        Change(ref recordData.appLaunchtcTime, TimeUtil.GetUtcDtSec());
        AddLaunchCount();
    }

    public void UpdateLastLaunchTime() => Change(ref recordData.lastAppLaunchtcTime, recordData.appLaunchtcTime);

    /// <summary>
    /// The id already stored is ignored and causes no save. A different id is logged as an error if
    /// one was stored before, but it still replaces the old one.
    /// </summary>
    public void SetUserID(string strUserIDFromServer)
    {
        if (recordData.userID == strUserIDFromServer)
        {
            return;
        }

        if (recordData.userID.Length > 0)
        {
            Debugger.LogDError("Logic Server give a difference userID");
        }

        Change(ref recordData.userID, strUserIDFromServer);
    }

    public void SetCountryName(string strCountryCode) => Change(ref recordData.countryName, strCountryCode);

    public void SetDebugUser(bool isDebug) => Change(ref recordData.debugUser, isDebug ? 1 : 0);

    protected override AppServiceRecordData CreateRecord() => recordData;

    protected override void Restore(AppServiceRecordData record)
    {
        // SetUserID reads the Length of this string, so a null from the save must become empty.
        record.userID ??= "";
        record.openCount = NotNegative(record.openCount, nameof(record.openCount));
        record.todayOpenCount = NotNegative(record.todayOpenCount, nameof(record.todayOpenCount));
        record.localTodayOpenCount = NotNegative(record.localTodayOpenCount, nameof(record.localTodayOpenCount));
        record.launchCount = NotNegative(record.launchCount, nameof(record.launchCount));
        record.todayPlaySec = NotNegative(record.todayPlaySec, nameof(record.todayPlaySec));
        record.totalPlaySec = NotNegative(record.totalPlaySec, nameof(record.totalPlaySec));
        record.playday = NotNegative(record.playday, nameof(record.playday));
        // Written as a negation so that NaN is mended too: NaN >= 0 is false, and so is NaN < 0.
        // Thus NaN and -3.5 become 0, while 12.5 stays.
        if (!(record.totalPurePlaySec >= 0))
        {
            Mended($"{nameof(record.totalPurePlaySec)} {record.totalPurePlaySec} is 0");
            record.totalPurePlaySec = 0;
        }

        recordData = record;
    }

    /// <summary>
    /// The new record has ver and installVer at 0, which NoteInstallOrUpdate takes for a first
    /// install.
    /// </summary>
    protected override void InitRecord()
    {
        recordData = new AppServiceRecordData();
        IsNeedSave = true;
    }

    protected override AppServiceRecordData Parse(string recordContent) =>
        base.Parse(recordContent) ?? throw new FormatException("Record Content error...In AppServiceController RecoverSaveData");

    /// <summary>
    /// Takes the field by reference, and marks the record for saving even if the value is the same.
    /// </summary>
    private void Change<T>(ref T field, T value)
    {
        field = value;
        IsNeedSave = true;
    }

    /// <summary>
    /// Compares the stored version with the running one. With ver 119 and version 120, prevVer
    /// becomes 119, ver 120, and isShuffleFree 1; coming from 118, the flag is left alone. An equal
    /// or lower version changes neither ver nor the two install flags. installVer and clientID are
    /// filled only while unset, so updates keep them.
    /// </summary>
    private void NoteInstallOrUpdate(int version)
    {
        if (recordData.installVer == 0)
        {
            recordData.installVer = version;
        }

        if (string.IsNullOrEmpty(recordData.clientID))
        {
            recordData.clientID = PlatformUtil.DeviceId;
        }

        Debugger.LogD($"prstData.ver ======================{recordData.ver}   Version ========================================= {version}");
        if (recordData.ver == 0)
        {
            recordData.ver = version;
            recordData.installUtcTime = TimeUtil.GetUtcDtSec();
            recordData.lastAppLaunchtcTime = recordData.installUtcTime;
            IsNewInstall = true;
        }
        else if (recordData.ver < version)
        {
            recordData.prevVer = recordData.ver;
            recordData.ver = version;
            InstallByUpdate = true;
            IsNewInstall = true;
            if (recordData.prevVer == FreeShuffleVersion)
            {
                recordData.isShuffleFree = 1;
            }
        }
    }

    private void ClearCloseTag(bool isPause)
    {
        if (!isPause && LastCloseTag == "rate")
        {
            LastCloseTag = "";
        }
    }
}
