/*
 * Keeps two records: ShowStateInView, the state that was asked for, and turnOverState, how far a
 * turn to the face has come. SetShowState either jumps to the new state or starts a routine that
 * waits, puts an effect in the place of the sides and plays it. The effect's frame events reach
 * HandleEvent, which moves turnOverState on. Once that is FaceStand, or time runs out, the routine
 * calls SetShowStateImmediately to bring back the real face.
 */
namespace Tikklo.Game;

// Which side of the card is up, and the turn from one to the other.
public sealed partial class GameCardItem
{
    private const float TurnOverTimeout = 1;
    private const float TextFadeSeconds = 0.1f;

    private static readonly string[] TurnOverEvents =
        [MessageEventName.ANI_EVENT_CARD_TURNOVER_FACE_APPEAR, MessageEventName.ANI_EVENT_CARD_TURNOVER_OVER];

    private Routine? routineTurnOver;
    private CardTurnOverItem? cardTurnOverItem;
    private CardTurnOverState turnOverState;

    public LexiwayCardState ShowStateInView { get; private set; }

    /// <summary>
    /// Covers the turn to the face alone; a turn to the back leaves turnOverState as it was.
    /// </summary>
    private bool IsTurningUp => turnOverState is CardTurnOverState.BackToFace or CardTurnOverState.FaceAppear;

    /// <summary>Tells whether the card has begun to turn over: only the change from hidden to shown is animated.</summary>
    public bool SetShowState(LexiwayCardState newShowState, bool withAni, int delayFrames, bool withSound)
    {
        if (!withAni || newShowState != LexiwayCardState.Show || ShowStateInView != LexiwayCardState.Hide)
        {
            SetShowStateImmediately(newShowState, ShowStateRefreshType.Normal);
            return false;
        }

        CancelTurnOver();
        // Set before the delay, not after the turn. A second request to show then no longer finds
        // Hide, so it can't start another turn.
        ShowStateInView = LexiwayCardState.Show;
        turnOverState = CardTurnOverState.BackToFace;
        routineTurnOver = StartRoutine(StartTurnOverCard(delayFrames, withSound));
        return true;
    }

    public void SetShowStateImmediately(LexiwayCardState newShowState, ShowStateRefreshType refreshType)
    {
        bool isShown = newShowState == LexiwayCardState.Show;
        ShowStateInView = newShowState;
        // A plain request to show a card that is already turning up lets the turn go on. The
        // routine's own last call passes TurnOverFinish and gets through, even after a timeout
        // with the state still at BackToFace.
        if (isShown && IsTurningUp && refreshType == ShowStateRefreshType.Normal)
        {
            return;
        }

        // When the turning routine itself calls this, it stops itself, which costs nothing because
        // the call is its last step.
        CancelTurnOver();
        // A state that is neither Show nor Hide, such as Finish, leaves both sides off.
        ShowSides(face: isShown, back: newShowState == LexiwayCardState.Hide);
        SetTriggerAreaEnable(isShown);
        cardText.Text = isShown ? CardDataInfo : "";
        if (!isShown)
        {
            return;
        }

        turnOverState = CardTurnOverState.FaceStand;
        // A fade may still be running from a burst or an earlier turn, and would pull the alpha
        // away from 1.
        cardText.KillTweens();
        cardText.Alpha = 1;
        if (refreshType == ShowStateRefreshType.TurnOverFinish)
        {
            cardText.Faded(0).FadeTo(1, TextFadeSeconds);
        }
    }

    /// <summary>Turns the card face down for a shuffle, which sets its show state afterwards.</summary>
    public void TurnOverToBack(int delayFrames, bool withSound)
    {
        // ShowStateInView and the press area keep their values throughout this turn.
        CancelTurnOver();
        routineTurnOver = StartRoutine(StartTurnOverCardToBack(delayFrames, withSound));
    }

    public IList<string> ListEventInterests() => TurnOverEvents;

    public void HandleEvent(EventData e)
    {
        // The event is broadcast to all observers, so a card must pick out the effect that lies
        // within its own layer.
        bool isOwnEffect = e.Body is AnimationFrameEvent sender && sender.Node.IsWithin(cardTurnOverLayer);
        // Ignores an effect that isn't playing forward, so that a turn to the back can't report
        // the face as standing.
        if (!isOwnEffect || cardTurnOverItem is not { IsPlayForward: true })
        {
            return;
        }

        if (e.Name == MessageEventName.ANI_EVENT_CARD_TURNOVER_OVER)
        {
            OnCardTurnOverAnimOver();
        }
        else
        {
            OnCardTurnOverAnimFaceAppear();
        }
    }

    private void OnCardTurnOverAnimFaceAppear() => turnOverState = CardTurnOverState.FaceAppear;

    private void OnCardTurnOverAnimOver() => turnOverState = CardTurnOverState.FaceStand;

    private IEnumerator StartTurnOverCard(int delayFrames, bool withSound)
    {
        yield return BeginTurn(delayFrames, withSound);
        // Without an effect no event will come; the wait below then runs to its deadline and the
        // face appears after a second.
        if (cardTurnOverItem is null)
        {
            Debugger.LogDError("error in StartTurnOverCard cardTurnOverItem is null");
        }

        cardTurnOverItem?.PlayTurnOverToFace();
        double deadline = Clock.Time + TurnOverTimeout;
        // The deadline keeps a missing event from leaving the card with neither side showing.
        yield return Wait.Until(() => turnOverState == CardTurnOverState.FaceStand || Clock.Time >= deadline);
        if (turnOverState != CardTurnOverState.FaceStand)
        {
            Debugger.LogDError("ok, but outof mind");
        }

        SetShowStateImmediately(LexiwayCardState.Show, ShowStateRefreshType.TurnOverFinish);
    }

    private IEnumerator StartTurnOverCardToBack(int delayFrames, bool withSound)
    {
        yield return BeginTurn(delayFrames, withSound);
        cardTurnOverItem?.PlayTurnOverToBack();
        // The turn to the back waits a fixed time, since HandleEvent takes events from forward
        // play only.
        yield return Wait.Seconds(GamePlayConst.DURATION_CARD_TURN_OVER);
        cardTurnOverItem?.Node.SetActive(false);
        ShowSides(face: false, back: true);
    }

    /// <summary>After the delay, puts the turn-over effect in the place of the card's own sides.</summary>
    private IEnumerator BeginTurn(int delayFrames, bool withSound)
    {
        for (int frame = 0; frame < delayFrames; frame++)
        {
            yield return null;
        }

        if (withSound)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_block_flip_little);
        }

        string effectName = CardTurnOverItem.EffectName(themeUIConfig?.ThemeSuffix);
        // A missing effect has no name, so the first turn creates one. Later turns reuse it until
        // the theme suffix calls for another name.
        if (cardTurnOverItem?.Node.Name != effectName)
        {
            ClearTurnOverItem();
            var effect = GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(cardTurnOverLayer, effectName, baseSortingOrder + 1);
            cardTurnOverItem = effect?.Get<CardTurnOverItem>();
        }

        cardTurnOverItem?.Node.SetActive(true);
        cardTurnOverItem?.Sides.SetColors(cardBack.Color, cardFace.Color);
        // No yield separates this from showing the effect, so the swap happens within one frame.
        ShowSides(face: false, back: false);
    }

    /// <summary>
    /// Hides the effect but doesn't bring back a side, which is left to the caller. A turn to the
    /// face that is cut short counts as BackStand; a standing face stays FaceStand.
    /// </summary>
    private void CancelTurnOver()
    {
        routineTurnOver?.Stop();
        cardTurnOverItem?.Node.SetActive(false);
        if (IsTurningUp)
        {
            turnOverState = CardTurnOverState.BackStand;
        }
    }

    private void ClearTurnOverItem()
    {
        cardTurnOverItem?.Node.Destroy();
        cardTurnOverItem = null;
    }

    private void ShowSides(bool face, bool back)
    {
        cardFace.Node.SetActive(face);
        cardBack.Node.SetActive(back);
    }
}
