namespace Tikklo.Game;

// Filling the rows, at the largest scale at which the answers fit.
public sealed partial class AnswerAreaLayer
{
    /// <summary>The row that is being filled.</summary>
    private int rowIndex;

    /// <summary>Lays the answers out, shortest first, with what the player has found and been told of them so far.</summary>
    public void InitWithAllKeyWords(List<LexiwayAnswerData> answers)
    {
        var shortestFirst = answers.OrderBy(answer => answer.Info.Length).ToList();
        FillRows(shortestFirst, AnswerAreaHelper.GetAnswerAreaScale(answers.Sum(answer => answer.Info.Length), rootRect.Width));
        RefillAnswerItemAfterFinalScale(shortestFirst);
        HideAllWordsLetter();
        foreach (var (answer, word) in shortestFirst.Zip(keywordsInDisplay))
        {
            if (answer.ShowState == LexiwayAnswerState.Finish)
            {
                word.ShowWholeWord(withAni: false);
            }
            else
            {
                HintKeyWord(answer.ID, [.. Enumerable.Range(0, answer.HintLetterCount)], withAni: false);
            }
        }
    }

    public void ClearAnswerArea()
    {
        StopAllRoutines();
        keywordsInDisplay.ForEach(word => word.Recycle());
        keywordsInDisplay.Clear();
        answerWordItemDict.Clear();
        rowIndex = 0;
        glass.SetActive(false);
    }

    private static bool CheckFillAnother(Node row, string word) =>
        row.Children.Sum(item => item.Width + WordGap) + (word.Length * AnswerAreaHelper.GetLetterCellSize()) <= row.Width;

    private void HideAllWordsLetter() => keywordsInDisplay.ForEach(word => word.HideAllLetters());

    /// <summary>Long words can take more rows than their letters suggest, and those rows must fit the area's height too.</summary>
    private void RefillAnswerItemAfterFinalScale(List<LexiwayAnswerData> answers)
    {
        float maxScale = AnswerAreaHelper.GetMaxScaleByRowCount(RowCount);
        if (GetAreaScale() > maxScale)
        {
            FillRows(answers, maxScale);
        }
    }

    private void FillRows(List<LexiwayAnswerData> answers, float scale)
    {
        ClearAnswerArea();
        contentRect.SetScale(scale);
        float rowHeight = RowHeight * SlotStretch;
        foreach (var (index, row) in rows.Index())
        {
            row.Sized(rootRect.Width / scale, rowHeight).At(0, -(index + 0.5f) * rowHeight);
        }

        answers.ForEach(AddAnswerToArea);
        Array.ForEach(rows, row => row.Arrange());
        glass.Height = MathF.Round((RowCount * rowHeight * scale) + (2 * PaddingY));
        glass.SetActive(RowCount > 0);
    }

    private void AddAnswerToArea(LexiwayAnswerData answer)
    {
        if (keywordsInDisplay.Count > 0 && !CheckFillAnother(rows[rowIndex].Node, answer.Info))
        {
            EnterNewRow();
        }

        var word = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_ANSWER_WORD, rows[rowIndex])!.Get<AnswerWordItem>()!;
        word.Init(gameUI);
        word.SetAnswerData(answer, SlotStretch);
        word.SetClickAction(OnAnswerClick);
        keywordsInDisplay.Add(word);
        answerWordItemDict[answer.ID] = word;
    }

    /// <summary>The last row takes all that is left.</summary>
    private void EnterNewRow() => rowIndex = Math.Min(rowIndex + 1, rows.Length - 1);
}
