/*
 * Builds the window's node tree and fills the fields that the rest of the class works with, so
 * they must not be read before Build has run. The flight layer hangs from the root beside the
 * content, which keeps it outside the group that the animation receives as the whole content.
 */
namespace Tikklo.Game;

public sealed partial class CalendarUI
{
    private CalendarMiddleItem calendarMiddleItem = null!;
    private CalendarBottomBtnItem calendarBottomBtnItem = null!;
    private CalendarAnimation calendarAnimation = null!;
    private CalendarDayAndWeekItem selectedCalendarDayItem = null!;
    private DailyProgressInCompleteItem selectedDailyProgressItem = null!;
    private CalendarFlyItemLayer flyItemsLayer = null!;
    /// <summary>
    /// Sits on the shade behind the trophy; RefreshCanvasOrder sets its order relative to the
    /// window's own canvas.
    /// </summary>
    private SortingCanvas bgCanvas = null!;

    [Template("UIPrefabs/CalendarUI")]
    private static CalendarUI Build() => Kit.Window<CalendarUI>((ui, root) =>
    {
        var content = root.Add(new Node("Content").Stretched());
        content.Add(Kit.Text("DailyCalendar_Title", TextStyles.Caption.OfSize(36)).Sized(240, 56).At(0, 611));
        var month = ui.calendarMiddleItem = content.Add(CalendarMiddleItem.Build());
        (_, ui.selectedCalendarDayItem, ui.selectedDailyProgressItem) = month.Add(DayStrip.Build().At(0, -414));

        // The shade sets the trophy off against the brightest sky. It grows with the month, since alone it would be a smudge.
        ui.bgCanvas = month.Add(Kit.Halo(760, Palette.Night.WithAlpha(0.7f)).Named("Shade").At(0, 400)).Node.Attach<SortingCanvas>();

        ui.calendarBottomBtnItem = content.Add(CalendarBottomBtnItem.Build().At(0, -572));
        ui.flyItemsLayer = root.Add(CalendarFlyItemLayer.Build());
        // Created after the month and the bottom button because its initializer takes their nodes,
        // and attaches a group to the button's.
        ui.calendarAnimation = root.Attach(new CalendarAnimation
        {
            calendarUI = ui,
            allContentCG = content.Attach<Group>(),
            calendarProgressLayer = ui.calendarMiddleItem.Node,
            bottomBtnLayer = ui.calendarBottomBtnItem,
            bottomBtnLayerCG = ui.calendarBottomBtnItem.Node.Attach<Group>(),
        });
    });
}
