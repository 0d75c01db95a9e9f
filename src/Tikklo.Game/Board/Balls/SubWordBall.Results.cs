/*
 * Gives a ball its reaction to wrong and found words, and takes it off the board or drops it in
 * again. The shake, shrink and group fades work on the display layer, so they leave the root node
 * and its physics alone. Explode ends the drag and the simulation first, fades the letters, then
 * shrinks the display; the last fade calls RemoveSelfFromPlayGround, which stops tweens, resets
 * the state and recycles the ball. CloseAndMoveToTop keeps the ball and restarts its simulation at
 * BorthPosition.
 */
namespace Tikklo.Game;

// What a wrong word and a found one do to the ball.
public sealed partial class SubWordBall
{
    private const string FinishEffect = GamePlayConst.TEMPLATE_CARD_EXPLODE;
    private const float ShakeReach = 0.1f;
    private const float ShakeSeconds = 0.15f;
    private const float TextShakeReach = -10;
    private const float TextShakeSeconds = 0.13f;
    private const float TextFadeSeconds = 0.2f;
    private const float VanishSeconds = 0.26f;
    private const float FinishEffectSeconds = 1;
    private const float ShortestClose = 0.2f;
    private const float LongestClose = 3.2f;

    /// <summary>
    /// Both curves start and end at 0, so the tween's target is only the furthest reach: here 0.1
    /// to the right at a quarter of the time, 0.1 to the left at three quarters, then back.
    /// </summary>
    private static readonly Curve shakeCurve = new((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));
    private static readonly Curve textPosAnimCurve = new((0, 0), (0.5f, 1), (1, 0));

    private Node displayLayer => ballDisplayCanvasGroup.Node;

    public void OnInCorrectAnswer()
    {
        // A shake still running is finished first, because the new target is worked out from the
        // current position and would otherwise start off centre.
        displayLayer.KillTweens(complete: true);
        displayLayer.MoveInWorldTo(displayLayer.WorldPosition + new Vector2(ShakeReach, 0), ShakeSeconds)
            .Ease(shakeCurve)
            .OnComplete(() => displayLayer.Position = Vector2.Zero);
    }

    public void TryPlayErrorAnim() => subWordText.MoveXTo(TextShakeReach, TextShakeSeconds).Ease(textPosAnimCurve);

    /// <summary>Bursts the ball, which returns to the pool shortly after the routine has ended.</summary>
    public IEnumerator Explode()
    {
        dragCtrl.OnExplode();
        physicalCard.StopSimulate();
        OnTelescope(isInTelescope: false, onInit: false);
        subWordText.FadeTo(0, TextFadeSeconds);
        // Hung beside the ball, not under it: the ball is recycled about 0.26 s after the wait
        // below, while the effect stays for a further second.
        var effect = SceneObjectHelper.CreateSceneObjectFromPool(FinishEffect, Node.Parent);
        effect?.WorldPosition = Node.WorldPosition;
        effect?.Scale = scaleLayer.Scale;
        yield return Wait.Seconds(TextFadeSeconds);

        subWordText.Text = "";
        TimeUpdateMgr.Instance.AddWaitSecondToPlay(FinishEffectSeconds, () => SceneObjectHelper.Recycle(effect));
        displayLayer.ScaleTo(0, VanishSeconds);
        ballDisplayCanvasGroup.FadeTo(0, VanishSeconds).OnComplete(RemoveSelfFromPlayGround);
    }

    public void RemoveSelfFromPlayGround()
    {
        this.KillTweens();
        displayLayer.KillTweens();
        ResetState();
        SceneObjectHelper.Recycle(this);
    }

    public void CloseAndMoveToTop() => ballDisplayCanvasGroup.FadeTo(0, Dice.Range(ShortestClose, LongestClose)).OnComplete(() =>
    {
        Node.WorldPosition = BorthPosition;
        ballDisplayCanvasGroup.Alpha = 1;
        physicalCard.StartSimulate();
    });

    [Template(FinishEffect)]
    private static Node BuildFinishEffect() =>
        new Node().Holding(ParticleEmitter.Of(Particles.Glow), ParticleEmitter.Of(Particles.Ripple), ParticleEmitter.Of(Particles.Burst));
}
