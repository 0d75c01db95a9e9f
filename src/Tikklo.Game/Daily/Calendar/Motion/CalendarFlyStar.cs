/*
 * Shows a day's tile with its star, lights the star, and later fades the tile while the star flies
 * to a target node. SetInfo fills the tile, PlayShowAnim lights the star, and PlayHideAnim starts
 * the departure, which ends with this node destroyed. EffectTransferenceController runs the last
 * two, and may move the node under itself in between so that the star can outlast its window.
 */
namespace Tikklo.Game;

/// <summary>A day's star, which lights up on its tile and later leaves it for a place in another window.</summary>
public sealed class CalendarFlyStar : Component
{
    public const string TemplatePath = "UIPrefabs/CalendarUI/CalendarFlyStar";

    private const string LitStar = "DailyPuzzleMap_Sprite_DailyStarLight";
    private const float LitScale = 0.58f;
    private const float ArrivalScale = 0.5f;
    private const float ShowSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float FlightSeconds = 1;
    private const float FadeSeconds = 0.2f;
    private const int PathPoints = 20;

    private readonly Color chooselColor = Palette.Mauve;
    private readonly Color normalColor = Palette.White;
    private Label timeTxt = null!;
    private Node narmalBg = null!;
    private Node maxBg = null!;
    private Image stars = null!;
    private Image starsTop = null!;
    private Group otherCanvasGroup = null!;

    public void SetInfo(int day, bool isToday)
    {
        timeTxt.Text = $"{day}";
        timeTxt.Color = isToday ? chooselColor : normalColor;
        narmalBg.SetActive(!isToday);
        maxBg.SetActive(isToday);
    }

    /// <summary>
    /// As an iterator it does nothing until a routine runs it; calling it alone leaves the star
    /// unlit.
    /// </summary>
    public IEnumerator PlayShowAnim(int layer)
    {
        otherCanvasGroup.Alpha = 1;
        stars.Scaled(LitScale).Sprite = AssetsPool.Instance.GetSpriteFromImageTemplate(LitStar);
        GameEffectMgr.Instance.AddParticle(stars.Node, "DailyPuzzleMap_Star_FlyBegin", HoldSeconds, layer)?.SetScale(LitScale);
        yield return Wait.Seconds(ShowSeconds);
    }

    /// <summary>
    /// The tile and star stay for 1 second, then fade and fly for 1 more. After about 2 seconds the
    /// callback is due and the whole node is destroyed.
    /// </summary>
    public void PlayHideAnim(Node effectParent, Action? finishCallback)
    {
        otherCanvasGroup.FadeTo(0, FlightSeconds).Delay(HoldSeconds);
        GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(stars.Node, "DailyPuzzleMap_Star_Bg", 0);

        // The star's own picture would lie under its light, so a copy above the light takes its place.
        stars.Enabled = false;
        starsTop.Node.SetActive(true);
        // The target's position is read only after the hold, so effectParent must still exist
        // then, and may be moved into place until then.
        Tween.After(this, HoldSeconds, () => FlyTo(effectParent.WorldPosition, finishCallback));
    }

    [Template(TemplatePath)]
    private static CalendarFlyStar Build() => new Node().Attach<CalendarFlyStar>().With(star =>
    {
        var tile = star.Add(new Node("Tile"));
        star.otherCanvasGroup = tile.Attach<Group>();
        star.narmalBg = tile.Add(Kit.Block(Slab.Other, 96, 128)).Node;
        star.maxBg = tile.Add(Kit.Block(Slab.Cream, 96, 128).Inactive()).Node;
        star.timeTxt = tile.Add(Kit.Label(TextStyles.Row).At(0, -30));
        star.stars = star.Add(Kit.Picture("star_empty").Named("Star").Scaled(LitScale).At(0, 24));
        star.starsTop = star.stars.Add(Kit.Picture(LitStar).Inactive());
    });

    private void FlyTo(Vector2 target, Action? finish)
    {
        var start = stars.Node.WorldPosition;
        // The bend lies left of the start by twice the horizontal distance, whichever side the
        // target is on. From X 100 to X 250 it is at -200, which brings the star to about -12.5
        // halfway. With equal X the path is straight.
        var bend = start with { X = start.X - (2 * Math.Abs(target.X - start.X)) };
        // The fade waits 0.8 seconds and takes 0.2, so it ends together with the flight.
        starsTop.FadeTo(0, FadeSeconds).Delay(FlightSeconds - FadeSeconds);
        // The lit copy is a child of stars, so it shrinks and travels along although the picture
        // of stars itself is off.
        stars.ScaleTo(ArrivalScale, FlightSeconds);
        stars.MoveInWorldAlong(ToolMath.GetBezierPath([start, bend, target], PathPoints), FlightSeconds)
            .OnComplete(finish)
            .OnComplete(Node.Destroy);
    }
}
