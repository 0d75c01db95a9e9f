namespace Tikklo.Game;

/// <summary>A day's date beside its three medals, on a strip of glass; it is placed like a node.</summary>
internal sealed record DayStrip(Node Node, CalendarDayAndWeekItem Date, DailyProgressInCompleteItem Progress) : IOnNode
{
    private const float Radius = 36;

    public static DayStrip Build()
    {
        var glass = Kit.Patch(Palette.DarkGlass, CalendarMiddleItem.MAX_SIZE, 144, Radius).Edged(Radius).Named("Day").Node;
        return new(glass, glass.Add(CalendarDayAndWeekItem.Build().At(-270, 0)), glass.Add(DailyProgressInCompleteItem.Build().At(64, -4)));
    }
}
