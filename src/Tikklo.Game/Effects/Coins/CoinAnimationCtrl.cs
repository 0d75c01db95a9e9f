namespace Tikklo.Game;

/// <summary>Makes the coins of a burst tumble, each a little behind the one before.</summary>
public sealed class CoinAnimationCtrl : Component
{
    private const float INTERVAL_TIME = 0.03f;
    private const float ROTATION_SPEED = 80;
    private const float FlipsPerSecond = 2.4f;

    /// <summary>The share of its width that is left of a coin seen from the side.</summary>
    private const float EdgeOn = 0.3f;

    private readonly List<OneCoinItem> flyCoinItems = [];
    private Routine? tumbling;

    public void AddFlyCoinItem(OneCoinItem? coin)
    {
        if (coin is not null && !flyCoinItems.Contains(coin))
        {
            flyCoinItems.Add(coin);
        }
    }

    public void CleanImage() => flyCoinItems.Clear();

    public void PlayAnimation()
    {
        tumbling?.Stop();
        tumbling = StartRoutine(Tumble());
    }

    private IEnumerator Tumble()
    {
        for (float time = 0; ; time += Clock.DeltaTime)
        {
            for (int i = 0; i < flyCoinItems.Count; i++)
            {
                float own = time + (i * 2 * INTERVAL_TIME);
                float facing = MathF.Abs(MathF.Cos(own * FlipsPerSecond * MathF.PI));
                flyCoinItems[i].GetImage().Node.Scale = new Vector2(float.Lerp(EdgeOn, 1, facing), 1);
                flyCoinItems[i].SetRotation((own - (FlyCoinItem.MOVE_TIME / 2)) * ROTATION_SPEED);
            }

            yield return null;
        }
    }
}
