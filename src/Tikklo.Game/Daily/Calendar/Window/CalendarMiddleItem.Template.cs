/*
 * Builds the month's node tree: the trophy with its glow, meter and side buttons above, and the
 * sheet with title, month arrows, weekday heads and day grid below. Build must make the component,
 * since the fields stay null or empty until AddTrophy and AddSheet fill them. The buttons do
 * nothing useful and the heads have no names until Init, and the grid has no cells until
 * RefreshData.
 */
namespace Tikklo.Game;

public sealed partial class CalendarMiddleItem
{
    private const float TrophyY = 426;
    /// <summary>
    /// Used with both signs for the trophy and help buttons and for the month arrows, so that the
    /// two pairs stand in the same columns.
    /// </summary>
    private const float SideButtonX = 264;

    private EventButtonController nextBtn = null!;
    private EventButtonController preBtn = null!;
    private EventButtonController trophyBtn = null!;
    private EventButtonController trophyBtnLargeTransparent = null!;
    private EventButtonController helpBtn = null!;
    private Label timeTxt = null!;
    private Label[] weekDayHeadNames = [];
    private CalendarTrophyItem trophyItem = null!;
    private CalendarGoldenMetalProgressItem trophyProgress = null!;
    private Node trophyParticleObj = null!;
    private ParticleEmitter trophyLightEffect = null!;
    private Node itemPoint = null!;

    public static CalendarMiddleItem Build() => new Node("Month").Attach<CalendarMiddleItem>().With(month =>
    {
        month.AddTrophy();
        month.AddSheet();
    });

    /// <summary>A glass disc over its caption, and both can be pressed.</summary>
    private static EventButtonController SideButton(string icon, string textKey) => Kit.Button<EventButtonController>(
        new Node("Face").Sized(168, 140).Holding(
            Kit.Glass(92, 92).Edged().At(0, 22).Holding(Kit.Icon(icon, 52)),
            Kit.Text(textKey, TextStyles.Caption.OfSize(26)).Sized(168, 36).At(0, -48)),
        UIAnimConfigEnum.RoundButton_Down);

    private void AddTrophy()
    {
        trophyLightEffect = ParticleEmitter.Of(Particles.Sparkle).Sized(340, 280);
        // Rays, halo and sparkles hang under one node, so RefreshTrophyParticle can show or hide
        // them together.
        trophyParticleObj = Node.Add(new Node("Glory").At(0, TrophyY + 10))
            .Holding(Kit.Rays(520, Palette.Gold.WithAlpha(0.7f)), Kit.Halo(460), trophyLightEffect);
        trophyItem = CalendarTrophyItem.Build();
        // The trophy picture is itself a button; Init gives it the same action as the captioned
        // trophy button.
        trophyBtnLargeTransparent = Node.Add(Kit.Button<EventButtonController>(trophyItem).Named("Trophy").At(0, TrophyY));
        trophyProgress = Node.Add(CalendarGoldenMetalProgressItem.Build().At(12, 256));
        trophyBtn = Node.Add(SideButton("trophy", "DailyTrophy_Title").Named("TrophyButton").At(-SideButtonX, 400));
        helpBtn = Node.Add(SideButton("help", "DailyCalendar_Help_Button").Named("HelpButton").At(SideButtonX, 400));
    }

    private void AddSheet()
    {
        var sheet = Node.Add(Kit.Panel(MAX_SIZE, 488).At(0, -82));
        timeTxt = sheet.Add(Kit.LabelledPill(Slab.Other, 420, 88, 42).Named("Ribbon").Anchored(Anchor.Top)).Label;
        preBtn = sheet.Add(Kit.RoundButton(Slab.Other, "back").Named("PreviousMonth").Anchored(Anchor.Top).At(-SideButtonX, 0));
        nextBtn = sheet.Add(Kit.RoundButton(Slab.Other, "forward").Named("NextMonth").Anchored(Anchor.Top).At(SideButtonX, 0));
        // DayOfWeek values run from Sunday, 0, to Saturday, 6, so a head's index is also the
        // weekday number that Init uses to name it.
        weekDayHeadNames = Array.ConvertAll(Enum.GetValues<DayOfWeek>(), weekday =>
            sheet.Add(Kit.Label(TextStyles.Row.OfSize(24).In(Palette.SoftInk)).Anchored(Anchor.Top).At(ColumnOf(weekday), -76)));
        // Day cells are placed relative to this node. A 31-day month starting on Saturday needs
        // six rows, the last 300 below the first, hence 428 below the sheet's top, within its
        // height of 488. Its resting X must stay 0, where PlayPageTurn ends.
        itemPoint = sheet.Add(new Node("Days").Anchored(Anchor.Top).At(0, -128));
    }
}
