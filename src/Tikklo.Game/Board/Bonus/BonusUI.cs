/*
 * Runs the bonus window from its data to the grid of words. InitExternalData stores the data,
 * UIInit connects the buttons, and ReadyShow calls UISet, which picks the texts for a waiting,
 * replayed or ordinary level and has CreateWords lay out the pooled items. Scrolling stays off
 * until a second after the opening animation. While the window is active it raises the play
 * screen's bonus button above itself, and Close gives the button its own order back. UpdateContent
 * repeats the filling for data that has changed.
 */
namespace Tikklo.Game;

/// <summary>Lists the level's bonus words and the progress towards their reward; a tap on a word looks it up.</summary>
public sealed partial class BonusUI : DialogWindow
{
    private const float ScrollDelay = 1;

    /// <summary>How far above the window the play screen's bonus button is sorted, so that it can close the window again.</summary>
    private const int ButtonOrderOffset = 2;

    private BonusUIData? currentUIData;

    private Node ItemParent => scrollRect.Content;

    /// <summary>
    /// Null if any link is missing, so the window also works without a button below it.
    /// </summary>
    private BonusButtonUI? ButtonInGame => currentUIData?.inGameUIData?.btnBonusInGame;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type becomes null; the error is logged, and UISet then returns without
        // filling anything.
        currentUIData = data as BonusUIData;
        if (currentUIData is null)
        {
            Debugger.LogDError("error in RemoveAdsUI, on InitExternalData");
        }
    }

    public override void UIInit()
    {
        base.UIInit();
        BindEvent();
        // Turned on again by FinishShowAnimation, so the list cannot be dragged while the window
        // is still coming in.
        scrollRect.Enabled = false;
    }

    public override void ReadyShow()
    {
        base.ReadyShow();
        UISet();
    }

    public override void FinishShowAnimation()
    {
        base.FinishShowAnimation();
        Tween.After(this, ScrollDelay, () =>
        {
            scrollRect.Enabled = true;
            // Starts the list at its top when scrolling becomes possible.
            scrollRect.Offset = Vector2.Zero;
        });
    }

    public override void RefreshCanvasOrder()
    {
        if (IsActive)
        {
            ButtonInGame?.SetCanvasLayer(GetBaseCanvas() + ButtonOrderOffset);
        }
    }

    public override void Close()
    {
        base.Close();
        // Also clears the button's flag for open details, which UpdateWaitCollectRewardState
        // reads.
        ButtonInGame?.ResetCanvasLayer();
    }

    /// <summary>Shows the record afresh, and pops the panel in again.</summary>
    public void UpdateContent()
    {
        UISet();
        ShowAnim();
    }

    public void ShowAnim() => topCtrl.Get<UIItemShowAnimation>()?.PlayAnimation(null);

    public void Recycle() => SceneObjectHelper.RecycleAllChildren(ItemParent);

    public void CallBackOnSelectWord(string? word)
    {
        // The comparison with true rejects both missing data and a word that is not in the list,
        // so currentUIData is not null further down.
        if (string.IsNullOrWhiteSpace(word) || currentUIData?.CollectWords.Contains(word) != true)
        {
            Debugger.LogDError("error in CallBackOnSelectWord. keyword: " + word);
            return;
        }

        currentUIData.ShowDictionaryUI?.Invoke([word], DictOpenType.word, 0);
    }

    private void BindEvent()
    {
        helpBtn.Init(OnClickAbout);
        helpBtn2.Init(OnClickAbout);
        closeBtn2.Init(CloseView);
        RefreshCanvasOrder();
    }

    private void OnClickAbout() => currentUIData?.OnClickShowHelpContent?.Invoke(HelpContentType.BonusWord, 0);

    private void UISet()
    {
        if (currentUIData is not { } data)
        {
            return;
        }

        // Before bonus words count, the window says from when, and promises no reward.
        bool isWaiting = data.CountsFromLevel > 0;
        // Waiting goes before replay: if both apply, only the waiting text shows, so the three
        // layouts exclude each other.
        bool isReplay = !isWaiting && data.bonusLevelState == BonusLevelState.MainPassLevel;
        replayTitleLayer.SetActive(isReplay);
        waitingTitle.Node.SetActive(isWaiting);
        waitingTitle.Text = isWaiting ? Kit.TextOf("Bonus_Waiting", data.CountsFromLevel) : "";
        emptyText.Text = Kit.TextOf(isWaiting ? "Bonus_None_Waiting" : "Bonus_None");
        rewardTitleLayer.SetActive(!isReplay && !isWaiting);
        rewardProgressLayer.SetActive(!isReplay && !isWaiting);

        // Never below 1, so a full stage does not read as 0 or fewer words to go. With 10 needed
        // and 9 found it is 1, which takes the singular text.
        int missing = Math.Max(data.StageNeedExtraWordNumber - data.StageCollectExtraNumber, 1);
        rewardTitle.Text = Kit.TextOf(missing == 1 ? "Bonus_OneMore" : "Bonus_More", missing);
        // The cast avoids whole-number division, which would give 0 until the stage is full, and
        // the lower limit of 1 avoids dividing by zero.
        progressBarItem.UpdateProgress((float)data.StageCollectExtraNumber / Math.Max(data.StageNeedExtraWordNumber, 1), false);
        RewardNumberLabel.Text = $"{data.RewardNumber}";
        CreateWords(data.CollectWords.FindAll(word => !string.IsNullOrEmpty(word)));
    }

    /// <summary>Fills the grid line by line. A word that is too long for a cell takes several, on one line.</summary>
    private void CreateWords(List<string> words)
    {
        const int PerLine = BonusUIConst.WORDS_NUMBER_PER_LINE;
        float cellLen = ItemParent.Width / PerLine;
        // Counts cells, not words, and includes those left free at the end of a line; column and
        // row both follow from it.
        int cell = 0;
        // The old items go back to the pool first, or a second filling would lie on top of them.
        Recycle();
        foreach (string word in words)
        {
            var node = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_BONUS_WORD, ItemParent);
            // Without a usable item the word is left out and takes no cell, so no gap appears.
            if (node?.Get<BonusWordsItemCtrl>() is not { } item)
            {
                continue;
            }

            // Must come before CellCount is read, as it passes in the word and the cell width.
            item.SetInfo(word, cellLen, CallBackOnSelectWord);
            // With four cells to a line, a word of two cells at cell 3 would need 3 + 2 = 5, so
            // cell moves on by 1 to 4, the start of the next line. A word wider than a whole line
            // still starts at the left edge.
            if ((cell % PerLine) + item.CellCount > PerLine)
            {
                cell += PerLine - (cell % PerLine);
            }

            item.At(cellLen * (cell % PerLine), BonusUIConst.ITEM_OFFSET_Y - (BonusUIConst.WORDS_HEIGHT * (cell / PerLine)));
            cell += item.CellCount;
        }

        // Rows run downwards from ITEM_OFFSET_Y, so this is the distance from the top to the lower
        // edge of the row that cell points to.
        ItemParent.Height = (BonusUIConst.WORDS_HEIGHT * ((cell / PerLine) + 1)) - BonusUIConst.ITEM_OFFSET_Y;
        scrollRect.Offset = Vector2.Zero;
        // Judged by the cells used, not by the words given, so the empty text also appears when no
        // item could be created.
        emptyLayer.SetActive(cell == 0);
        lookUpTip.SetActive(cell > 0);
    }
}
