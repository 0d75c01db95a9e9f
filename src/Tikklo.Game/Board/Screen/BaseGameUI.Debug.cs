/*
 * Sets up the debug panel and lets it jump to the level before or after the current one. JumpBy
 * checks the target, clears the board, passes the level, writes the new ID to both the host's
 * record and the engine, and calls StartLevel after 0.1 s. IsRemovingCards is up during that
 * pause, which holds back card refreshes.
 */
namespace Tikklo.Game;

// The debug layer and its level jumps.
public abstract partial class BaseGameUI
{
    private const float DebugRestartSeconds = 0.1f;

    private bool isDebugJump;

    public void BD_OnClickNextLevel() => JumpBy(1);

    public void BD_OnClickLastLevel() => JumpBy(-1);

    /// <summary>The panel is built only for those who have asked for it.</summary>
    private void InitDebug()
    {
        DebugLayer.SetActive(BackDoorCtrl.Instance.ShowDebugLayer);
        if (DebugLayer.Active)
        {
            DebugLayer.GetOrAttach<SortingCanvas>().Order = GetMostLayer();
            (DebugLayer.FindInChildren<DebuggerInfoTip>() ?? DebugLayer.Add(DebuggerInfoTip.Build())).Init(playCtrl, this);
        }
    }

    /// <summary>Passes the level and starts a neighbouring main level on the same screen.</summary>
    private void JumpBy(int levels)
    {
        int target = playCtrl.currentLevelID + levels;
        // Both ends are included: a jump back from the first main level falls below the range and
        // is refused.
        bool exists = target >= GamePlayConst.LEVEL_ID_FIRST_MAIN_LEVEL && target <= playCtrl.gameCtrl.GetConfigMaxLevelId();
        if (!BuildSettings.IsDebug || baseUIData is not MainGameUIData record || !exists || IsBusyNow())
        {
            return;
        }

        ClearBoard();
        playCtrl.PassLevel();
        record.levelID = playCtrl.currentLevelID = target;
        isDebugJump = IsRemovingCards = true;
        After(DebugRestartSeconds, () =>
        {
            IsRemovingCards = false;
            StartLevel();
        });
    }

    private void ClearBoard()
    {
        StopAllRoutines();
        // A stopped shuffle routine never reaches its own reset, and the flag would go on blocking
        // refreshes.
        isShuffling = false;
        if (Guide.IsGuidingNow)
        {
            Guide.CancelGuide();
            baseUIData.CloseGuide?.Invoke(false);
            // The tutorial may have left the item buttons disabled.
            SetAllItemButtonsEnable(true);
        }

        UnmarkCards();
        answerAreaPoint.FindAllInChildren<FlyLetterItem>(includeInactive: true).ForEach(SceneObjectHelper.Recycle);
        RemoveAllCards();
        answerAreaLayer.ClearAnswerArea();
        ClearPressedWord();
    }
}
