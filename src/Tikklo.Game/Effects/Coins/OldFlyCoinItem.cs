/*
 * Plays a burst as one routine over coins that are built in advance: reset, spread, report,
 * linger, destroy. The finish callback comes once, after the slowest coin has stopped, and not for
 * each coin.
 */
namespace Tikklo.Game;

/// <summary>A plainer burst than <see cref="FlyCoinItem"/>, whose coins only spread out where they are.</summary>
public sealed class OldFlyCoinItem : Component
{
    /// <summary>
    /// Five points about 84 from the middle, 72 degrees apart.
    /// </summary>
    private static readonly Vector2[] Spread = [new(0, 84), new(80, 26), new(50, -68), new(-50, -68), new(-80, 26)];

    private List<CoinItem> coinItems = [];
    private Routine? flying;

    public static OldFlyCoinItem Build()
    {
        var root = new Node(nameof(OldFlyCoinItem)).Carrying(new SortingCanvas()).Carrying(new ParticleLayerSet());
        return root.Attach(new OldFlyCoinItem { coinItems = [.. Spread.Select(end => root.Add(CoinItem.Build(end)))] });
    }

    public void SetCanvas(int canvasOrder)
    {
        this.Get<SortingCanvas>()!.Order = canvasOrder;
        this.Get<ParticleLayerSet>()!.SetLayer(canvasOrder + 1);
    }

    public void Fly(Vector2 start, Action? finish)
    {
        Node.WorldPosition = start;
        // Stopping the earlier routine also drops its finish callback, if that has not run yet.
        flying?.Stop();
        flying = StartRoutine(FlyCoins(finish));
    }

    private IEnumerator FlyCoins(Action? finish)
    {
        coinItems.ForEach(coin => coin.Init());
        // Max calls Dispersal on every coin, which is what sets them moving, and yields the
        // longest of their times.
        yield return Wait.Seconds(coinItems.Max(coin => coin.Dispersal(null)));
        finish?.Invoke();
        yield return Wait.Seconds(FlyCoinItem.LingerSeconds);
        Node.Destroy();
    }
}
