/*
 * Build makes the leaf with both labels unset, and SetDateTime fills them together, working out
 * the weekday from the date.
 */
namespace Tikklo.Game;

/// <summary>A leaf of a tear-off calendar: the weekday over the day's number.</summary>
public sealed class CalendarDayAndWeekItem : Component
{
    private Label dayText = null!;
    private Label weekDayText = null!;

    public static CalendarDayAndWeekItem Build()
    {
        var leaf = Kit.Block(Slab.Cream, 112, 112).Named("Date");
        var head = leaf.Add(Image.Of(Shapes.Rounded(14, Palette.Coral, Palette.Red)).Sized(102, 34).At(0, 34));
        return leaf.Node.Attach(new CalendarDayAndWeekItem
        {
            weekDayText = head.Add(Kit.Label(TextStyles.Tag)),
            dayText = leaf.Add(Kit.Label(TextStyles.Card.OfSize(54)).At(0, -15)),
        });
    }

    public void SetDateTime(int year, int month, int day)
    {
        dayText.Text = $"{day}";
        // DayOfWeek counts from Sunday as 0 to Saturday as 6. A date that doesn't exist, such as
        // 30 February, makes DateOnly throw.
        weekDayText.Text = ToolDateTime.GetWeekDayShortName((int)new DateOnly(year, month, day).DayOfWeek);
    }
}
