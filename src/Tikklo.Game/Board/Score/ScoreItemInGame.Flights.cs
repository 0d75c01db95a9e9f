/*
 * Animates points as flying sunflowers and times the counting that goes with them. SubtractScore
 * stores the receiver's callback, and PlayScoreAnimOnComplete later tells it how long to count.
 * The static methods move, scale or fade nodes they are given, with flowers on their way to the
 * completion screen taken from SceneObjectPool and returned on landing.
 */
namespace Tikklo.Game;

// The little sunflowers that carry points to the counter, and from it to the completion screen.
public sealed partial class ScoreItemInGame
{
    public const float SCORE_SCALE_TIME = 0.26f;
    public const float SCORE_MOVE_TIME = 1;
    public const float SCORE_MOVE_TIME_ON_COMPLETE = 1.3f;
    public const float SCORE_FLY_EFFECT_INTERVAL = 0.25f;

    private const float FlyEffectSide = 56;
    /// <summary>
    /// 1.3 - 0.25 = 1.05 seconds, one interval before the first flower lands.
    /// </summary>
    private const float FirstArrivalSeconds = SCORE_MOVE_TIME_ON_COMPLETE - SCORE_FLY_EFFECT_INTERVAL;

    private static readonly Curve ScoreCurve = Curve.Of(Ease.InOutQuad);
    private static readonly Curve ScoreCurveOnComplete = Curve.Of(Ease.InOutSine);
    /// <summary>
    /// Grows to 1.2 times the size in the first quarter of the flight, about 0.33 seconds, then
    /// settles at 1.
    /// </summary>
    private static readonly Curve ScoreCurveScaleOnComplete = new((0, 0), (0.25f, 1.2f), (1, 1));
    /// <summary>
    /// Holds the fade back until 85% of the flight, about 1.1 seconds, so the flower vanishes only
    /// near its target.
    /// </summary>
    private static readonly Curve ScoreCurveFadeComplete = new((0, 0), (0.85f, 0), (1, 1));

    /// <summary>Told how many seconds the receiving counter has to count the points in.</summary>
    private Action<float>? callBackOnAddScore;

    public static Template FlyEffectTemplate { get; } = new("ScoreFlyEffect", () => Kit.Picture("sunflower_head", FlyEffectSide));

    public static Template FlyEffectTemplateOnComplete { get; } =
        new("ScoreFlyEffectOnComplete", () => FlyEffectTemplate.Build().Holding(ParticleEmitter.Of(Particles.Trail)));

    public void SubtractScore(Node? target, int number, Action<float>? addScoreCallback, Action? finishCallback)
    {
        SetSortOrders();
        WaitHide();
        callBackOnAddScore = addScoreCallback;
        addScoreCallback?.Invoke(1);
        ShowScore(currentScore);
        finishCallback?.Invoke();
        // Lowered last, so the label and finishCallback still get the total from before: with 5
        // points and a number of 2, the label reads 5 and currentScore becomes 3.
        currentScore -= number;
    }

    /// <summary>
    /// One interval per point: 8 points are counted in 8 * 0.25 = 2 seconds.
    /// </summary>
    public void PlayScoreAnimOnComplete() => StartRoutine(AddDisplayScoreOneByOne(currentScore * SCORE_FLY_EFFECT_INTERVAL));

    public IEnumerator AddDisplayScoreOneByOne(float duration)
    {
        yield return Wait.Seconds(FirstArrivalSeconds);
        callBackOnAddScore?.Invoke(duration);
    }

    public IEnumerator SubtractDisplayScoreOneByOne(int curScore, float duration)
    {
        yield return Wait.Seconds(SCORE_FLY_EFFECT_INTERVAL);
        // Only the label counts down, and currentScore stays as it is. The cast drops the
        // fraction, so 2.9 reads as 2.
        yield return Tween.Number(this, curScore, 0, duration, left => ScoreLabel.Text = $"{(int)left}");
    }

    public static void ScoreMoveAnim(Node flyObj, Node target, Action? finishCallback)
    {
        var path = ToolMath.GetBezierMovePath(flyObj.ScreenPosition, target.ScreenPosition, FlyEffectSide, BeizerCurveType.ScoreRight);
        flyObj.MoveInWorldAlong(Array.ConvertAll(path, Screen.ToWorld), SCORE_MOVE_TIME)
            .Ease(ScoreCurve)
            .OnComplete(finishCallback)
            .OnComplete(() => SceneObjectPool.Recycle(flyObj));
    }

    public static IEnumerator ScoreMoveAnimToCompleteCenter(Vector2 startPos, Node target, int flyTimes, Action? finishCallback)
    {
        // Flights start one interval apart, and only the last is waited for in full: three take
        // 0.25 + 0.25 + 1.3 = 1.8 seconds. With none, finishCallback runs at once.
        for (int flight = 1; flight <= flyTimes; flight++)
        {
            FlyOnComplete(startPos, target);
            yield return Wait.Seconds(flight < flyTimes ? SCORE_FLY_EFFECT_INTERVAL : SCORE_MOVE_TIME_ON_COMPLETE);
        }

        finishCallback?.Invoke();
    }

    public static void ScoreShowAnim(Node node, Action? finishCallback) =>
        node.Scaled(0).ScaleTo(1, SCORE_SCALE_TIME).OnComplete(finishCallback);

    /// <summary>
    /// On a node without an Image the whole chain is skipped, finishCallback included.
    /// </summary>
    public static void ScoreAlphaAnim(Node node, Action? finishCallback) =>
        node.Get<Image>()?.Tinted(Color.White.WithAlpha(0)).FadeTo(1, SCORE_SCALE_TIME).OnComplete(finishCallback);

    public static void ScoreScaleAnim(Node node, float scale, Action? finishCallback) =>
        node.ScaleTo(scale, SCORE_MOVE_TIME).OnComplete(finishCallback);

    private static void FlyOnComplete(Vector2 startPos, Node target)
    {
        // A flower from the pool may still have the scale and the zero alpha of its last flight,
        // so both are reset before the tweens start.
        var flyer = target.Add(SceneObjectPool.GetObj(FlyEffectTemplateOnComplete)).Scaled(0);
        flyer.WorldPosition = startPos;
        flyer.ScaleTo(1, SCORE_MOVE_TIME_ON_COMPLETE).Ease(ScoreCurveScaleOnComplete);
        flyer.GetOrAttach<Group>().With(group => group.Alpha = 1).FadeTo(0, SCORE_MOVE_TIME_ON_COMPLETE).Ease(ScoreCurveFadeComplete);
        flyer.MoveInWorldAlong(ToolMath.GetBezierMovePathNew(startPos, target.WorldPosition), SCORE_MOVE_TIME_ON_COMPLETE)
            .Ease(ScoreCurveOnComplete)
            .OnComplete(() => SceneObjectPool.Recycle(flyer));
    }
}
