/*
 * Runs a burst from the first spark to its own removal. Fly starts the tumbling and builds the
 * coins; each coin reports its arrival to OnFlyFinish, which counts it in cur, passes the count
 * on, and has the whole node destroyed after the last one. SetCanvas belongs before Fly, because
 * new coins take their sort orders from what it stored.
 */
namespace Tikklo.Game;

/// <summary>One burst of coins: they spring up in a ring, leave one after another, and the burst goes when the last has arrived.</summary>
public sealed class FlyCoinItem : Component
{
    public const int FLY_COIN_COUNT = 5;
    public const float COIN_INTERVAL_TIME = 0.06f;
    public const float MOVE_TIME = 1;

    /// <summary>How long what has arrived stays, for its sparks to die down.</summary>
    public const float LingerSeconds = 0.5f;

    private const float RingRadius = 78;

    private readonly List<OneCoinItem> coinItems = [];
    private Node createCoinPoint = null!;
    private SortingCanvas baseCanvas = null!;
    private CoinAnimationCtrl coinAnimationCtrl = null!;
    /// <summary>
    /// Kept because the coins that need it are built only in Fly.
    /// </summary>
    private int topBarCanvasOrder;
    private int cur;
    private Action<int, int>? finish;

    public static FlyCoinItem Build()
    {
        var root = new Node("FlyCoinItem");
        var start = root.Add(new Node("Start")).Holding(
            ParticleEmitter.Of(Particles.Glow with { Size = 320, Lifetime = 0.6f }),
            ParticleEmitter.Of(Particles.Burst with { Burst = 10, Speed = (380, 720) }));
        return root.Attach(new FlyCoinItem
        {
            createCoinPoint = start,
            baseCanvas = root.Attach<SortingCanvas>(),
            coinAnimationCtrl = root.Attach<CoinAnimationCtrl>(),
        });
    }

    public void SetCanvas(int canvasOrder, int topbarCanvasOrder)
    {
        (baseCanvas.Order, topBarCanvasOrder) = (canvasOrder, topbarCanvasOrder);
        foreach (var (i, coin) in coinItems.Index())
        {
            coin.SetCanvas(canvasOrder + (2 * i), topbarCanvasOrder);
        }
    }

    public void Fly(Vector2 startWordPosition, Node endTarget, Action<int, int>? finish)
    {
        (cur, this.finish) = (0, finish);
        CleanItems();
        createCoinPoint.WorldPosition = startWordPosition;
        // The tumbling routine reads its list anew each frame, so it can start before the coins
        // are added.
        coinAnimationCtrl.PlayAnimation();
        for (int k = 0; k < FLY_COIN_COUNT; k++)
        {
            // The half step turns the ring so that coin 0 stands at 36 degrees and the others
            // follow every 72; its offset is about (46, -63).
            var (sin, cos) = MathF.SinCos(MathF.Tau * (k + 0.5f) / FLY_COIN_COUNT);
            var coin = createCoinPoint.Add(OneCoinItem.Build());
            coin.Init(scatter: new Vector2(sin, -cos) * RingRadius);
            coin.SetCanvas(baseCanvas.Order, topBarCanvasOrder);
            // The last coin built leaves first: k = 4 waits 0.06 s and k = 0 waits 0.3 s.
            coin.Fly(OnFlyFinish, endTarget.WorldPosition, delay: (FLY_COIN_COUNT - k) * COIN_INTERVAL_TIME);
            coinAnimationCtrl.AddFlyCoinItem(coin);
            coinItems.Add(coin);
        }
    }

    /// <summary>
    /// Only forgets the coins; each one destroys its own node after it has arrived.
    /// </summary>
    public void CleanItems()
    {
        coinItems.Clear();
        coinAnimationCtrl.CleanImage();
    }

    public void OnFlyFinish()
    {
        // Testing for equality schedules the removal once, and arrivals beyond the fifth are not
        // reported.
        if (++cur == FLY_COIN_COUNT)
        {
            Tween.After(this, LingerSeconds, Node.Destroy);
        }

        if (cur <= FLY_COIN_COUNT)
        {
            finish?.Invoke(cur, FLY_COIN_COUNT);
        }
    }
}
