namespace Tikklo.Game;

/// <summary>Plays the levels of one mode: drives the puzzle engine for the play screen and books what each move earns.</summary>
public abstract partial class BasePlayCtrl
{
    /// <summary>A main level's number or a daily level's id; the play screen sets it before it starts the level.</summary>
    public int currentLevelID;

    /// <summary>The day being played, as yyyymmdd; only the daily puzzle uses it.</summary>
    public int currentDayID;

    public Func<bool>? IsTopView;

    private ComboCtrl comboCtrl = null!;

    public GameCtrl gameCtrl { get; private set; } = null!;

    public BaseGameUI? BaseGameUI { get; set; }

    public abstract PlayMode CurPlayMode { get; }

    protected LexiwayPlayInterface sdkPlayCtrl { get; private set; } = new LexiwayCoreController();

    /// <summary>Whether this is a main level that was passed before, which earns nothing.</summary>
    private bool IsReplay => CurPlayMode == PlayMode.Main && !IsMaxLevel();

    private bool IsOnMainFrontier => CurPlayMode == PlayMode.Main && IsMaxLevel();

    public virtual void Init(GameCtrl gameCtrl)
    {
        this.gameCtrl = gameCtrl;
        comboCtrl = gameCtrl.GetComboCtrl();
    }

    /// <summary>Lays out a level; a refused one gives <see cref="LoadLevelResult.None"/> and an empty board.</summary>
    public LoadLevelResult StartLevel(int levelID)
    {
        DragCenter.Instance.TouchIndex = DragCenter.NoTouch;
        if (!TryLayOut(levelID))
        {
            sdkPlayCtrl = new LexiwayCoreController();
            UpdateSnapshotData();
            return LoadLevelResult.None;
        }

        var result = LoadLevelData(levelID);
        OnLoadLevelData(result);
        StartLevelProgress();
        UpdateSnapshotData();
        gameCtrl.SetLastPlayMaxLevelId();
        LogLevelBegin(levelID, result);
        return result;
    }

    /// <summary>Books the passed level and builds what its completion screen shows.</summary>
    public abstract BaseCompleteData PassLevel();

    public LexiwayMapData? GetMapTemplate() =>
        GetLevelConfig(currentLevelID) is { } level ? LexiwayConfigController.Instance.GetMapTemplateDataByMapId(level.MapID) : null;

    /// <summary>Whether the current main level is the frontier: the highest one reached, and not yet passed.</summary>
    public bool IsMaxLevel() => gameCtrl.IsMaxLevel && !gameCtrl.IsPassAllLevels;

    public bool IsInReplayLevel() => !IsMaxLevel() || currentLevelID < GetMaxLevelInMainLevel();

    /// <summary>The frontier level.</summary>
    public int GetMaxLevelInMainLevel() => gameCtrl.MainMaxLevel;

    public bool HasNoAds() => gameCtrl.HasNoAds();

    public bool IsRVAdsReady() => gameCtrl.IsCanPlayRewardAd();

    public bool IsDragingCard() => DragCenter.Instance.OwnTarget();

    public bool OneOffCheckTriggered(OneOffEventType eventType) => gameCtrl.OneOffCheckTriggered(eventType);

    public int OneOffGetEventState(OneOffEventType eventType) => gameCtrl.OneOffGetEventState(eventType);

    public void OneOffTriggerEvent(OneOffEventType eventType, bool isTriggered) => gameCtrl.OneOffTriggerEvent(eventType, isTriggered);

    public void OneOffSetState(OneOffEventType eventType, int state) => gameCtrl.OneOffSetState(eventType, state);

    /// <summary>True the first time that it is asked about an event, and never again.</summary>
    public bool CanShowEvent(OneOffEventType eventType)
    {
        if (OneOffCheckTriggered(eventType))
        {
            return false;
        }

        OneOffTriggerEvent(eventType, true);
        return true;
    }

    public bool CanShowEvent(OneOffEventType precondition, OneOffEventType eventType) =>
        OneOffCheckTriggered(precondition) && CanShowEvent(eventType);

    public void OnUIThemeChanged()
    {
        if (BaseGameUI is { } screen)
        {
            screen.themeUIConfig = ThemeUIConfigMgr.Instance.GetThemeUIConfig(gameCtrl.GetChooseThemeData().UIId);
            screen.UpdateUIThemeConfig();
        }
    }

    protected abstract LexiwayLevelConfigData? GetLevelConfig(int levelID);

    /// <summary>Hands the level to the engine; false when it must not be played.</summary>
    protected abstract bool CreateSDKPlayController(int levelID);

    /// <summary>Decides between the fresh board and a saved one.</summary>
    protected abstract LoadLevelResult LoadLevelData(int levelID);

    protected abstract void StartLevelProgress();

    protected abstract void LogLevelBegin(int levelID, LoadLevelResult result);

    /// <summary>Brings the mode's save record up to date with the board and the counters.</summary>
    protected abstract void SyncSaveDataToSaveData();

    /// <summary>Called when the words on offer have changed: on a fresh board and after every answer.</summary>
    protected virtual void RefreshNotificationHint()
    {
    }

    protected virtual void OnLoadLevelData(LoadLevelResult result)
    {
        if (result == LoadLevelResult.Design)
        {
            if (!IsReplay)
            {
                gameCtrl.BonusCleanLevelBonusWordData(CurPlayMode);
            }

            RefreshNotificationHint();
        }

        levelBonusCountTemp = gameCtrl.BonusGetCurrentLevelCollectCount(CurPlayMode);
        CleanAnswerDuration();
        SyncSaveDataToSaveData();
    }

    private bool TryLayOut(int levelID)
    {
        try
        {
            return CreateSDKPlayController(levelID);
        }
        catch (LevelLoadException error)
        {
            Debugger.LogDError($"error in StartLevel. {error.Message}");
            return false;
        }
    }
}
