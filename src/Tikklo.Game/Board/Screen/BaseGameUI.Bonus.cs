/*
 * Starts two kinds of routine from OnFoundBonusWord: one for each card's flying letters and one
 * that counts the word. They do not signal each other and stay in step only because both wait out
 * the same constants. The stage's data and coin value are read before payment and carried through
 * the waits as locals, while isFlyCoin records which way the coins are shown. RefreshBonusUI is
 * the shared way to redraw the button.
 */
namespace Tikklo.Game;

// Bonus words: their letters fly to the bonus button, and a full stage pays out.
public abstract partial class BaseGameUI
{
    private const float BonusTakeOffSeconds = 0.015f;
    private const float BonusFlightSeconds = 0.5f;
    private const float BonusCountSeconds = 0.8f;
    private const float BonusFullSeconds = 28 / 30f;
    private const float BonusCollectSeconds = 1.2f;

    private bool isFlyCoin;

    private void InitBonus()
    {
        bonusUICtrl.Init(this, OnClickBonus);
        bonusUICtrl.SetThemeConfig(themeUIConfig);
    }

    private void UpdateBonusButtonState()
    {
        // Only main mode has a level threshold; in other modes the button is always shown.
        bool isShown = !IsMainMode || playCtrl.GetMaxLevelInMainLevel() >= BonusWordCtrl.EnableLevel;
        bonusUICtrl.Node.SetActive(isShown);
        if (isShown)
        {
            var mainState = playCtrl.IsMaxLevel() ? BonusLevelState.MainMaxLevel : BonusLevelState.MainPassLevel;
            bonusUICtrl.currentBonusState = IsMainMode ? mainState : BonusLevelState.DailyPuzzleLevel;
            RefreshBonusUI(BonusRefreshState.Init);
        }
    }

    private void OnClickBonus()
    {
        if (!IsBusyNow())
        {
            ShowBonusUI();
        }
    }

    private void ShowBonusUI()
    {
        // Without a host handler the click ends here, so the button and the tutorial stay as they
        // were.
        if (baseUIData.ShowBonusUI is not { } show)
        {
            return;
        }

        bool opens = !bonusUICtrl.IsShowDetails;
        OnShowBonusDetails(opens);
        bonusUICtrl.SetShowDetail(opens);
        show(opens, opens ? new BonusDetailInGameUIData { btnBonusInGame = bonusUICtrl } : null);
    }

    private void OnFoundBonusWord(AnswerResultData move)
    {
        // The last card is indexed below, which would throw on an empty list.
        if (move.cards.Count == 0)
        {
            Debugger.LogDError("no cards to make bonus word");
            return;
        }

        if (move.bonusScore > 0)
        {
            ShowScoreInfo(move.bonusScore, move.cards[^1].Node);
        }

        // Each position is passed as an argument and so is read now, not after the take-off wait,
        // when the card may have moved.
        move.cards.ForEach(card => StartRoutine(FlyLettersForBonusWord(card.Node.WorldPosition, card)));
        StartRoutine(CountBonusWord());
        CheckGuideByBonusWord();
    }

    private void OnFoundRepeatBonusWord() => RefreshBonusUI(BonusRefreshState.Repeat);

    private IEnumerator FlyLettersForBonusWord(Vector2 cardPos, GameCardItem card)
    {
        yield return Wait.Seconds(BonusTakeOffSeconds);
        foreach (var (index, letter) in card.CardDataInfo.Index())
        {
            var from = LetterPositionOn(card, cardPos, index);
            var flying = CreateFlyLetterItem(letter, bonusUICtrl.Node, from, LetterScaleOn(card), BonusFlightSeconds);
            flying?.MoveTo(Vector2.Zero, BonusFlightSeconds).Ease(CommonAniCurve.Instance.flyLetterToBonusCurve)
                .OnComplete(() => SceneObjectHelper.Recycle(flying));
        }

        // This wait runs from take-off, not from landing: the 0.5 s flight is over 0.3 s before
        // the sound, which comes about 0.815 s after the word.
        yield return Wait.Seconds(BonusCountSeconds);
        PlaySound(SoundConfigEnum.au_bonus_find);
    }

    private IEnumerator CountBonusWord()
    {
        // Paying begins the next stage, so what this one held and was worth is read first.
        var stage = playCtrl.GetBonusButtonUIData();
        int coins = baseUIData.BonusFindStageRewardNumber?.Invoke() ?? 0;
        // Payment is requested before the first wait, so stopping the routine in mid-animation
        // does not undo it.
        if (stage.IsRewardFull())
        {
            baseUIData.OnBonusGetReward?.Invoke(bonusUICtrl.Node);
        }

        yield return Wait.Seconds(BonusTakeOffSeconds + BonusCountSeconds);
        RefreshBonusUI(BonusRefreshState.NewBonus, stage);
        if (!stage.IsRewardFull())
        {
            yield break;
        }

        // A full stage hands over its coins about 2.95 s after the word: 0.815 + 0.933 + 1.2.
        yield return Wait.Seconds(BonusFullSeconds);
        bonusUICtrl.PlayAutoCollectAnim();
        PlaySound(SoundConfigEnum.au_bonus_reward);
        yield return Wait.Seconds(BonusCollectSeconds);
        HandOverBonusCoins(coins);
    }

    private void HandOverBonusCoins(int coins)
    {
        // The flag stays set until FlyCoin calls back; the other branch leaves it false, which
        // lets DealBonusWordCoinBarRefresh show its tip.
        isFlyCoin = !GetIsCleanThemeAfterInit();
        if (isFlyCoin)
        {
            baseUIData.FlyCoin?.Invoke(bonusUICtrl.Node, coins, () => isFlyCoin = false);
            RefreshBonusUI(BonusRefreshState.RewardFull);
        }
        else
        {
            // Parked behind another window, the button is no place for coins to come from.
            bonusUICtrl.StopAutoCollectAnim();
            DealBonusWordCoinBarRefresh();
            baseUIData.RefreshTopBarUI?.Invoke();
        }
    }

    private void DealBonusWordCoinBarRefresh()
    {
        if (!isFlyCoin)
        {
            baseUIData.ShowTempAddCoinTip?.Invoke();
        }
    }

    private void RefreshBonusUI(BonusRefreshState state, BonusButtonUIData? data = null)
    {
        // Without data the current stage is read, which after a payout is the new one;
        // CountBonusWord passes its saved stage so that the full one is shown first.
        data ??= playCtrl.GetBonusButtonUIData();
        bonusUICtrl.Refresh(data, withAni: state is BonusRefreshState.NewBonus or BonusRefreshState.RewardFull);
        if (state == BonusRefreshState.NewBonus)
        {
            bonusUICtrl.PlayCollectBonusAnim(data);
        }
        else if (state == BonusRefreshState.Repeat)
        {
            bonusUICtrl.PlayRepeatBonusAnim(data);
        }
    }
}
