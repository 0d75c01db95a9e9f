/*
 * Builds stars numbered from 1 and lets a tap on any of them set the whole row, then passes the
 * number on.
 */
namespace Tikklo.Game;

/// <summary>A row of five stars, which fill up to the one that is tapped.</summary>
public sealed class RateUsStars : Component
{
    private const int StarCount = 5;

    private readonly List<RateUsStar> starList = [];

    public static RateUsStars Build()
    {
        var stars = LineLayout.Row(spacing: 12).Named("Stars").Node.Attach<RateUsStars>();
        stars.starList.AddRange(Enumerable.Range(1, StarCount).Select(number => stars.Add(RateUsStar.Build(number))));
        return stars;
    }

    public void Init(Action<float>? clickCallback) => starList.ForEach(tapped => tapped.button.Init(() =>
    {
        // A tap on 3 fills stars 1 to 3 and empties 4 and 5.
        starList.ForEach(star => star.SetFilled(star.number <= tapped.number));
        clickCallback?.Invoke(tapped.number);
    }));
}
