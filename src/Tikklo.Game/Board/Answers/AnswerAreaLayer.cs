namespace Tikklo.Game;

/// <summary>The rows of slots above the board, one slot for each letter of each answer.</summary>
public sealed partial class AnswerAreaLayer : Component
{
    private const float HintLetterInterval = 0.1f;

    /// <summary>A tap this soon after the level's start was meant for the window before.</summary>
    private const float ClickGuardSeconds = 0.5f;

    private readonly List<AnswerWordItem> wordsInDisplay = [];
    private BaseGameUI gameUI = null!;
    private double initTime;
    private Vector2 originalPosition;

    public int RowCount { get; private set; }

    public void Init(BaseGameUI playScreen)
    {
        gameUI = playScreen;
        initTime = Clock.RealTime;
    }

    public float GetAreaScale() => contentRect.Scale.X;

    public AnswerWordItem? GetAnswerWordItem(int answerID) => wordsInDisplay.Find(word => word.AnswerID == answerID);

    public string GetKeywordByKeywordID(int answerID) => WordOrError(answerID, nameof(GetKeywordByKeywordID))?.KeyWord ?? "";

    public Vector2 GetLetterPositon(int answerID, int letterIndex)
    {
        var slot = GetLetterTransform(answerID, letterIndex);
        if (slot is null)
        {
            Debugger.LogDError($"error in GetLetterPositon: {answerID}, index: {letterIndex}");
        }

        return slot?.WorldPosition ?? Vector2.Zero;
    }

    /// <summary>The slot that a flying letter aims at.</summary>
    public Node? GetLetterTransform(int answerID, int letterIndex) => GetAnswerWordItem(answerID)?.GetLetterTransform(letterIndex);

    /// <summary>How far the lowest row is from a target, upwards and in world units.</summary>
    public float GetMoveOffsetInWorldOnComplete(Node target) =>
        target.WorldPosition.Y - wordsInDisplay.Select(word => word.Node.WorldPosition.Y).DefaultIfEmpty(CommonConst.MAX_VALUE).Min();

    public void SetAllWordItemClickEnable(bool enable) => wordsInDisplay.ForEach(word => word.ClickEnable = enable);

    public void UpdateUIThemeConfig() => wordsInDisplay.ForEach(word => word.UpdateColorTheme());

    public void ShowAnswerArea(bool isShow, bool withAni, bool withZoom)
    {
        cgAnswerArea.KillTweens(complete: true);
        if (!withAni)
        {
            cgAnswerArea.Alpha = isShow ? 1 : 0;
            return;
        }

        // The area grows from the middle of the rows in use, while its top edge stays where it is.
        var area = cgAnswerArea.Node;
        float shareAbove = RowCount / (2f * GamePlayConst.MAX_ROW_COUNT_IN_ANSWER_AREA);
        area.Pivot = area.Pivot with { Y = 1 - shareAbove };
        area.Y = originalPosition.Y - (area.Height * shareAbove);
        cgAnswerArea.FadeTo(isShow ? 1 : 0, CommonConst.TIME_DURATION_SCALEGROUP);
        if (isShow && withZoom)
        {
            area.Scaled(0).ScaleTo(1, CommonConst.TIME_DURATION_SCALEGROUP).Ease(scaleCurve);
        }
    }

    /// <summary>Melts a word's slots into its label, once its letters have landed.</summary>
    public void ShowKeyWord(int answerID) => WordOrError(answerID, nameof(ShowKeyWord))?.ShowAllLetters();

    public void HintKeyWord(int answerID, IReadOnlyList<int> letterIndexes, bool withAni)
    {
        if (letterIndexes.Count == 0 || WordOrError(answerID, nameof(HintKeyWord)) is not { } word)
        {
            return;
        }

        StartRoutine(RevealLetters(word, letterIndexes, withAni));
        if (withAni)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_booster_hint_show);
        }
    }

    /// <summary>Frames the words whose pieces all lie open on the board.</summary>
    public void UpdateLetterLayerShowState(bool forceHide, float delay)
    {
        foreach (var word in wordsInDisplay)
        {
            if (gameUI.GetAnswerData(word.AnswerID) is { } answer)
            {
                word.UpdateLetterTipShowState(forceHide ? LexiwayAnswerState.Wait : answer.ShowState, delay);
            }
        }
    }

    protected override void OnCreate()
    {
        originalPosition = cgAnswerArea.Node.Position;
        cgAnswerArea.Alpha = 0;
    }

    private static IEnumerator RevealLetters(AnswerWordItem word, IReadOnlyList<int> letterIndexes, bool withAni)
    {
        for (int i = 0; i < letterIndexes.Count; i++)
        {
            word.ShowLetterByIndex(letterIndexes[i], isFirstOfHint: i == 0, withAni);
            if (withAni)
            {
                yield return Wait.Seconds(HintLetterInterval);
            }
        }
    }

    private AnswerWordItem? WordOrError(int answerID, string operation)
    {
        var word = GetAnswerWordItem(answerID);
        if (word is null)
        {
            Debugger.LogDError($"error in {operation} keywordID : {answerID}");
        }

        return word;
    }

    private void OnAnswerClick(AnswerWordItem wordItem)
    {
        Debugger.LogD("OnAnswerClick wordItem: " + wordItem.KeyWord);
        var found = wordsInDisplay.FindAll(word => word.IsAnswerFound);
        if (found.Count > 0 && Clock.RealTime - initTime > ClickGuardSeconds)
        {
            gameUI.ShowDictionaryUI(found.ConvertAll(word => word.KeyWord), Math.Max(0, found.IndexOf(wordItem)));
        }
    }
}
