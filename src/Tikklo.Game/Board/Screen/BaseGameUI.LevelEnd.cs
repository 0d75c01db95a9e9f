namespace Tikklo.Game;

// From the last word to the request for the level-complete window.
public abstract partial class BaseGameUI
{
    private const float PauseBeforeScoreSeconds = 0.015f;
    private const float PauseWithoutScoreSeconds = 1;
    private const float PauseBeforeCompleteSeconds = 0.2f;
    private const float AnswersMoveSeconds = 0.4f;

    public void SetAnswerAreaClickEnable(bool enable) => answerAreaLayer.SetAllWordItemClickEnable(enable);

    /// <summary>The score for completing the level, from the record of this mode.</summary>
    protected abstract int ScoreOf(BaseCompleteData completeData);

    protected virtual void ShowLevelComplete(BaseCompleteData completeData)
    {
        gameLevelLifeState = GameLevelLifeState.InGameComplete;
        baseUIData.SetTopBarClickEnable?.Invoke(true);
    }

    protected virtual void EnterNextSubLevel()
    {
    }

    protected virtual void ContinueFromLevelFail()
    {
    }

    /// <summary>Clears the stage for the celebration, the buttons a moment before the rest; or brings it all back.</summary>
    protected void ShowGameUIItemsOnCompleteInMain(bool isShow, bool withAni, bool onlyBottomFirst)
    {
        ShowGameUIItemsAtBottom(isShow, withAni);
        if (onlyBottomFirst)
        {
            return;
        }

        float rise = isShow ? 0 : answerAreaLayer.GetMoveOffsetInWorldOnComplete(answerAreaBottomForComplete) * Screen.UnitsPerWorldUnit;
        answerAreaPoint.KillTweens();
        answerAreaPoint.MoveYTo(rise, AnswersMoveSeconds).Ease(Ease.OutSine);
        UpdateAnswerAreaItemShowState(forceHide: false, delay: 0);
        answerAreaLayer.ShowAnswerArea(isShow, withAni, withZoom: false);
        ShowClue(isShow, withAni);
        ShowTitle(isShow, withAni);
        answerTipLayer.ShowAnswerTip(isShow, withAni);
        playground.ShowAllCards(isShow, withAni);
    }

    /// <summary>Books the pass in the frame of the winning move, so that quitting during the celebration can't lose it.</summary>
    private BaseCompleteData? PassLevelIfWon(AnswerResultData move)
    {
        if (!move.isLevelPass)
        {
            return null;
        }

        var completeData = playCtrl.PassLevel();
        OnLevelPass();
        return completeData;
    }

    private void OnLevelPass()
    {
        // A dictionary that was opened now would be buried under the celebration.
        SetAnswerAreaClickEnable(false);
        playground.OnLevelPass();
        remindUseUseItem.OnLevelPass();
        bonusUICtrl.OnLevelPass();
        baseUIData.SetTopBarClickEnable?.Invoke(false);
    }

    private void ShowLevelEndIfOver(BaseCompleteData? completeData)
    {
        if (completeData is not null)
        {
            StartRoutine(ShowScoreOnLevelPass(completeData));
        }
    }

    private IEnumerator ShowScoreOnLevelPass(BaseCompleteData completeData)
    {
        yield return Wait.Seconds(PauseBeforeScoreSeconds);
        ShowGameUIItemsOnCompleteInMain(isShow: false, withAni: true, onlyBottomFirst: true);
        AnimationSpeedCtrl.ReadyAnimationScaleOpen(false);
        if (ScoreOf(completeData) is > 0 and var score)
        {
            ShowScoreInfo(score, FinishBeginPoint, () => StartRoutine(ShowLevelCompleteBase(completeData)));
        }
        else
        {
            yield return Wait.Seconds(PauseWithoutScoreSeconds);
            yield return ShowLevelCompleteBase(completeData);
        }
    }

    private IEnumerator ShowLevelCompleteBase(BaseCompleteData completeData)
    {
        Debugger.LogD("LevelPass now...");
        yield return Wait.Seconds(PauseBeforeCompleteSeconds);
        AnimationSpeedCtrl.OpenViewLockState();
        ShowGameUIItemsOnCompleteInMain(isShow: false, withAni: true, onlyBottomFirst: false);
        ShowLevelComplete(completeData);
    }
}
