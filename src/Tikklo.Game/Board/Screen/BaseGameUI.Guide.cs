/*
 * Works on the step held by the shared GuideCtrl. CheckGuideOnInit starts the event due for the
 * level, ReadyForGuideOnLevelStart sets the buttons, and CheckGuideOnLevelStart shows the first
 * step or closes the event when there is nothing to show. After that a step ends when the player
 * selects cards, uses an item or opens the bonus details. A true result from FinishGuideStep is
 * taken as the end of the event, which is then closed; otherwise the next step follows after a
 * delay. The first bonus word starts its own event in mid-level.
 */
namespace Tikklo.Game;

// The board's share of the tutorials: it starts the one that is due, marks what a step lifts, and ends steps as the player acts.
public abstract partial class BaseGameUI
{
    private const float NextItemStepSeconds = 0.3f;
    private const float BonusStepSeconds = 0.1f;
    private const float BonusButtonRestSeconds = 0.2f;

    private static GuideCtrl Guide => GuideCtrl.Instance;

    /// <summary>The item that the running tutorial hands out for free.</summary>
    private static ItemId? GuidedItem => Guide.CurrentEventType switch
    {
        GuideEventType.UseItemShuffle => ItemId.Shuffle,
        GuideEventType.UseItemLetterHint => ItemId.LetterHint,
        GuideEventType.UseItemCardHint => ItemId.CardHint,
        _ => null,
    };

    private static void AddReorderComponentToGameCard(GameCardItem card, int orderItemId)
    {
        // A mark already on the card is reused, so numbering the card again only changes the
        // values.
        var item = card.GetOrAttach<GuideReorderItem>();
        item.showCanvas = card.canvas;
        item.itemID = orderItemId;
    }

    /// <summary>
    /// IDs follow the order of the sequence: the first card gets firstID, the second firstID + 1.
    /// </summary>
    private static void NumberCards(IEnumerable<GameCardItem> cards, int firstID)
    {
        foreach (var (index, card) in cards.Index())
        {
            AddReorderComponentToGameCard(card, firstID + index);
        }
    }

    /// <summary>
    /// A level resumed with keywords already found is left alone, unless it was loaded as Design.
    /// </summary>
    private bool NeedCheckGuide(LoadLevelResult loadLevelResult) =>
        IsMainMode && playCtrl.IsMaxLevel() && (loadLevelResult == LoadLevelResult.Design || playCtrl.GetFoundKeywordCount() <= 0);

    private void CheckGuideOnInit()
    {
        var eventType = Guide.GetEventTypeInMainLevel(playCtrl.currentLevelID);
        if (eventType == GuideEventType.None)
        {
            return;
        }

        if (!Guide.CheckGuideInGamePlay(eventType))
        {
            Debugger.LogDError("error in CheckGuideOnInit eventType: " + eventType);
            return;
        }

        StartGuideEvent(eventType);
        OnGuideEventStart();
    }

    private void StartGuideEvent(GuideEventType eventType)
    {
        Guide.StartGuideStep(Guide.GetFirstStepIDOfEventType(eventType));
        baseUIData.ShowGuideBlockLayer?.Invoke();
    }

    private void ReadyForGuideOnLevelStart()
    {
        if (GuidedItem is { } item)
        {
            // This must come first: it refreshes the counts of the three buttons and would
            // overwrite the tutorial's display set below.
            UpdateButtonState();
            SetAllItemButtonsEnable(false);
            UpdateButtonStateOnGuide(item);
        }
        else if (Guide.CurrentEventType == GuideEventType.DailyPuzzleEnter)
        {
            UpdateButtonState();
        }
    }

    /// <summary>
    /// First throws when nothing matches, so an item that GuidedItem can return needs an entry in
    /// ItemButtons.
    /// </summary>
    private void UpdateButtonStateOnGuide(ItemId item) => ItemButtons.First(entry => entry.Item == item).Button
        .RefreshItemShowInfoOnGuide(playCtrl.GetItemCount(item), playCtrl.GetItemCost(item));

    private void CheckGuideOnLevelStart()
    {
        Debugger.LogD("CheckGuideOnLevelStart1");
        // Lifts the lock set by ReadyForGuideOnLevelStart, whether or not a tutorial is running.
        SetAllItemButtonsEnable(true);
        var eventType = Guide.CurrentEventType;
        // The offer to remove ads is considered only at a level start without a tutorial.
        if (eventType == GuideEventType.None)
        {
            CheckAndTryShowRemoveAds();
            return;
        }

        Debugger.LogD("CheckGuideOnLevelStart: " + eventType);
        if (Guide.GetGuideStepData(Guide.GetFirstStepIDOfEventType(eventType)) is { } step && PrepareStep(eventType, step))
        {
            Debugger.LogD("CheckGuideOnLevelStart: ShowGuide");
            baseUIData.ShowGuide?.Invoke(step);
        }
        else
        {
            Debugger.LogD("CheckGuideOnLevelStart: CloseGuide");
            Guide.CancelGuide();
            CloseGuideEvent(eventType);
        }
    }

    /// <summary>Readies the board for a tutorial's first step; false when the step has nothing to teach this player.</summary>
    private bool PrepareStep(GuideEventType eventType, GuideStepData step)
    {
        switch (eventType)
        {
            case GuideEventType.RemoveTwoCards:
                NumberCards(GetCardsBySubwords(step.subwords), GuideConst.FIRST_REORDER_ITEM_ID_FOR_CARD);
                return true;
            // Without frozen cards the next case applies, and its false makes the caller close the
            // tutorial.
            case GuideEventType.FreezedCard when HasFrozenCards:
                NumberCards(playground.GetAllFreezeCards(), GuideConst.FREEZE_REORDER_ITEM_ID_FOR_CARD);
                step.stepFinishAction = OnFreezeGuideClosed;
                return true;
            case GuideEventType.FreezedCard:
                return false;
            // Returning false only makes the caller cancel, so the step is finished here first.
            case GuideEventType.RemoveAds when playCtrl.HasNoAds():
                Guide.FinishGuideStep();
                return false;
            default:
                return true;
        }
    }

    private void OnFreezeGuideClosed(GuideEventType eventType)
    {
        UnmarkCards();
        GameLogController.LogNewbieStep(NewbieStep.GuideStep_FreezeCard_Close);
    }

    private void UnmarkCards()
    {
        foreach (var item in gameLayer.FindAllInChildren<GuideReorderItem>(includeInactive: true))
        {
            item.PutSelfBackToOriginal();
        }
    }

    private IEnumerable<GameCardItem> GetCardsBySubwords(List<string> subwords)
    {
        // A piece with no card is logged and skipped, and leaves no gap in the IDs: if the second
        // of three is missing, the third gets firstID + 1.
        foreach (string subword in subwords)
        {
            if (FindGameCardItemOfSameSubWord(subword).FirstOrDefault() is { } card)
            {
                yield return card;
            }
            else
            {
                Debugger.LogDError("error in UseKeyWordBySubWords, no card for subword: " + subword);
            }
        }
    }

    /// <summary>The cards that bear a piece, those that are neither marked nor selected first.</summary>
    internal IEnumerable<GameCardItem> FindGameCardItemOfSameSubWord(string subword) =>
        playground.GetCardsWithSameSubword(subword).OrderBy(card => card.CheckIsInCardHint()).ThenBy(card => card.CheckSelect());

    /// <summary>Offers to remove the ads, once, on the level after the one at which they begin.</summary>
    private void CheckAndTryShowRemoveAds()
    {
        int firstLevelWithAds = DictFeatureMgr.GetValueByKey<int>(FeatureName.InterstitialAds, FeatureProName.EnableLevel);
        // If ads began at level 10, this could hold on level 11 alone.
        bool isDue = playCtrl.IsMaxLevel() && playCtrl.currentLevelID == firstLevelWithAds + 1;
        if (isDue && playCtrl.CanShowEvent(OneOffEventType.RemoveAdsPop))
        {
            baseUIData.ShowRemoveAdsUI?.Invoke(true);
        }
    }

    private void FinishGuideBySelectCard(AnswerResultCoreData core)
    {
        if (Guide.CurrentEventType != GuideEventType.RemoveTwoCards)
        {
            return;
        }

        // The first steps lift a single card, so any tap ends them; the last one waits for its whole word.
        if (Guide.CurrentStepID >= GuideConst.STEP_ID_REMOVE_OTHERS_CARD)
        {
            // With no cards lastPiece is null, which matches no piece, so the step goes on.
            string? lastPiece = playCtrl.GetSubwordsByCardIDs(core.cardIDs).LastOrDefault();
            if (core.answerResult != AnswerResult.Correct || lastPiece != GuideConst.SUBWORDS_REMOVE_TWO_CARD[^1])
            {
                return;
            }
        }

        if (Guide.FinishGuideStep())
        {
            CloseGuideEvent(GuideEventType.RemoveTwoCards);
            // Marks are taken off only when the whole event ends, since later steps still rely on
            // them.
            UnmarkCards();
            return;
        }

        baseUIData.CloseGuide?.Invoke(true);
        // CurrentStepID now names the next step, not the one just ended.
        if (Guide.GetGuideStepData(Guide.CurrentStepID) is { } next)
        {
            next.stepFinishAction = Guide.CurrentStepID == GuideConst.STEP_ID_REMOVE_OTHERS_CARD ? OnGuideEventFinished : null;
            // The step is captured now, unlike in ShowCurrentGuideStep, which looks it up once its
            // delay has passed.
            After(next.configData.StartDelay, () => baseUIData.ShowGuide?.Invoke(next));
        }
    }

    private void FinishGuideStepByUseItem()
    {
        // Read before FinishGuideStep, which may change the running event.
        var eventType = Guide.CurrentEventType;
        baseUIData.CloseGuide?.Invoke(false);
        if (Guide.FinishGuideStep())
        {
            OnGuideEventFinished(eventType);
        }
        else
        {
            After(NextItemStepSeconds, ShowCurrentGuideStep);
        }

        SetAllItemButtonsEnable(true);
    }

    private void CheckGuideByBonusWord()
    {
        // Once the level is passed the bonus button no longer answers, and the step could never be ended.
        if (Guide.CheckFinishedByEventType(GuideEventType.FirstBonusWordEvent) || IsBusyNow())
        {
            return;
        }

        StartGuideEvent(GuideEventType.FirstBonusWordEvent);
        // The button rests for 0.2 s and the step appears after 0.1 s, so a hasty tap cannot open
        // the details before the step is shown.
        bonusUICtrl.SetButtonEnable(false);
        After(BonusStepSeconds, ShowCurrentGuideStep);
        After(BonusButtonRestSeconds, () => bonusUICtrl.SetButtonEnable(true));
    }

    private void OnShowBonusDetails(bool isShow)
    {
        // Closing the details ends no step.
        if (isShow)
        {
            FinishGuideByShowBonusDetails();
        }
    }

    private void FinishGuideByShowBonusDetails()
    {
        // The event is tested first, because FinishGuideStep would otherwise end a step of another
        // tutorial.
        if (Guide.CurrentEventType == GuideEventType.FirstBonusWordEvent && Guide.FinishGuideStep())
        {
            CloseGuideEvent(GuideEventType.FirstBonusWordEvent);
        }
    }

    private void ShowCurrentGuideStep()
    {
        // Callers come here after a delay, and the tutorial may have been cancelled by then.
        if (Guide.IsGuidingNow && Guide.GetGuideStepData(Guide.CurrentStepID) is { } step)
        {
            baseUIData.ShowGuide?.Invoke(step);
        }
    }

    private void CloseGuideEvent(GuideEventType eventType)
    {
        baseUIData.CloseGuide?.Invoke(false);
        OnGuideEventFinished(eventType);
    }

    private void OnGuideEventStart()
    {
        // The reminder to use an item is silenced during a tutorial; OnGuideEventFinished resets
        // it.
        remindUseUseItem.SetIntervalTriggerEnable(false);
        playground.OnGuideStart();
    }

    /// <summary>
    /// The eventType is not read; the parameter lets the method serve as a stepFinishAction.
    /// </summary>
    private void OnGuideEventFinished(GuideEventType eventType)
    {
        ResetRemindUseItem();
        playground.OnGuideFinish();
    }
}
