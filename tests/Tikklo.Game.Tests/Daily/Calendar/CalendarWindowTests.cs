/*
 * Tests the daily calendar window by tapping it and reading its cells, cup and labels, and in one
 * case the pixels of a rendered picture. A test opens the calendar, with days already passed in
 * the OpenCalendar callback if it needs them, or calls FinishToday to arrive with a celebration
 * still to run. A finished day keeps its old medal on screen until the new one lands, so it
 * matters whether a check stands before or after WaitForCalendar. The colour functions at the end
 * serve the picture test.
 */
using SkiaSharp;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class CalendarWindowTests : DailyWindowTest
{
    [Fact]
    public void A_newcomer_plays_a_whole_day_sees_its_medals_fly_and_can_use_the_calendar_afterwards()
    {
        OpenCalendar();
        Assert.Equal(Today, ChosenDay);

        // The calls run from left to right, one for each of the day's three puzzles, so the list
        // also fixes the order in which the levels are handed out.
        Assert.Equal([100001, 100002, 100003], [Solve(), Solve(), Solve()]);
        new Player(Session).PlayUntil(() => Session.TopWindow is CalendarUI, "the calendar");
        // All three puzzles are solved, yet the cell still shows gray: it changes as each medal
        // lands, not when the progress is stored.
        Assert.Equal(CupType.Gray, Cell(31).Medal);
        foreach (var medal in DailyProgressItem.Medals)
        {
            Session.WaitUntil(() => Calendar.FindInChildren<CalendarFlyMedalItem>() is not null, "a medal in flight");
            Session.WaitUntil(() => Cell(31).Medal == medal, $"the {medal} medal");
            // The month's count must hold at 0/31 through every landing, the last included, and
            // reads 1/31 once the celebration is over.
            Assert.True(Session.Shows("0/31"));
        }

        Session.WaitForCalendar();
        Session.Wait(0.5f);
        Assert.True(Session.Shows("1/31") && Session.Shows($"Level {Level}"));
        Assert.Null(Calendar.FindInChildren<CalendarFlyMedalItem>());

        Session.ChooseDay(new DateOnly(2021, 12, 24));
        Assert.Equal(new DateOnly(2021, 12, 24), ChosenDay);
        Session.TapNode("TopBackButton");
        WaitForHome();
    }

    [Fact]
    public void A_weeks_numbers_share_one_line_and_a_tile_gilds_by_a_third_for_each_puzzle_solved()
    {
        // One entry for each day from the 23rd to the 29th, a full week from Sunday to Saturday.
        int[] solved = [0, 1, 2, 3, 0, 1, 2];
        OpenCalendar(game =>
        {
            foreach (var (index, count) in solved.Index())
            {
                game.PassDailyPuzzles(new DateOnly(2022, 1, 23 + index), count);
            }
        });
        // Chooses a day outside that week, so that the look of a chosen tile does not enter the
        // comparison.
        Session.ChooseDay(new DateOnly(2022, 1, 30));

        var days = solved.Index().Select(pair => (Cell: Cell(23 + pair.Index), Solved: pair.Item)).ToList();
        Assert.Single(days.Select(day => day.Cell.FindInChildren<Label>()!.Node.WorldPosition.Y).Distinct());
        foreach (var (cell, count) in days)
        {
            var gilding = cell.FindByName("Gilding")!;
            // An inactive Gilding node is read as full for three solved puzzles and as empty
            // otherwise. A day with one or two solved therefore needs an active node, since 0
            // would not match 0.333 or 0.667.
            float gilded = gilding.Active ? gilding.Get<Image>()!.Fill : count == 3 ? 1 : 0;
            Assert.Equal(count / 3f, gilded, 3);
        }
    }

    [Fact]
    public void A_gilded_third_reads_as_gold_beside_a_sand_tile_and_the_chosen_day()
    {
        // Single-digit days leave the tile's left edge clear of the number, from its foot to its top.
        int[] solved = [0, 1, 2, 3];
        OpenCalendar(game =>
        {
            foreach (var (index, count) in solved.Index())
            {
                game.PassDailyPuzzles(new DateOnly(2022, 1, 2 + index), count);
            }
        });
        // Day 6 lies outside the prepared days 2 to 5 and supplies the colour of a chosen tile.
        Session.TapNode("Day6");
        Session.Wait(1);

        using var picture = Session.Host.Picture();
        // Samples 7 pixels inside the tile's left edge. Height 0 is 8 pixels above the foot and 1
        // is 8 below the top. Screen coordinates count upwards and picture rows downwards, hence
        // the subtraction from the screen height.
        SKColor At(int day, float height)
        {
            var tile = Cell(day).FindByName("Tile")!.ScreenRect;
            return picture.GetPixel((int)(tile.Left + 7), (int)(Screen.Height - double.Lerp(tile.Bottom + 8, tile.Top - 8, height)));
        }

        // Day 2 has nothing solved, so its middle serves as the plain sand colour.
        var sand = At(2, 0.5f);
        var chosen = At(6, 0.5f);
        foreach (var (index, count) in solved.Index())
        {
            foreach (int third in (int[])[0, 1, 2])
            {
                // Thirds 0, 1 and 2 are sampled at heights 0, 0.5 and 1, one point in each. With
                // two puzzles solved, the foot and the middle must be gold and the top still sand.
                var colour = At(2 + index, third / 2f);
                double fromSand = Difference(colour, sand);
                if (third < count)
                {
                    Assert.True(fromSand >= 40, $"A gilded third of day {2 + index} lies {fromSand:0} from the sand.");
                    Assert.True(Difference(colour, chosen) >= 40, $"A gilded third of day {2 + index} looks like the chosen day.");
                    // 4.5 is the usual minimum contrast ratio for readable body text.
                    Assert.True(Contrast(colour, Palette.Ink) >= 4.5, $"The number is hard to read on day {2 + index}.");
                }
                else
                {
                    Assert.True(fromSand < 6, $"Day {2 + index} is gilded {third + 1} thirds up, with {count} solved.");
                }
            }
        }
    }

    [Fact]
    public void The_controls_rest_while_the_medals_fly_and_leaving_then_gives_the_top_bar_back()
    {
        FinishToday();
        // Lets the celebration get under way, so that the taps below fall while the medals fly.
        Session.Wait(1);
        foreach (string control in (string[])["PreviousMonth", "Day3", "TrophyButton", "HelpButton"])
        {
            Session.Host.Tap(Part(control));
        }

        Assert.IsType<CalendarUI>(Session.TopWindow);
        Assert.Equal((Today, CalendarAnimationFlowType.JustPassLevel), (ChosenDay, Calendar.AniFlowType));
        Assert.False(Session.CanTap(Part("PlayButton")));

        Session.Back();
        WaitForHome();
        Session.OpenCalendar();
        // Leaving cut the flight short, but the stored progress was already complete, so the
        // reopened calendar shows gold.
        Assert.Equal(CupType.Gold, Cell(31).Medal);
    }

    [Fact]
    public void The_celebration_waits_while_the_calendar_is_covered()
    {
        FinishToday();
        GameViewController.Instance.ShowDailyTrophyUI(null);
        // Ten seconds under another window must not advance the medals; they land after the
        // calendar is back on top.
        Session.Wait(10);
        Assert.Equal(CupType.Gray, Cell(31).Medal);

        Session.Back();
        Session.WaitForCalendar();
        Assert.Equal(CupType.Gold, Cell(31).Medal);
    }

    [Fact]
    public void The_last_day_of_a_month_turns_its_cup_to_gold_as_the_medal_lands()
    {
        // Passes the 30 days before today, which leaves today, the 31st, as the one that completes
        // the month.
        FinishToday(game => Enumerable.Range(1, 30).ToList().ForEach(back => game.PassDailyPuzzles(Today.AddDays(-back))));
        Assert.Equal(CupType.Silver, Cup);

        Session.WaitForCalendar();
        Assert.Equal(CupType.Gold, Cup);
        Assert.True(Session.Shows("31/31"));
    }

    [Fact]
    public void Days_lie_under_their_weekdays_and_those_to_come_cannot_be_chosen()
    {
        OpenCalendar(today: new DateOnly(2022, 1, 15));

        // Columns are 90 apart from Sunday at -270 to Saturday at 270, and rows 60 apart. The 1st
        // is a Saturday in the top row, the 2nd opens the next row, and the 31st is a Monday five
        // rows down: -5 * 60 = -300.
        Assert.Equal(
            [new(270, 0), new(-270, -60), new Vector2(-180, -300)],
            [Cell(1).Node.Position, Cell(2).Node.Position, Cell(31).Node.Position]);
        Assert.False(Part("NextMonth").Active);
        Session.Host.Tap(Cell(16));
        Assert.Equal(15, ChosenDay.Day);
    }

    [Fact]
    public void Paging_chooses_the_last_day_left_to_play_and_today_in_the_present_month()
    {
        var today = new DateOnly(2020, 3, 10);
        OpenCalendar(
            game =>
            {
                Enumerable.Range(0, 31).ToList().ForEach(day => game.PassDailyPuzzles(new DateOnly(2020, 1, 1).AddDays(day)));
                game.PassDailyPuzzles(new DateOnly(2020, 2, 29));
                game.PassDailyPuzzles(today);
            },
            today);

        // February's 29th is solved, so the 28th is chosen. January is solved throughout and falls
        // back on its last day.
        Assert.Equal([new(2020, 2, 28), new(2020, 1, 31)], [Turn("PreviousMonth"), Turn("PreviousMonth")]);
        Assert.False(Part("PreviousMonth").Active);
        // In the present month today is chosen even though it is already solved.
        Assert.Equal([new(2020, 2, 28), today], [Turn("NextMonth"), Turn("NextMonth")]);
    }

    [Fact]
    public void The_play_button_starts_an_unfinished_day_and_the_main_game_from_a_finished_one()
    {
        OpenCalendar(game => game.PassDailyPuzzles(Today));
        Session.TapNode("Day4");
        Session.TapText("Play");
        // The day ID is written as year, month and day in one number, so the 4th of January 2022
        // gives 20220104.
        Assert.Equal(20220104, new Player(Session).ReachBoard().playCtrl.currentDayID);

        Session.TapNode("TopBackButton");
        WaitForHome();
        Session.OpenCalendar();
        Session.TapNode("Day31");
        Session.TapText($"Level {Level}");
        Assert.Equal(Level, new Player(Session).ReachBoard().playCtrl.currentLevelID);
    }

    [Fact]
    public void Progress_survives_a_restart_and_a_midnight_in_the_middle_of_a_puzzle()
    {
        OpenCalendar();
        Solve();
        // The second puzzle is open when the date changes, so solving it must still count for the
        // day on which it was started.
        new Player(Session).ReachBoard();
        Session.AdvanceDays(1);
        Solve();

        Session.Restart();
        Session.OpenCalendar();
        // Silver stands for the two puzzles solved on either side of midnight. The new day,
        // reached through NextMonth, has none.
        Assert.Equal((Today, CupType.Silver), (ChosenDay, Cell(31).Medal));
        Assert.Equal(Today.AddDays(1), Turn("NextMonth"));
        Assert.Equal(CupType.Gray, Cell(1).Medal);
    }

    [Fact]
    public void A_month_that_begins_while_the_calendar_is_open_offers_no_day_after_today()
    {
        OpenCalendar();
        Session.AdvanceDays(1);

        Turn("PreviousMonth");
        // The first turn returns to the month that has just ended and the second reaches the new
        // one, where nothing after its 1st may be chosen.
        Assert.Equal([Today, Today.AddDays(1)], [Turn("NextMonth"), Turn("NextMonth")]);
    }

    [Fact]
    public void The_trophy_button_opens_the_cabinet_and_a_cup_pages_the_calendar_to_its_month()
    {
        OpenCalendar(today: new DateOnly(2022, 7, 9));
        Session.TapText("Trophies");
        var cabinet = Session.WaitFor<DailyTrophyUI>();

        var years = cabinet.FindAllInChildren<DailyTrophyUIYearItem>();
        // Months stand three to a row, 283 high. The seven months of 2022 fill three rows and the
        // twelve of 2021 four, so their blocks differ by one row: 1316 - 1033 = 283. The seventh
        // month opens the third row at -2 * 283 = -566.
        Assert.Equal([(2022, 0f), (2021, -1033), (2020, -2349)], years.Select(year => (year.GetYear(), year.Node.AnchoredPosition.Y)));
        Assert.Equal(new Vector2(-238, -566), years[0].FindAllInChildren<DailyTrophyMonthItem>()[6].Node.AnchoredPosition);

        // Scrolls the list and lets it settle, so that the cup of November 2021 can be tapped.
        Session.Drag(375, 1200, 375, 900);
        Session.Wait(2);
        Session.Tap(years[1].FindByName("DailyTrophyMonthItem_11")!);
        Session.WaitForCalendar();
        Assert.Equal(new DateOnly(2021, 11, 30), ChosenDay);

        Session.TapNode("Trophy");
        Session.WaitFor<DailyTrophyUI>();
        Session.TapNode("BackButton");
        Session.WaitForCalendar();
        Assert.True(Session.Shows("November 2021"));
    }

    [Fact]
    public void A_developer_can_pass_the_chosen_day_and_have_it_celebrated()
    {
        OpenCalendar();
        Session.TapNode("Day4");

        Calendar.TestFinishCurDay();
        Assert.Equal(CupType.Gray, Cell(4).Medal);
        // The medal is still gray right after the call; touch coming back marks the end of the
        // celebration.
        Session.WaitUntil(Calendar.IsCanTouch, "the end of the celebration");
        Assert.Equal(CupType.Gold, Cell(4).Medal);
        Assert.True(Session.Shows("1/31"));
    }

    /// <summary>How far apart two colours look, as the distance between them in CIELAB.</summary>
    private static double Difference(SKColor one, SKColor other)
    {
        var (l1, a1, b1) = Lab(one);
        var (l2, a2, b2) = Lab(other);
        return Math.Sqrt(((l1 - l2) * (l1 - l2)) + ((a1 - a2) * (a1 - a2)) + ((b1 - b2) * (b1 - b2)));
    }

    /// <summary>
    /// Ratio of the lighter to the darker luminance, each raised by 0.05, so the order of the
    /// arguments does not matter. It runs from 1 for equal colours to 1.05 / 0.05 = 21 for black on
    /// white.
    /// </summary>
    private static double Contrast(SKColor one, Color other)
    {
        double lighter = Math.Max(Light(one), Light(other)), darker = Math.Min(Light(one), Light(other));
        return (lighter + 0.05) / (darker + 0.05);
    }

    /// <summary>
    /// Goes from sRGB through XYZ, scaled to the D65 white point, to CIELAB. White gives F = 1 on
    /// all three axes, hence L = 116 - 16 = 100 with a and b near 0.
    /// </summary>
    private static (double L, double A, double B) Lab(SKColor colour)
    {
        var (r, g, b) = (Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue));
        // Near zero a straight line replaces the cube root. Black gives 16 / 116, which makes L
        // exactly 0 up to rounding.
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : (7.787 * t) + (16.0 / 116);
        double x = F(((0.4124 * r) + (0.3576 * g) + (0.1805 * b)) / 0.95047);
        double y = F((0.2126 * r) + (0.7152 * g) + (0.0722 * b));
        double z = F(((0.0193 * r) + (0.1192 * g) + (0.9505 * b)) / 1.08883);
        return ((116 * y) - 16, 500 * (x - y), 200 * (y - z));
    }

    private static double Light(SKColor colour) =>
        (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));

    /// <summary>
    /// Undoes the sRGB curve, giving 0 to 1. The pattern names the quotient for use in both
    /// branches: channel 10 (0.039) takes the straight part and 11 (0.043) the power.
    /// </summary>
    private static double Linear(byte channel) =>
        channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    /// <summary>
    /// Taps first and reads afterwards, so lists of Turn calls in an assertion page the calendar in
    /// the order written.
    /// </summary>
    private DateOnly Turn(string arrow)
    {
        Session.TapNode(arrow);
        return ChosenDay;
    }
}
