/*
 * Moves a card in and out of play: the drop from above to its stored place, the two tweened exits
 * downwards, and the burst of a finished card. The tweens take their goals from originalPos, so
 * SetOriginalPos has to come before them. The burst is no tween: StartExplode sets a speed, a spin
 * and the state Finish, and OnUpdate then moves the card frame by frame until it is out of sight
 * and goes back to the pool.
 */
namespace Tikklo.Game;

// Dropping onto the board, and leaving it.
public sealed partial class GameCardItem
{
    public const float DROP_DOWN_FROMTOP_DURATION = 0.4f;
    public const float DROP_DOWN_TOBOTTOM_DURATION = 0.4f;

    private const float DROP_DOWN_TO_BOTTOM_HEIGHT = 1000;
    private const float FLY_TO_BOTTOM_HEIGHT = 1000;
    private const float FlyToBottomSeconds = 2;
    private const int FlyToBottomPathPoints = 20;
    private const float BurstSeconds = 1;

    // A collected card shrinks as it flies, so that it doesn't hide the cards that it has uncovered.
    private const float RecededScale = 0.55f;
    private const float RecedeSeconds = 0.5f;

    private const float Gravity = -5880;
    private const float OutOfSightY = -1200;

    private Vector2 originalPos;
    private Node? playgroundCardEffectLayer;
    private Vector2 finishFlySpeed;
    private float rotateSpeed;

    /// <summary>
    /// Without a PlaygroundLayerSteps the offset is zero, so the card starts at its final place and
    /// the drop covers no distance.
    /// </summary>
    private Vector2 DropStart => originalPos + new Vector2(0, PlaygroundLayerSteps?.DropFromTopDistance ?? 0);

    /// <summary>Where the card lies in its row once it has dropped in.</summary>
    public Vector2 GetOrignalPos() => originalPos;

    public void SetOriginalPos(Vector2 position) => originalPos = position;

    public void SetPlaygroundEffectCardLayer(Node effectLayer) => playgroundCardEffectLayer = effectLayer;

    public void FadeInOut(bool isFadeIn) => contentCanvasGroup.Alpha = isFadeIn ? 1 : 0;

    public void InitBeforeDropdownFromTop()
    {
        // Hidden by alpha while it waits at its start height; DropdownFromTop makes it visible
        // again.
        FadeInOut(false);
        Node.Position = DropStart;
    }

    public void DropdownFromTop()
    {
        FadeInOut(true);
        Node.Position = DropStart;
        // The position broadcast on each update is what lets ClueItemOnLevelStart notice a card
        // coming near.
        this.MoveTo(originalPos, DROP_DOWN_FROMTOP_DURATION)
            .Ease(dropDownCurve).OnUpdate(DropdownFromTopUpdate).OnComplete(DropdownFromTopComplete);
    }

    public void DropdownToBottom(Action? callOnFinish)
    {
        FadeInOut(true);
        SetTriggerAreaEnable(false);
        this.MoveYTo(originalPos.Y - DROP_DOWN_TO_BOTTOM_HEIGHT, DROP_DOWN_TOBOTTOM_DURATION).Ease(dropDownCurve).OnComplete(callOnFinish);
    }

    /// <summary>Tosses the card off the board in a slow, spinning arc.</summary>
    public void FlyToBottom(Action? callOnFinish)
    {
        // On a screen 1080 wide the card ends between about 540 left and 540 right of its place,
        // and 1000 below it.
        var way = new Vector2(ToolMath.GetRandom(0, Screen.Width) - (Screen.Width / 2), -FLY_TO_BOTTOM_HEIGHT);
        // Used for both inner points of the curve. It lies 200 to 400 above the start, so the card
        // rises before it falls.
        var control = originalPos + new Vector2(way.X / 3, ToolMath.GetRandom(200, 400));
        var path = ToolMath.GetBezierPath([originalPos, control, control, originalPos + way], FlyToBottomPathPoints);
        this.MoveAlong(path, FlyToBottomSeconds, smooth: true).Ease(flyToBottomCurve).OnComplete(callOnFinish);

        int spin = ToolMath.GetRandom(90, 720) * (ToolMath.GetRandom(0, 100) <= 50 ? 1 : -1);
        this.RotateTo(Node.Rotation + spin, FlyToBottomSeconds).Ease(Ease.OutCubic);
    }

    /// <summary>Bursts the card off the board, away from the middle of its word.</summary>
    public void Explode(CardFinishFlyData explodeFlyData) => StartExplode(explodeFlyData.FliesLeft(Node.X));

    protected override void OnUpdate()
    {
        // The state alone switches this motion on, whichever method has set it to Finish.
        if (ShowStateInView != LexiwayCardState.Finish)
        {
            return;
        }

        // Moves by the speed first and bends the speed afterwards. A card thrown up at 1200 slows
        // by 5880 a second, so it turns after about 0.2 s, some 120 units up.
        Node.Position += finishFlySpeed * Clock.DeltaTime;
        Node.Rotation -= rotateSpeed * Clock.DeltaTime;
        finishFlySpeed.Y += Gravity * Clock.DeltaTime;
        if (Node.Y < OutOfSightY)
        {
            // The reset inside sets the state to Hide, which also ends this motion.
            RemoveSelfFromPlayGround();
        }
    }

    private static void DropdownFromTopComplete() => GameMain.Event.Broadcast(MessageEventName.MessageName_GameCardDromFromTop_Complete);

    private void DropdownFromTopUpdate() =>
        GameMain.Event.Broadcast(MessageEventName.MessageName_CARD_DROPDONW_FROM_TOP_POS, Node.WorldPosition);

    private void StartExplode(bool isFlyToLeft)
    {
        OnTelescope(false, withExplode: true);
        SetTriggerAreaEnable(false);
        // The new parent and the sort order must be in place before PlayBurst, which reads both.
        // Keeping the world placement stops the card from jumping.
        Node.SetParent(playgroundCardEffectLayer, keepWorldPlacement: true);
        SetSortOrder(PlaygroundLayer.SORT_ORDING_EFFECT_LAYER);
        PlayBurst();

        // The letters fly on by themselves, so the card falls away blank; the plain face needn't be drawn under the golden one.
        cardFace.Enabled = !CheckSelect();
        cardText.FadeTo(0, TextFadeSeconds);
        // Brings running tweens to their end values first, so that none of them competes with the
        // shrinking.
        displayLayer.KillTweens(complete: true);
        displayLayer.ScaleTo(RecededScale, RecedeSeconds);
        // Set directly, because SetShowStateImmediately would switch both sides off for Finish and
        // the flying card would vanish.
        ShowStateInView = LexiwayCardState.Finish;
        int side = isFlyToLeft ? -1 : 1;
        finishFlySpeed = new Vector2(side * ToolMath.GetRandom(400, 800), ToolMath.GetRandom(800, 1600));
        rotateSpeed = side * ToolMath.GetRandom(100, 200);
    }

    private void PlayBurst()
    {
        // The effect hangs on the card's parent, not on the card, so it stays where the burst
        // began while the card falls away. Without an effect the card simply flies.
        if (GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(Node.Parent!, BoardEffects.CardBurst, baseSortingOrder) is { } burst)
        {
            burst.WorldPosition = Node.WorldPosition;
            Tween.After(burst, BurstSeconds, () => SceneObjectPool.Recycle(burst));
        }
    }
}
