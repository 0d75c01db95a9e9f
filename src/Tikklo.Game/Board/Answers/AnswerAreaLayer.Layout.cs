namespace Tikklo.Game;

// Filling the rows, at the largest scale at which the answers fit.
public sealed partial class AnswerAreaLayer
{
    /// <summary>Lays the answers out, shortest first, with what the player has found and been told of them so far.</summary>
    public void InitWithAllKeyWords(List<LexiwayAnswerData> answers)
    {
        var shortestFirst = answers.OrderBy(answer => answer.Info.Length).ToList();
        FillRows(shortestFirst, AnswerAreaHelper.GetAnswerAreaScale(answers.Sum(answer => answer.Info.Length), rootRect.Width));
        float maxScale = AnswerAreaHelper.GetMaxScaleByRowCount(RowCount);
        if (GetAreaScale() > maxScale)
        {
            FillRows(shortestFirst, maxScale);
        }

        foreach (var (answer, word) in shortestFirst.Zip(wordsInDisplay))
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
        wordsInDisplay.ForEach(word => word.Recycle());
        wordsInDisplay.Clear();
        RowCount = 0;
        glass.SetActive(false);
    }

    private static bool CheckFillAnother(Node row, string word) =>
        row.Children.Sum(item => item.Width + WordGap) + (word.Length * AnswerAreaHelper.GetLetterCellSize()) <= row.Width;

    private void FillRows(List<LexiwayAnswerData> answers, float scale)
    {
        ClearAnswerArea();
        contentRect.SetScale(scale);
        Array.ForEach(rows, row => row.Node.Width = rootRect.Width / scale);
        answers.ForEach(AddAnswerToArea);
        Array.ForEach(rows, row => row.Arrange());
        glass.Height = MathF.Round((RowCount * RowHeight * scale) + (2 * PaddingY));
        glass.SetActive(RowCount > 0);
    }

    /// <summary>A word that doesn't fit its row starts the next one; the last row takes all that is left.</summary>
    private void AddAnswerToArea(LexiwayAnswerData answer)
    {
        if (RowCount == 0 || (RowCount < rows.Length && !CheckFillAnother(rows[RowCount - 1].Node, answer.Info)))
        {
            RowCount++;
        }

        var node = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_ANSWER_WORD, rows[RowCount - 1])!;
        var word = node.Get<AnswerWordItem>()!;
        word.Init(gameUI);
        word.SetAnswerData(answer);
        word.OnClickEvent = OnAnswerClick;
        wordsInDisplay.Add(word);
    }
}
