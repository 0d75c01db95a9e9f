namespace Tikklo.Game;

/// <summary>A month's cup. Until it is won it is grey, and gold rises in it with every finished day.</summary>
public sealed class TrophyPicture : Component
{
    private const float Aspect = 280f / 320;

    // The cup doesn't reach the edges of its picture, and its very top stays grey until the last day.
    private const float Foot = 0.05f;
    private const float Brim = 0.88f;

    private Image cup = null!;
    private Image gilding = null!;

    public static TrophyPicture Build(float height)
    {
        var cup = Image.Of(sprite: null).Named("Picture").Sized(height * Aspect, height);
        var gilding = cup.Add(Image.Of(sprite: null).Named("Gilding").Stretched()).With(image => image.FillDirection = FillDirection.Up);
        return cup.Node.Attach(new TrophyPicture { cup = cup, gilding = gilding });
    }

    /// <param name="share">How much of the month is finished, from 0 to 1.</param>
    public void Show(int year, int month, CupType cupType, float share)
    {
        cup.Sprite = SpriteOf(cupType) ?? cup.Sprite;
        gilding.Sprite = cupType != CupType.Gold && share > 0 ? SpriteOf(CupType.Gold) : null;
        gilding.Fill = float.Lerp(Foot, Brim, share);

        Sprite? SpriteOf(CupType metal) =>
            AssetsPool.Instance.GetSpriteFromImageTemplate(DailyTrophyMonthItem.GetTrophySpriteName(year, month, metal));
    }
}
