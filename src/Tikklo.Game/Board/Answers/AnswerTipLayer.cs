namespace Tikklo.Game;

/// <summary>The bar that spells the word being formed, with its eraser.</summary>
public sealed partial class AnswerTipLayer : Component
{
    /// <summary>How much wider the background is than the word.</summary>
    private const float BG_OFFSET_WIDTH = 52;

    private const float ClearSeconds = 0.2f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.13f;
    private const float SwingDegrees = 10;
    private const float SwingSeconds = 0.5f;
    private const float SwingFadeDelay = 0.1f;
    private const float NudgeScale = 1.08f;
    private const float NudgeSeconds = 0.16f;

    private string strTipText = "";
    private BaseGameUI gameUI = null!;

    /// <summary>Shows a word, cutting short whatever the last one was still doing; an empty one clears the bar.</summary>
    public void UpdatePressedWord(string selectString, bool withAni)
    {
        strTipText = selectString;
        contentTipLayer.KillTweens();
        contentTipLayer.Rotation = 0;
        cgAllContent.KillTweens();
        if (selectString.Length > 0)
        {
            ShowWord();
        }
        else if (withAni)
        {
            cgAllContent.FadeTo(0, ClearSeconds).OnComplete(Clear);
        }
        else
        {
            pressedText.Text = "";
            cgAllContent.Alpha = 0;
        }
    }

    /// <summary>Pops an answer and swings a wrong word away. The late result of an earlier word is ignored.</summary>
    public void OnAnswerResult(AnswerResultData data)
    {
        if (pressedText.Text != data.keyWord)
        {
            return;
        }

        switch (data.coreData.answerResult)
        {
            case AnswerResult.Correct:
                strTipText = "";
                cgAllContent.FadeTo(0, PopSeconds);
                cgAllContent.ScaleTo(PopScale, PopSeconds).OnComplete(Clear);
                break;
            case AnswerResult.TooLong or AnswerResult.NotAWord:
                ShowEraserButton(false);
                contentTipLayer.RotateTo(SwingDegrees, SwingSeconds).Ease(shakeCurve);
                cgAllContent.FadeTo(0, SwingSeconds - SwingFadeDelay).Delay(SwingFadeDelay).Ease(Ease.InQuad).OnComplete(Clear);
                break;
        }
    }

    /// <summary>Shows or hides a bar that has a word, together with the rest of the board.</summary>
    public void ShowAnswerTip(bool isShow, bool withAni)
    {
        if (string.IsNullOrWhiteSpace(strTipText))
        {
            return;
        }

        // A wrong word that is swinging away must not be brought back, so its fade is completed rather than dropped.
        cgAllContent.KillTweens(complete: true);
        if (withAni && strTipText.Length > 0)
        {
            cgAllContent.FadeTo(isShow ? 1 : 0, CommonConst.TIME_DURATION_NORMAL);
        }
        else
        {
            cgAllContent.Alpha = isShow && strTipText.Length > 0 ? 1 : 0;
        }
    }

    public void ShowEraserButton(bool isShow) => eraserBtn.Node.SetActive(isShow);

    public void UseEraser()
    {
        if (strTipText.Length > 0)
        {
            gameUI.OnClickEraser(true);
        }
    }

    protected override void OnCreate()
    {
        Clear();
        eraserBtn.Init(UseEraser, clickAudioState: false);
        pressedBg.GetOrAttach<EventTrigger>().getEntry(EventTriggerType.PointerClick).Add(_ => UseEraser());
    }

    private void Clear() => UpdatePressedWord("", withAni: false);

    private void ShowWord()
    {
        pressedText.Text = strTipText;
        AdjustPressedAreaSize();
        ShowEraserButton(true);
        cgAllContent.Alpha = 1;
        cgAllContent.Node.SetScale(1);
        contentTipLayer.Scaled(NudgeScale).ScaleTo(1, NudgeSeconds);
    }

    private void AdjustPressedAreaSize()
    {
        pressedText.Node.Width = Math.Min(pressedText.PreferredWidth, WidestWord);
        pressedBg.Node.Width = pressedText.Node.Width + BG_OFFSET_WIDTH;
        eraserBtnLayer.Position = eraserBtnOriginalPos + new Vector2(pressedText.Node.Width / 2, 0);
    }
}
