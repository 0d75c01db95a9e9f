/*
 * Fades and moves a single coin whose picture and trail hang under one node. Init has to come
 * first: it puts the coin, transparent, at its parent's origin. Dispersal then slides it to its
 * endPoint, and Fly can carry it on to a world position. Both return the duration they drew at
 * random, so that a caller can wait for the slowest of several coins.
 */
namespace Tikklo.Game;

/// <summary>One coin of an <see cref="OldFlyCoinItem"/>: it spreads out from the middle, and can then be sent to a target.</summary>
public sealed class CoinItem : Component
{
    private const float DISPERSAL_MIN_TIME = 0.4f;
    private const float DISPERSAL_MAX_TIME = 0.6f;
    private const float FLY_MIN_TIME = 0.8f;
    private const float FLY_MAX_TIME = 1;
    private const float VanishSeconds = 0.2f;
    private const int PathPoints = 17;

    private Group canvasGroup = null!;
    private Node flyStarItem = null!;
    private Vector2 endPoint;

    public static CoinItem Build(Vector2 endPoint)
    {
        var root = new Node("Coin");
        var stars = root.Add(ParticleEmitter.Of(Particles.Trail)).Node;
        root.Add(Kit.Picture("item_coin_topbar"));
        return root.Attach(new CoinItem { canvasGroup = root.Attach<Group>(), flyStarItem = stars, endPoint = endPoint });
    }

    public void Init()
    {
        flyStarItem.SetActive(false);
        canvasGroup.Alpha = 0;
        Node.AnchoredPosition = Vector2.Zero;
    }

    /// <returns>The seconds that it takes.</returns>
    public float Dispersal(Action? finishCall)
    {
        // The fade lasts as long as the shortest possible slide, so the coin is opaque by the time
        // it stops.
        canvasGroup.FadeTo(1, DISPERSAL_MIN_TIME);
        return this.SlideTo(endPoint, Dice.Range(DISPERSAL_MIN_TIME, DISPERSAL_MAX_TIME)).OnComplete(finishCall).Duration;
    }

    /// <returns>The seconds that it takes.</returns>
    public float Fly(Vector2 target, Action? finishCall)
    {
        flyStarItem.SetActive(true);
        return this.MoveInWorldAlong(GetMovePath(target), Dice.Range(FLY_MIN_TIME, FLY_MAX_TIME)).Ease(Ease.InCubic).OnComplete(() =>
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_coin_fly);
            canvasGroup.FadeTo(0, VanishSeconds);
            finishCall?.Invoke();
        }).Duration;
    }

    /// <summary>
    /// The middle point takes the target's X and the coin's Y: from (0, 0) to (300, 500) it is
    /// (300, 0), so the coin leaves sideways and arrives vertically.
    /// </summary>
    private Vector2[] GetMovePath(Vector2 target) =>
        BezierTool.GetBezierPath([Node.WorldPosition, Node.WorldPosition with { X = target.X }, target], PathPoints);
}
