/*
 * Shows the theme in a banner that pops up, stands and leaves, with aniState as the record of the
 * step. The ShowClue routine drives it, but the end of Stand comes from outside: dropping cards
 * broadcast their world positions, and the first one near enough sets FadeOut, for which the
 * routine is waiting. NotTop and UIReActive hide and show the drawing and hold the tween, without
 * stopping the routine.
 */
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

    private static readonly Vector2 TextRoom = new(620, 220);
    private static readonly Vector2 PaneMargin = new(80, 48);
    private static readonly Curve clueShowCurve = Curve.Of(Ease.OutBack);

    private Group clue = null!;
    private Image pane = null!;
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
        var item = new Node("StartClue").Attach<ClueItemOnLevelStart>();
        // The banner is what gets switched off; the node that holds this component, its routine
        // and its observer stays active.
        item.clue = item.Add(new Node("Banner").Inactive()).Attach<Group>();
        item.pane = item.clue.Add(Image.Of(Shapes.Rimmed(Kit.PanelRadius, Palette.DarkGlass, Palette.GlassRim)));
        item.pane.Add(ParticleEmitter.Of(Particles.Sparkle with { Rate = 7 }).Stretched());
        item.textClue = item.clue.Add(Kit.Label(TextStyles.Title with { Size = 72, Wrap = true, LineHeight = 1.1f }).Sized(TextRoom));
        return item;
    }

    public void ShowClueOnLevelStart(string themeName, Node? targetPoint, Action? callBackOnFinish)
    {
        // A routine stopped while the banner still pops or stands never reaches its callback, so
        // the earlier caller isn't told.
        StopRoutine(showing);
        showing = StartRoutine(ShowClue(themeName, callBackOnFinish));
    }

    /// <summary>
    /// The banner doesn't keep to this time itself: it stands until a card comes near.
    /// </summary>
    public float GetWaitTime() => CLUE_LABEL_SHOW_TIME;

    public void Clear()
    {
        textClue.Text = "";
        clue.Node.SetActive(false);
    }

    public void NotTop()
    {
        textClue.Enabled = pane.Enabled = false;
        motion?.Pause();
    }

    public void UIReActive()
    {
        textClue.Enabled = pane.Enabled = true;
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
        // Height alone counts, and a card below the clue is near too. With the clue at 0, a card
        // at 3 is ignored and one at 2.5 ends the stand. Cards that pass during the pop have no
        // effect.
        if (aniState == ClueAniState.Stand && worldPos.Y - textClue.Node.WorldPosition.Y < NearDistance)
        {
            aniState = ClueAniState.FadeOut;
        }
    }

    protected override void OnStart()
    {
        // Kept, so that OnDestroy unregisters from the same object that was registered with.
        events = GameMain.Event;
        events.RegisterObserver(this);
    }

    protected override void OnDestroy() => events?.RemoveObserver(this);

    private IEnumerator ShowClue(string themeName, Action? callBackFlyFinish)
    {
        aniState = ClueAniState.FadeIn;
        textClue.Text = themeName;
        // Measured after the text is set. A text of 400 by 80 gets a pane of 480 by 128, and a
        // longer one stops at 700 by 268.
        pane.Node.Size = Vector2.Min(new Vector2(textClue.PreferredWidth, textClue.PreferredHeight), TextRoom) + PaneMargin;
        clue.Alpha = 1;
        clue.Scaled(0).At(0, 0).Node.SetActive(true);
        // A leaving sequence from an earlier theme would go on moving the banner and end by
        // clearing the new text.
        motion?.Kill();
        motion = clue.ScaleTo(1, PopSeconds).Ease(clueShowCurve);
        yield return Wait.Seconds(PopSeconds);

        aniState = ClueAniState.Stand;
        yield return Wait.Until(() => aniState != ClueAniState.Stand);

        motion = new Sequence(this)
            .Then(clue.MoveYTo(-LeaveDrop, LeaveSeconds).Ease(Ease.InQuad))
            .And(clue.FadeTo(0, LeaveSeconds))
            .OnComplete(Clear);
        // Runs as the banner begins to leave; nothing here waits for the 0.25 s of the sequence.
        callBackFlyFinish?.Invoke();
    }
}
