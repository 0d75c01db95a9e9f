/*
 * Builds what must exist before any window opens, in a fixed order: the UI manager, the
 * configuration tables, the app service, networking and the tracking log, the first three
 * controllers, sound and texts, and last the server logic. InitNecessaryData is the entry and the
 * private methods are its steps. Several steps receive this instance while it is only partly
 * built, so their Init must not use controllers that come later.
 */
namespace Tikklo.Game;

// The part of the start-up that runs at once, before the first window.
public sealed partial class GameCtrl
{
    /// <summary>
    /// Set after the last step, so a start-up that throws halfway runs all its steps again on the
    /// next call.
    /// </summary>
    private bool isInitNecessaryData;

    /// <summary>Prepares what the first windows need; on a soft restart it only silences the music.</summary>
    public void InitNecessaryData()
    {
        if (!isInitNecessaryData)
        {
            InitToolController();
            LoadConfigData();
            // Until this assignment appService is null, so the configuration loading above must
            // not ask for the installation's record.
            appService = new AppServiceController();
            appService.Init();
            InitAppSDK();
            InitFirstControllers();
            InitBaseMgr();
            GameLogicServerController.Init(this);
            isInitNecessaryData = true;
        }

        // On the first run this does nothing, because playerSettingCtrl is only created later, by
        // InitData.
        playerSettingCtrl?.StopMusic();
    }

    private static void LogReady(string name) => Debugger.LogDInfo(name + " init");

    private static void InitAppSDK()
    {
        AppNetwork.InitNetwork();
        TrackingLogCacheManager.Instance.InitManager();
        SaveLoadMgr.SetAsideLargeForeignEntries(NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY, GameLogicServerController.LOG_SEQ_INDEX);
        AppNetwork.isEncrypted = !BuildSettings.IsDebug;
        LogReady("InitAppSDK");
    }

    private static void InitBaseMgr()
    {
        SoundConfigManager.Instance.Init();
        // The paths go in before Init, so that they are known when it runs.
        SoundMgr.Instance.InitPath(SoundConfigManager.SOUND_PREFAB_PATH, SoundConfigManager.SOUND_ASSETS_ROOT_PATH);
        SoundMgr.Instance.Init();
        TextConfigManager.Instance.Init();
        LogReady("InitBaseMgr");
    }

    private void InitToolController() => AppUIMgr.Instance.Init(this);

    private void LoadConfigData()
    {
        DictFeatureMgr.Init(this);
        DictFeatureMgr.LoadDictData();
        WhiteListMgr.LoadDictData();
        // Set before the table is loaded, so the transform is in place should a name be needed
        // while loading.
        LevelDataAllThemeMgr.Instance.NameTransform = TextLocalizaionMgr.Instance.GetThemeNameAfterTransform;
        LevelDataAllThemeMgr.Instance.LoadDictData();
        GuideConfigMgr.Instance.LoadDictConfig();
        ThemeUIConfigMgr.Instance.LoadDictData();
        LogReady("LoadConfigData");
    }

    private void InitFirstControllers()
    {
        propertyCtrl = new PropertyCtrl();
        propertyCtrl.Init(this);
        LogReady("propertyCtrl");
        themeCtrl = new ThemeCtrl();
        themeCtrl.Init(this);
        LogReady("themeCtrl");
        gdprCtrl = new GDPRCtrl();
        gdprCtrl.Init();
        LogReady("gdprCtrl");
    }
}
