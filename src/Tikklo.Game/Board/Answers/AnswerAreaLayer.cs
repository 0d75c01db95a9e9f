namespace Tikklo.Game;

/// <summary>The rows of slots above the board, one slot for each letter of each answer.</summary>
public sealed partial class AnswerAreaLayer : Component
{
    private const float HintLetterInterval = 0.1f;

    /// <summary>A tap this soon after the level's start was meant for the window before.</summary>
    private const float ClickGuardSeconds = 0.5f;

    private readonly List<AnswerWordItem> keywordsInDisplay = [];
    private readonly Dictionary<int, AnswerWordItem> answerWordItemDict = [];
    private BaseGameUI gameUI = null!;
    private double lastClickTime;
    private Vector2 originalPosition;

    public int RowCount => keywordsInDisplay.Count > 0 ? rowIndex + 1 : 0;

    /// <inheritdoc cref="AnswerAreaHelper.GetSlotStretch"/>
    public float SlotStretch => AnswerAreaHelper.GetSlotStretch(GetAreaScale());

    public void Init(BaseGameUI playScreen)
    {
        gameUI = playScreen;
        lastClickTime = Clock.RealTime;
    }

    public float GetAreaScale() => contentRect.Scale.X;

    public AnswerWordItem? GetAnswerWordItem(int answerID) => answerWordItemDict.GetValueOrDefault(answerID);

    public string GetKeywordByKeywordID(int answerID) => WordItemByKeyWord(answerID, nameof(GetKeywordByKeywordID))?.KeyWord ?? "";

    public Vector2 GetLetterPositon(int answerID, int letterIndex)
    {
        var word = GetAnswerWordItem(answerID);
        if (word is null)
        {
            Debugger.LogDError($"error in GetLetterPositon: {answerID}, index: {letterIndex}");
        }

        return word?.GetLetterPosition(letterIndex) ?? Vector2.Zero;
    }

    /// <summary>The slot that a flying letter aims at.</summary>
    public Node? GetLetterTransform(int answerID, int letterIndex) => GetAnswerWordItem(answerID)?.GetLetterTransform(letterIndex);

    /// <summary>How far the lowest row is from a target, upwards and in world units.</summary>
    public float GetMoveOffsetInWorldOnComplete(Node target) =>
        target.WorldPosition.Y - (keywordsInDisplay.LastOrDefault()?.Node.WorldPosition.Y ?? CommonConst.MAX_VALUE);

    public void SetAllWordItemClickEnable(bool enable) => keywordsInDisplay.ForEach(word => word.ClickEnable = enable);

    public void UpdateUIThemeConfig() => keywordsInDisplay.ForEach(word => word.UpdateColorTheme());

    public void ShowAnswerArea(bool isShow, bool withAni, bool withZoom)
    {
        // Unseen, the slots must not answer the taps that hurry a level's start.
        cgAnswerArea.CatchesPointer = isShow;
        cgAnswerArea.KillTweens(complete: true);
        if (!withAni)
        {
            cgAnswerArea.Alpha = isShow ? 1 : 0;
            return;
        }

        // The area grows from the middle of the rows in use, while its top edge stays where it is.
        var answerAreaRect = cgAnswerArea.Node;
        answerAreaRect.Pivot = GetPivotOnScale();
        answerAreaRect.Y = originalPosition.Y - (answerAreaRect.Height * (1 - answerAreaRect.Pivot.Y));
        cgAnswerArea.FadeTo(isShow ? 1 : 0, CommonConst.TIME_DURATION_SCALEGROUP);
        if (isShow && withZoom)
        {
            answerAreaRect.Scaled(0).ScaleTo(1, CommonConst.TIME_DURATION_SCALEGROUP).Ease(scaleCurve);
        }
    }

    /// <summary>Melts a word's slots into its label, once its letters have landed.</summary>
    public void ShowKeyWord(int answerID) => WordItemByKeyWord(answerID, nameof(ShowKeyWord))?.ShowAllLetters();

    public void HintKeyWord(int answerID, IReadOnlyList<int> letterIndexes, bool withAni)
    {
        if (letterIndexes.Count == 0 || WordItemByKeyWord(answerID, nameof(HintKeyWord)) is not { } word)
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
        foreach (var word in keywordsInDisplay)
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
        ShowAnswerArea(isShow: false, withAni: false, withZoom: false);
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

    private Vector2 GetPivotOnScale() => new(0.5f, 1 - (RowCount / (2f * GamePlayConst.MAX_ROW_COUNT_IN_ANSWER_AREA)));

    private AnswerWordItem? WordItemByKeyWord(int answerID, string operation)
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
        var found = keywordsInDisplay.FindAll(word => word.IsAnswerFound);
        if (found.Count > 0 && Clock.RealTime - lastClickTime > ClickGuardSeconds)
        {
            gameUI.ShowDictionaryUI(found.ConvertAll(word => word.KeyWord), Math.Max(0, found.IndexOf(wordItem)));
        }
    }
}
