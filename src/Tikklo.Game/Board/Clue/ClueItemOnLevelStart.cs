namespace Tikklo.Game;

/// <summary>Announces the level's theme over the empty board, until the dropping cards push it away.</summary>
public sealed class ClueItemOnLevelStart : Component, IEventObserver
{
    public const float CLUE_LABEL_SHOW_TIME = 2;

    private const float PopSeconds = 0.42f;
    private const float LeaveSeconds = 0.25f;
    private const float LeaveDrop = 300;

    /// <summary>How close above the clue a card must come to push it away, in world units.</summary>
    private const float NearDistance = 2.8f;

    private Label textClue = null!;
    private Routine? showing;
    private Tween? motion;
    private EventComponent? events;

    public enum ClueAniState
    {
        Init = 0,
        FadeIn = 1,
        Stand = 2,
        FadeOut = 3,
    }

    public ClueAniState aniState { get; private set; }

    public bool IsTop => textClue.Enabled;

    public static ClueItemOnLevelStart Build()
    {
        var root = new Node("StartClue");
        var style = TextStyles.Cheer(80, Palette.White, Palette.Night) with { Wrap = true, LineHeight = 1.1f };
        return root.Attach(new ClueItemOnLevelStart { textClue = root.Add(Kit.Label(style).Sized(660, 220).Inactive()) });
    }

    public void ShowClueOnLevelStart(string themeName, Node? targetPoint, Action? callBackOnFinish)
    {
        StopRoutine(showing);
        showing = StartRoutine(ShowClue(themeName, callBackOnFinish));
    }

    public float GetWaitTime() => CLUE_LABEL_SHOW_TIME;

    public void Clear() => textClue.Text = "";

    public void NotTop()
    {
        textClue.Enabled = false;
        motion?.Pause();
    }

    public void UIReActive()
    {
        textClue.Enabled = true;
        motion?.Resume();
    }

    public IList<string> ListEventInterests() => [MessageEventName.MessageName_CARD_DROPDONW_FROM_TOP_POS];

    public void HandleEvent(EventData e)
    {
        if (e.Body is Vector2 worldPos)
        {
            OnCardDropdownToNearBy(worldPos);
        }
    }

    public void OnCardDropdownToNearBy(Vector2 worldPos)
    {
        if (aniState == ClueAniState.Stand && worldPos.Y - textClue.Node.WorldPosition.Y < NearDistance)
        {
            aniState = ClueAniState.FadeOut;
        }
    }

    protected override void OnStart()
    {
        events = GameMain.Event;
        events.RegisterObserver(this);
    }

    protected override void OnDestroy() => events?.RemoveObserver(this);

    private IEnumerator ShowClue(string themeName, Action? callBackFlyFinish)
    {
        aniState = ClueAniState.FadeIn;
        textClue.Text = themeName;
        textClue.Faded(1).Scaled(0).At(0, 0).Node.SetActive(true);
        motion?.Kill();
        motion = textClue.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(PopSeconds);

        aniState = ClueAniState.Stand;
        yield return Wait.Until(() => aniState != ClueAniState.Stand);

        motion = new Sequence(this)
            .Then(textClue.MoveYTo(-LeaveDrop, LeaveSeconds).Ease(Ease.InQuad))
            .And(textClue.FadeTo(0, LeaveSeconds));
        callBackFlyFinish?.Invoke();
    }
}
