namespace Tikklo.Game;

/// <summary>The play screen of both modes: it shows the play controller's state and sequences the animations around it.</summary>
/// <remarks>It decides nothing about the puzzle, and reaches the rest of the game only through its <see cref="BaseGameUIData"/>.</remarks>
public abstract partial class BaseGameUI : UIWindowBase
{
    public const int MOST_LAYER_ORDER = GamePlayConst.GAMEPLAY_OWN_ORDER;

    /// <summary>A frame this long means that the game was suspended, which isn't playing time.</summary>
    private const float SuspendedFrameSeconds = 1;

    public ThemeUIConfig? themeUIConfig;

    private readonly List<UnHandledEventData> unHandledEventDatas =
        [new(UnHandedInPlayEventType.ContinueFromLevelFail), new(UnHandedInPlayEventType.EnterNextSubLevel)];

    /// <summary>Null until the first level starts.</summary>
    private PlaygroundLayer playground = null!;

    public BasePlayCtrl playCtrl { get; private set; } = null!;

    public GameLevelLifeState gameLevelLifeState { get; private set; }

    public ThemeUIConfig? ThemeUIConfig => themeUIConfig;

    public IReadOnlyList<GameCardItem> CardList => playground?.GetAllCards() ?? [];

    public BaseGameUIData baseUIData { get; private set; } = null!;

    private bool IsMainMode => playCtrl.CurPlayMode == PlayMode.Main;

    public override void InitExternalData(object? data)
    {
        BGMusicMgr.Instance.SetTempSoundCoefficient();
        baseUIData = (BaseGameUIData)data!;
    }

    public override void UIReActive()
    {
        base.UIReActive();
        bonusUICtrl.SetShowDetail(false);
        AnimationSpeedCtrl.ReActiveTryToReady();
        clueItemOnLevelStart.UIReActive();
        foreach (var deferred in unHandledEventDatas.Where(deferred => deferred.isTriggered))
        {
            deferred.isTriggered = false;
            DealWithUnHandledEvent(deferred.InPlayEventType);
        }

        if (gameLevelLifeState is GameLevelLifeState.WaitingForDownToBottom or GameLevelLifeState.WaitForDropOver)
        {
            playground.ShowAllCards(isShow: true, withAni: true);
        }
        else if (gameLevelLifeState == GameLevelLifeState.InGame)
        {
            ShowGameUIItemsByFocus(isShow: true, withAni: true);
        }

        UpdateButtonState();
        RefreshFreeCoinUI();
    }

    public override void RefreshShowData()
    {
        base.RefreshShowData();
        UpdateItemCountAndCost();
        RefreshFreeCoinUI();
    }

    public override void RefreshBannerState()
    {
        base.RefreshBannerState();
        fullScreenWithBannerLayer.OffsetMin = new Vector2(0, -GetBannerSize());
    }

    public override int GetOwnLayer() => MOST_LAYER_ORDER;

    public override int GetMostLayer() => MOST_LAYER_ORDER;

    public override void Close()
    {
        // The controller outlives the screen, and may already be playing the next level on another.
        StopAllRoutines();
        if (playCtrl.BaseGameUI == this)
        {
            playCtrl.BaseGameUI = null;
        }

        DealBonusWordCoinBarRefresh();
    }

    public override void DoAndroidBack()
    {
        if (!CurrentButtonLockState && !playCtrl.CheckLevelPass())
        {
            baseUIData.AndroidBackAction?.Invoke();
        }
    }

    /// <summary>Leaves something to be done when the screen is next on top.</summary>
    public void TriggerUnHandledEvent(UnHandedInPlayEventType type) => unHandledEventDatas[(int)type].isTriggered = true;

    /// <summary>Redraws the board in the colours of <see cref="themeUIConfig"/>.</summary>
    public void UpdateUIThemeConfig()
    {
        playground?.UpdateUIThemeConfig(themeUIConfig);
        answerAreaLayer.UpdateUIThemeConfig();
    }

    /// <summary>The board keeps moving behind a dialog, so to its parts the screen always counts as on top.</summary>
    public bool IsPlayUITopView() => true;

    public LexiwayCardFreezeType GetFreezeType() => baseUIData.FreezeType;

    public LexiwayAnswerData? GetAnswerData(int answerID) => playCtrl.GetAnswerData(answerID);

    public int GetAnswerAreaRowCount() => answerAreaLayer.RowCount;

    public void ShowDictionaryUI(List<string> keywords, int indexOfClickItem) =>
        baseUIData.ShowDictionaryUI?.Invoke(keywords, DictOpenType.word, indexOfClickItem);

    public void ShowTopTipMessage(string text) => baseUIData.ShowTopTipMessage?.Invoke(text);

    protected void Init(BasePlayCtrl controller, int levelID)
    {
        playCtrl = controller;
        playCtrl.currentLevelID = levelID;
        playCtrl.BaseGameUI = this;
        GameMain.Event.RegisterObserver(this);
    }

    protected override void OnStart() => StartLevel();

    protected override void OnUpdate()
    {
        if (IsTop && IsActive && Clock.DeltaTime < SuspendedFrameSeconds)
        {
            playCtrl.AddLevelDuration(Clock.DeltaTime);
        }
    }

    protected override void OnDestroy() => GameEntry.GetComponent<EventComponent>()?.RemoveObserver(this);

    private static void PlaySound(SoundConfigEnum sound) => SoundConfigManager.Instance.PlayAudio(sound);

    /// <summary>Calls back later, unless the screen is closed first.</summary>
    private void After(float seconds, Action callback) => StartRoutine(TimeUtil.WaitForSecondsEnumerator(seconds, callback));

    private void DealWithUnHandledEvent(UnHandedInPlayEventType type)
    {
        if (type == UnHandedInPlayEventType.EnterNextSubLevel)
        {
            EnterNextSubLevel();
        }
        else
        {
            ContinueFromLevelFail();
        }
    }
}
