/*
 * Loads a level and brings the screen to the point where it can be played. StartLevel loads the
 * data, makes or reuses the playground, initialises the parts and starts one of two routines:
 * DealCards with clue and falling cards, or LayOutAtOnce without them. During a deal,
 * gameLevelLifeState goes from WaitingForDownToBottom to WaitForDropOver to InGame. The first of
 * these steps comes from the landing event or from a fallback timer, whichever is earlier, and
 * DropCards waits for it.
 */
namespace Tikklo.Game;

// A level begins: the clue pops up, the cards drop in and turn over, and the rest of the screen comes in around them.
public abstract partial class BaseGameUI : IEventObserver
{
    /// <summary>The cards are made while the clue still stands, so that they drop just as it has been read.</summary>
    private const float ClueOverlapSeconds = 0.4f;
    /// <summary>
    /// The longest wait for a first landing. Without it, a landing event that never came would keep
    /// DropCards waiting and the level would not begin.
    /// </summary>
    private const float LandingFallbackSeconds = 1.8f;
    private const float PauseBeforeTurnSeconds = 0.2f;
    private const float TurnStaggerSeconds = 1 / 60f;
    private const float RapidLoadSeconds = 0.1f;
    private const float PromotionDelaySeconds = 0.5f;

    private static readonly string[] EventInterests = [MessageEventName.MessageName_GameCardDromFromTop_Complete];

    private int cardDropIndexForSound;

    public IList<string> ListEventInterests() => EventInterests;

    /// <summary>
    /// The event itself isn't looked at, because EventInterests names a single message. A second
    /// name there would need a check here.
    /// </summary>
    public void HandleEvent(EventData e) => OnCardDownToBottom();

    protected void StartLevel()
    {
        var loadLevelResult = playCtrl.StartLevel(playCtrl.currentLevelID);
        // The playground is made only for a level that did load. Either failure leaves before any
        // part below is initialised.
        if (loadLevelResult == LoadLevelResult.None || !CreatePlayGround())
        {
            LeaveRefusedLevel();
            return;
        }

        InitButtonState();
        InitUIText();
        playground.Init(playCtrl, this);
        answerAreaLayer.Init(this);
        // The controller gets a question to ask, not a value, so it sees the state at the moment
        // of asking.
        playCtrl.IsTopView = () => IsTop;
        scoreItemInGameCtrl.Init(playCtrl);
        freeCoinUI.Init(playCtrl.CurPlayMode, playCtrl, this);
        remindUseUseItem.Init(playCtrl);
        StartRoutine(StartLevelAnimation(loadLevelResult));
    }

    protected IEnumerator StartLevelAnimation(LoadLevelResult loadLevelResult)
    {
        yield return BackDoorCtrl.Instance.RapidLoadLevel ? LayOutAtOnce(loadLevelResult) : DealCards(loadLevelResult);
        // DealCards starts its last stage as a routine of its own, so this doesn't wait for the
        // cards to turn over.
        InitDebug();
    }

    protected void RemoveAllCards()
    {
        playground.RemoveAllCards();
        // Both lists refer to cards of the board that has just been removed, so they have to be
        // emptied along with it.
        selectCardList.Clear();
        cardInCardHintList.Clear();
    }

    /// <summary>Thins out the sounds of a long run of cards: the first few, and then every other one.</summary>
    private static bool IsHeard(int cardNumber) => cardNumber < 4 || cardNumber % 2 == 0;

    private void LeaveRefusedLevel()
    {
        Node.GetOrAttach<Group>().Interactable = false;
        ShowGameUIItemsAtBottom(isShow: false, withAni: false);
        ShowTopTipMessage(Kit.TextOf("Tip_level_unavailable"));
        baseUIData.AndroidBackAction?.Invoke();
    }

    private bool CreatePlayGround()
    {
        // One playground serves all levels of this screen and is created only while the field is
        // null. The "!" merely quiets the compiler: the result can still be null, which the check
        // below catches.
        playground ??= SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_PLAY_GROUND, gameLayer)?.Get<PlaygroundLayer>()!;
        if (playground is null)
        {
            Debugger.LogDError("error in CreatePlayGround");
        }

        return playground is not null;
    }

    private IEnumerator DealCards(LoadLevelResult loadLevelResult)
    {
        if (!IsMainMode)
        {
            playCtrl.RefreshTrackerDailyPuzzleId();
            // An empty board is only logged; the deal goes on.
            if (playCtrl.GetCardsInDiscovery().Count == 0)
            {
                Debugger.LogDError("error in StartLevelAnimation. no card in play");
            }
        }

        ArmSpeedUp();
        InitOnStartLevelAni(loadLevelResult, withGuide: !isDebugJump);
        clueItemOnLevelStart.ShowClueOnLevelStart(playCtrl.GetThemeName(), clueText.Node, null);
        yield return WaitWhileOnTop(clueItemOnLevelStart.GetWaitTime() - ClueOverlapSeconds);

        // This has to be set before the cards fall: OnCardDownToBottom moves the state on only
        // from here, and DropCards waits until it has been left.
        gameLevelLifeState = GameLevelLifeState.WaitingForDownToBottom;
        yield return CreateCards();
        yield return DropCards();
        // DropCards ends at the first landing, so one drop interval per card is added for the rest
        // to come down.
        yield return WaitWhileOnTop(CardList.Count * GamePlayConst.INTERVAL_DROPDOWN_FROM_TOP);
        StartRoutine(OnCardDropOver_LastCard());
    }

    /// <summary>
    /// The quick way in, with no clue, fall or guide. It therefore shows the buttons and refreshes
    /// the uncovered cards itself, which a deal leaves to OnCardDropOver_LastCard.
    /// </summary>
    private IEnumerator LayOutAtOnce(LoadLevelResult loadLevelResult)
    {
        InitOnStartLevelAni(loadLevelResult, withGuide: false);
        yield return CreateCards();
        UpdateCardsStateInPlay(onInit: true);
        playground.ShowAllCards(isShow: true, withAni: false);
        yield return Wait.Seconds(RapidLoadSeconds);
        UpdateCardsStateInPlay();
        ShowGameUIItemsOnCardTouchBottom();
        RefreshAfterUncovering(ShowFreezeRefreshType.Normal);
    }

    private void ArmSpeedUp()
    {
        if (IsTop)
        {
            AnimationSpeedCtrl.ReadyAnimationScaleOpen(true);
        }
        else
        {
            AnimationSpeedCtrl.ReActiveTryToReady();
        }
    }

    private void InitOnStartLevelAni(LoadLevelResult loadLevelResult, bool withGuide)
    {
        ResetRemindUseItem();
        if (withGuide && NeedCheckGuide(loadLevelResult))
        {
            CheckGuideOnInit();
        }

        // A combo is carried on only when a main level is resumed from its record. A fresh load,
        // the other mode and the very first level at the frontier all reset it.
        bool resumesCombo = IsMainMode && loadLevelResult == LoadLevelResult.Record && !IsFirstLevelOnFrontier;
        if (!resumesCombo)
        {
            playCtrl.ResetComboCtrl();
        }

        InitAnswerArea();
        scoreItemInGameCtrl.RefreshScoreData();
        PlaySound(SoundConfigEnum.au_level_start);
    }

    private void InitAnswerArea()
    {
        // On a screen that has held a level before, the area may have moved, and would show the new answers too early.
        answerAreaPoint.KillTweens();
        // The tweens are killed first, or one left from the last level's end could go on moving
        // the area away from 0.
        answerAreaPoint.Y = 0;
        answerAreaLayer.ShowAnswerArea(isShow: false, withAni: false, withZoom: false);
        answerAreaLayer.InitWithAllKeyWords(playCtrl.GetAllAnswersData());
    }

    private IEnumerator CreateCards()
    {
        var cards = playCtrl.GetAllCardsData();
        // The old cards go before the new containers are made, and the drop distances are worked
        // out last, when the new cards exist.
        RemoveAllCards();
        playground.CreateCardContanierByMapTemplate(playCtrl.GetMapTemplate(), cards);
        yield return playground.ReCreateCards(cards, themeUIConfig);
        playground.UpdateGameCardDropDistance();
    }

    /// <summary>Lets the cards fall face down, and ends when the first has landed.</summary>
    private IEnumerator DropCards()
    {
        After(LandingFallbackSeconds, () =>
        {
            // If a landing came first, the state has already moved on and the timer does nothing.
            if (gameLevelLifeState == GameLevelLifeState.WaitingForDownToBottom)
            {
                Debugger.LogDWarning("No card has landed in time; the fallback starts the level.");
                gameLevelLifeState = GameLevelLifeState.WaitForDropOver;
            }
        });
        InitBeforeCardsDisplay();
        UpdateCardsStateInPlay(onInit: true, isTempBack: true);
        playground.InitBeforeDropDownCards();
        Debugger.LogD("wait for card to bottom");
        yield return Wait.Until(() => gameLevelLifeState != GameLevelLifeState.WaitingForDownToBottom);
    }

    private void InitBeforeCardsDisplay()
    {
        ReadyForGuideOnLevelStart();
        playground.InitAllCardBeforeDropdown();
        // Set back before the drop starts, so that the first landing of each deal counts as card
        // 1.
        cardDropIndexForSound = 0;
        StartRoutine(playground.DropdownAllCardsFromTop());
    }

    private void OnCardDownToBottom()
    {
        // Just the first landing moves the state on; the later ones only add their sound. The
        // check also keeps a landing after the fallback from setting a running level back.
        if (gameLevelLifeState == GameLevelLifeState.WaitingForDownToBottom)
        {
            gameLevelLifeState = GameLevelLifeState.WaitForDropOver;
        }

        // Counted up before the test, so numbering starts at 1: cards 1, 2, 3, 4, 6 and 8 are
        // heard, 5 and 7 are not.
        if (IsHeard(++cardDropIndexForSound))
        {
            PlaySound(SoundConfigEnum.au_block_drop_little);
        }
    }

    private IEnumerator OnCardDropOver_LastCard()
    {
        gameLevelLifeState = GameLevelLifeState.InGame;
        OfferPrompts();
        yield return Wait.Seconds(PauseBeforeTurnSeconds);

        UpdateCardsStateInPlay(onDropOver: true);
        UpdateAnswerAreaItemShowState(forceHide: false, delay: 0);
        // Long enough for the last card to finish turning: 30 cards in discovery give 30/60 = 0.5
        // seconds of stagger, plus the time of one turn.
        yield return Wait.Seconds((playCtrl.GetCardsInDiscovery().Count * TurnStaggerSeconds) + GamePlayConst.DURATION_CARD_TURN_OVER);

        ShowGameUIItemsOnCardTouchBottom();
        UpdateCardFreezeState(ShowFreezeRefreshType.Normal, delay: 0);
        yield return Wait.Seconds(SlideSeconds);

        CheckGuideOnLevelStart();
        After(PromotionDelaySeconds, ProcessIapPromotion);
    }

    /// <summary>Under a tutorial's mask a prompt couldn't be answered, so it waits for a later level.</summary>
    private void OfferPrompts()
    {
        baseUIData.TryTimeLimitPackGift?.Invoke();
        if (IsMainMode && !Guide.IsGuidingNow)
        {
            baseUIData.ShowAndroidRate?.Invoke();
            baseUIData.ShowIOSRate?.Invoke();
            baseUIData.TryShowTimeLimitPack?.Invoke();
        }
    }

    private void ProcessIapPromotion()
    {
        Debugger.LogDInfo("ProcessIapPromotion in GameUI");
        // Asked again here because CheckGuideOnLevelStart, which ran just before the delay, may
        // have begun a guide.
        if (!Guide.IsGuidingNow)
        {
            baseUIData.TryProcessPromotionIap?.Invoke();
        }
    }
}
