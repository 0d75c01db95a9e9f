namespace Tikklo.Game;

/// <summary>Holds a day's star while one window gives way to the next.</summary>
public sealed class EffectTransferenceController : SceneSingleton<EffectTransferenceController>
{
    private const int StarLayer = 1000;

    private CalendarFlyStar? star;

    /// <summary>The template of the star. Without one, as the game ships, none is made.</summary>
    public string StarTemplatePath { get; set; } = "";

    public CalendarFlyStar? ShowDailyPuzzleStar(Node parent)
    {
        DestoryDailyPuzzleStar();
        star = SceneObjectHelper.CreateSceneObject(StarTemplatePath, parent)?.Get<CalendarFlyStar>();
        star?.StartRoutine(star.PlayShowAnim(StarLayer));
        return star;
    }

    public void SetDailyPuzzleFlyStarEndPointInfo(Node parent, Action? finish) => star?.PlayHideAnim(parent, finish);

    public void SetCalendarFlyStarController(CalendarFlyStar flyStar)
    {
        star = flyStar;
        star.Node.SetParent(Node, keepWorldPlacement: true);
    }

    public void DestoryDailyPuzzleStar()
    {
        star?.Node.Destroy();
        star = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Attach(new SortingCanvas { OverridesOrder = false });
    }
}
