/*
 * Replays a just-finished day as a chain of callbacks. InitOnLevelPass puts the trophy back to its
 * state before the award and empties the day's cell, then after a pause the progress strip plays,
 * and its named events send medals flying to the cell. A landing sets the cell's count, and the
 * landing of the last medal starts a second flight, to the trophy. When that one lands, the trophy
 * is refreshed from the loaded month and the flow type goes back to Normal. InitLayout must run
 * first, since it draws the finished state that this chain takes back.
 */
namespace Tikklo.Game;

// A day that has just been finished: its three medals fly into its cell, and the gold one flies on to the trophy.
public sealed partial class CalendarUI
{
    private const int FullDay = DailyPuzzlePlayConst.SUB_LEVEL_COUNT_PER_DAY;
    private const float PassDelay = 0.5f;
    private const int ProgressDelayFrames = 30;

    /// <summary>Takes the day's medals back, to award them before the player's eyes.</summary>
    public void InitOnLevelPass(DailyPuzzleData view)
    {
        calendarMiddleItem.UpdateTrophyItem(view, withAni: false, isUpdateBeforeAni: true);
        calendarMiddleItem.UpdateTrophyProgess(view, withAni: false, CalendarGoldenMedalProgressState.BeforeAni);
        if (calendarMiddleItem.ChosenCell is { } cell)
        {
            // Cleared before the delay, or the finished medals would stand in the cell for half a
            // second before being awarded.
            ClearMedals(cell);
            Tween.After(this, PassDelay, () => StartRoutine(PlayDailyProgressAni(cell, 0, FullDay)));
        }
    }

    public IEnumerator PlayDailyProgressAni(DayCellItem cell, int fromCount, int toCount)
    {
        yield return WaitFramesOnTop(ProgressDelayFrames);
        // The finish callback is null because the chain goes on from the named events, not from
        // the end of the strip's animation.
        selectedDailyProgressItem.PlayProgressAni(fromCount, toCount, null, eventName => DailyProgressAniEventAction(eventName, cell));
    }

    public void DailyProgressAniEventAction(string eventName, DayCellItem cell)
    {
        // The event is matched by the medal name it contains, case included. A name that holds the
        // second medal gives index 1; one that holds none gives -1, which Math.Max turns into 0,
        // the first medal.
        int named = Array.FindIndex(DailyProgressItem.Medals, medal => eventName.Contains($"{medal}", StringComparison.Ordinal));
        int index = Math.Max(named, 0);
        OnDailyStepAniHit(index, selectedDailyProgressItem.GetMedtalStartPoint(index), cell);
    }

    public void OnDailyStepAniHit(int index, Node startPoint, DayCellItem cell) =>
        flyItemsLayer.FlyMedalToDayCell(index, startPoint, cell, () =>
        {
            // The count is set outright from the zero-based index, not added to, so index 1 shows
            // two solved puzzles whatever the cell showed before.
            cell.SetCompleteLevelCount(index + 1);
            cell.PlayMedalHitEffect();
            if (index == FullDay - 1)
            {
                StartRoutine(FlyMedalToTrophy(cell));
            }
        });

    public IEnumerator FlyMedalToTrophy(DayCellItem fromDayCell)
    {
        yield return WaitFramesOnTop(CalendarAnimation.FC_MEDAL_FLY_TROPHY_DELAY);
        flyItemsLayer.FlyMedalToTrophy(fromDayCell.Node, calendarMiddleItem.GoldMedalPoint, OnGoldMedalLanded);
    }

    public void InteruptLevelPassAni() => RefreshAllData(dailyPuzzleData);

    /// <summary>For developers: passes the chosen day, and celebrates it.</summary>
    public void TestFinishCurDay()
    {
        // The pattern fails for a null choice as well as for a finished day, so both end in the
        // log.
        if (ChooseItem is not { IsFinish: false, DailyPuzzleDayData: var day })
        {
            Debugger.LogDError("error in TestFinishCurDay");
            return;
        }

        // The pass has to be reported before LoadMonth, so that the reloaded view can count it.
        // The chosen item is then looked up again in the new view, and the flow type is set before
        // the medals start.
        calendarUIData?.BDPassThisDay?.Invoke(day.Year, day.Month, day.Day);
        var view = LoadMonth(day.Year, day.Month);
        InitLayout(view, GetData(view.DailyPuzzleItemDatas, day.Year, day.Month, day.Day));
        EnterAniFlowType(CalendarAnimationFlowType.JustPassLevel, isInit: false);
        InitOnLevelPass(view);
    }

    /// <summary>For developers: plays a cell's medals again.</summary>
    public void TestPlayDailyProgressAni(DayCellItem cell, int fromCount, int toCount)
    {
        ClearMedals(cell);
        StartRoutine(PlayDailyProgressAni(cell, fromCount, toCount));
    }

    private void ClearMedals(DayCellItem cell)
    {
        cell.SetCompleteLevelCount(0);
        selectedDailyProgressItem.UpdateProgress(0);
    }

    private void OnGoldMedalLanded()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_collect_show);
        // The month is read from the field at landing, so a view loaded during the flight is the
        // one shown.
        calendarMiddleItem.UpdateTrophyProgess(dailyPuzzleData, withAni: true, CalendarGoldenMedalProgressState.AfterAni);
        calendarMiddleItem.PlayTrophyProgressHitEffect();
        calendarMiddleItem.UpdateTrophyItem(dailyPuzzleData, withAni: true, isUpdateBeforeAni: false);
        // Comes last because a change to Normal with isInit false also asks the bottom button to
        // show itself.
        EnterAniFlowType(CalendarAnimationFlowType.Normal, isInit: false);
    }
}
