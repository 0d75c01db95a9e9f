namespace Tikklo.Game;

/// <summary>One coin of a burst, with the streak that it draws and the spark that it ends in.</summary>
public sealed class OneCoinItem : Component
{
    private const int PathPoints = 20;
    private const float Side = 76;
    private const float SpringSeconds = 0.36f;

    /// <summary>It arrives about as large as the counter's own coin.</summary>
    private const float ArrivalScale = 0.78f;

    /// <summary>All that is seen of it, which strays from the path that every coin shares and rejoins it at the end.</summary>
    private Node body = null!;

    private Node showPoint = null!;
    private Node spark = null!;
    private Image image = null!;
    private SortingCanvas canvas = null!;
    private ParticleLayerSet particleLayerSet = null!;
    private Trail trailRenderer = null!;
    private Routine? moving;

    public static OneCoinItem Build()
    {
        var root = new Node("Coin");
        var coin = root.Attach(new OneCoinItem { canvas = root.Attach<SortingCanvas>(), body = root.Add(new Node("Body")) });
        var dust = ParticleEmitter.Of(Particles.Trail with { Rate = 30, Size = (18, 32) }).Sized(Side / 2);
        coin.showPoint = coin.body.Add(new Node("Wake")).Holding(dust);
        coin.particleLayerSet = coin.showPoint.Attach<ParticleLayerSet>();
        coin.trailRenderer = coin.showPoint.Attach(new Trail { Color = Palette.Cream.WithAlpha(0.45f), Width = 22, Lifetime = 0.13f });
        coin.image = coin.body.Add(Kit.Picture("item_coin_big", Side));
        coin.spark = root.Add(new Node("Spark").Inactive()).Holding(
            ParticleEmitter.Of(Particles.Glow with { Size = 120, Lifetime = 0.25f, Additive = false }),
            ParticleEmitter.Of(Particles.Burst with { Burst = 4, Lifetime = (0.3f, 0.45f), Speed = (220, 420) }));
        return coin;
    }

    /// <param name="scatter">Where it springs to, from the start point.</param>
    public void Init(Vector2 scatter)
    {
        image.Node.SetActive(true);
        showPoint.SetActive(false);
        body.Scaled(0).ScaleTo(1, SpringSeconds).Ease(Ease.OutBack);
        body.MoveTo(scatter, SpringSeconds).Ease(Ease.OutBack);
    }

    public Image GetImage() => image;

    public void SetPosition(Vector2 position) => Node.AnchoredPosition = position;

    public void SetRotation(float degrees) => image.Node.Rotation = degrees;

    /// <summary>The coin flies over everything, while its wake passes under the top bar.</summary>
    public void SetCanvas(int canvasOrder, int topbarCanvasOrder)
    {
        canvas.Order = canvasOrder;
        particleLayerSet.SetLayer(topbarCanvasOrder - 1);
        trailRenderer.SortOrder = topbarCanvasOrder - 1;
    }

    public void Fly(Action? finishFly, Vector2 target, float delay)
    {
        moving?.Stop();
        moving = StartRoutine(Move(finishFly, target, delay));
    }

    private IEnumerator Move(Action? finishFly, Vector2 target, float delay)
    {
        const float RejoinSeconds = FlyCoinItem.MOVE_TIME - SpringSeconds;

        yield return Wait.Seconds(delay);
        showPoint.SetActive(true);
        var from = Node.WorldPosition;
        var path = ToolMath.GetBezierPath([from, new Vector2(target.X, from.Y), target], PathPoints);
        yield return new Sequence(this)
            .Then(this.MoveInWorldAlong(path, FlyCoinItem.MOVE_TIME).Ease(Ease.InQuad))
            .At(SpringSeconds, body.MoveTo(Vector2.Zero, RejoinSeconds).Ease(Ease.InOutSine))
            .And(body.ScaleTo(ArrivalScale, RejoinSeconds).Ease(Ease.InQuad));

        image.Node.SetActive(false);
        showPoint.FindInChildren<ParticleEmitter>()?.Stop();
        spark.SetActive(true);
        Tween.After(this, FlyCoinItem.LingerSeconds, Node.Destroy);
        finishFly?.Invoke();
    }
}
