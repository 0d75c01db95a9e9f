/*
 * Drives the scrolling lists, nested scroll areas and the pager through simulated drags and taps,
 * then reads back which cells, icons or page requests came of it. List tests mostly go through
 * Show, which places a list, records each fill in a shared field and only then gives it a count.
 * Live gives the active cells in number order, leaving out those kept for reuse. Pager tests hand
 * over an owner callback whose answer accepts or refuses a page. Gestures are followed by a run of
 * simulated time wherever the outcome depends on movement after the release.
 */
namespace Tikklo.Game.Tests;

public sealed class ListTests : WidgetTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Numbers given to the fill callback, in call order. They count from 1 while cell names count
    /// from 0, so fill 1 belongs to cell "0". xUnit builds a new instance for each case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<int> filled = [];

    [Fact]
    public void A_list_of_a_thousand_rows_keeps_only_the_cells_in_sight()
    {
        var list = Show(Kit.List(400, 500, () => Cell(400, 90), spacing: 10), 1000);
        // A row takes 90 + 10 = 100, so five rows fill the height of 500; the sixth begins exactly
        // on the lower edge and is filled too.
        Assert.Equal([1, 2, 3, 4, 5, 6], filled);

        Host.Drag(Middle, Middle + new Vector2(0, 240), frames: 4);
        Host.Run(3);
        // The drag of 240 alone would reach about row 8, so passing 10 shows that the list coasts
        // on after the release.
        Assert.True(filled.Max() > 10);
        // Movement is in one direction, so a repeated number would mean that a row still in sight
        // had been filled again.
        Assert.Equal(filled.Distinct(), filled);

        list.Progress = 1;
        Host.Step();
        Assert.Equal(["995", "996", "997", "998", "999"], Live(list).Select(cell => cell.Name));
        // This count includes inactive cells, which Live hides, so it shows that the pool itself
        // stays small after the jump to the end.
        Assert.InRange(list.m_ScrollRect.Content.Children.Count, 5, 7);
    }

    /// <summary>
    /// With two lanes, item 1 lies beside item 0 across the axis, and item 4 opens the third line
    /// along it: 2 * (50 + 10) = 120 down, or 2 * (100 + 10) = 220 to the right.
    /// </summary>
    [Theory]
    [InlineData(false, 110, 0, 0, -120)]
    [InlineData(true, 0, -60, 220, 0)]
    public void Items_fill_the_lanes_before_they_go_along_the_axis(bool horizontal, float x1, float y1, float x4, float y4)
    {
        var list = Show(Kit.List(240, 150, () => Cell(100, 50), spacing: 10, lanes: 2, horizontal), 5);
        var corner = new Vector2(list.Node.ScreenRect.Left, list.Node.ScreenRect.Top);
        AssertNear(new Vector2(x1, y1), Live(list)[1].ScreenPosition - corner);
        AssertNear(new Vector2(x4, y4), Live(list)[4].ScreenPosition - corner);
        // The gap after the last line counts as content: three lines give 3 * 60 - 150 = 30
        // vertically and 3 * 110 - 240 = 90 horizontally.
        Assert.Equal(horizontal ? new Vector2(90, 0) : new Vector2(0, 30), list.m_ScrollRect.Range);
    }

    [Fact]
    public void Showing_a_list_again_refills_it_and_scrolls_back_only_for_another_count()
    {
        var list = Show(Kit.List(400, 250, () => Cell(400, 100), spacing: 0), 10);
        list.m_ScrollRect.Offset = new Vector2(0, 150);
        filled.Clear();
        list.ShowList(10);
        Assert.Equal(150, list.m_ScrollRect.Offset.Y);
        // At offset 150 the view spans 150 to 400. That touches rows 1 to 4, the last only at its
        // edge, which the callback numbers 2 to 5.
        Assert.Equal([2, 3, 4, 5], filled);

        list.ShowList(2);
        Assert.Equal(0, list.m_ScrollRect.Offset.Y);
        Assert.Equal(["0", "1"], Live(list).Select(cell => cell.Name));
    }

    /// <summary>
    /// Each arrow depends on the scroll position: neither shows when two cells fit the view, only
    /// the end arrow at progress 0, both half way, and only the first arrow at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, false, false)]
    [InlineData(false, 20, 0, false, true)]
    [InlineData(false, 20, 0.5f, true, true)]
    [InlineData(true, 20, 0, false, true)]
    [InlineData(true, 20, 1, true, false)]
    public void Hint_arrows_point_to_where_there_is_more(bool horizontal, int count, float progress, bool toFirst, bool toEnd)
    {
        var list = Kit.List(300, 300, () => Cell(100, 100), horizontal: horizontal);
        // Bare nodes are enough here because only their Active flag is read. They are assigned
        // before Show, so the list already has them when it gets its count.
        var (first, end) = (list.m_PointingFirstArrow, list.m_PointingEndArrow) = (new Node(), new Node());
        Show(list, count).Progress = progress;
        Host.Step();
        Assert.Equal((toFirst, toEnd), (first!.Active, end!.Active));
    }

    [Fact]
    public void The_first_and_last_cells_can_be_of_other_kinds()
    {
        var list = Show(Kit.StartEndList(400, 600, () => Cell(400, 30), () => Cell(400, 100), () => Cell(400, 50), spacing: 10), 4);
        // Each position is the sum of the heights and gaps before it: 30 + 10 = 40, then 40 + 110
        // = 150, then 150 + 110 = 260.
        Assert.Equal([(0, 30), (-40, 100), (-150, 100), (-260, 50)], Layout());

        list.ShowList(2);
        // Asking for 1 still leaves both special cells in place, as the layout below shows.
        list.ShowList(1);
        Assert.Equal([(0, 30), (-40, 50)], Layout());
        // The end cell has to move from -40 to -150 to make room for an ordinary cell between the
        // two.
        list.ShowList(3);
        Assert.Equal([(0, 30), (-40, 100), (-150, 50)], Layout());

        List<(float, float)> Layout() => Live(list).ConvertAll(cell => (cell.AnchoredPosition.Y, cell.Height));
    }

    /// <summary>
    /// Showing the list reports page 1. The swipe back at the first page and the last swipe forward
    /// add nothing, and the double tap on the end arrow adds a single page, which gives 1, 2, 1, 2,
    /// 3.
    /// </summary>
    [Fact]
    public void A_page_list_turns_one_page_for_a_drag_or_a_double_tap_and_stops_at_its_ends()
    {
        List<int> pages = [];
        var list = Show(Kit.PageList(500, 300, () => Cell(500, 300)).With(each => each.m_FuncOnClickCallBack = pages.Add), 3);
        Swipe(100);
        Swipe(-100);
        Assert.Equal(0.5f, list.Progress, 0.0001f);

        Host.Tap(list.m_FirstArrowBtn!);
        Host.Run(1);
        Host.Tap(list.m_EndArrowBtn!);
        Host.Tap(list.m_EndArrowBtn!);
        Swipe(-100);
        Swipe(-100);
        Assert.Equal([1, 2, 1, 2, 3], pages);
        // At the last page the end arrow is shrunk to nothing while the first arrow keeps its full
        // size.
        Assert.Equal((1, 0), (list.m_FirstArrowBtn!.Node.Scale.X, list.m_EndArrowBtn!.Node.Scale.X));

        // A drag of 100 is well under half of a 500 wide page, so the turn follows from the
        // direction of the drag and not from the nearest page.
        void Swipe(float by)
        {
            Host.Drag(Middle, Middle + new Vector2(by, 0));
            Host.Run(1);
        }
    }

    /// <summary>
    /// Pages are 140 wide, so 40 is under half a page and falls back to page 0, while 260 / 140 is
    /// about 1.86 and settles on page 2. The index counts from 0, and progress is the page divided
    /// by the four steps between five pages.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(-260, 2)]
    public void A_page_list_with_a_big_range_settles_on_the_nearest_page(float drag, int page)
    {
        var list = Show(Kit.PageList(140, 300, () => Cell(140, 300)).With(each => each.m_IsBigRange = true), 5);
        Host.Drag(Middle + new Vector2(0, 80), Middle + new Vector2(drag, 80));
        Host.Run(1);
        Assert.Equal((page, page / 4f), (list.m_NowIndex, MathF.Round(list.Progress, 4)));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_page_list_has_a_stop_and_an_icon_for_each_item_and_keeps_those_of_a_longer_list_out_of_sight(int count)
    {
        // The longer list comes first so that there are icons left over: all six stay as children,
        // and those beyond the new count must be inactive.
        var list = Show(Kit.PageList(140, 300, () => Cell(140, 300)), 6);
        list.ShowList(count);
        list.SetToPageIndex(2);
        Host.Run(1);

        var icons = list.m_ObjNavigation!.Children;
        float spacing = list.m_IconSpacing;
        Assert.Equal(6, icons.Count);
        // Icon 2 sits at the centre for both counts, as 4 / 2 and 5 / 2 are both 2 in whole
        // numbers. Four icons therefore lie at -2, -1, 0 and 1 spacings.
        Assert.Equal(Enumerable.Range(0, count).Select(i => (i - 2) * spacing), icons.Where(icon => icon.Active).Select(icon => icon.X));
        Assert.Equal(
            Enumerable.Range(0, count).Select(i => i == 1 ? list.m_SelectIcon : list.m_NormalIcon),
            icons.Take(count).Select(icon => icon.Get<Image>()!.Sprite));
        Assert.Equal(1f / (count - 1), list.Progress, 0.0001f);
    }

    /// <summary>
    /// The larger component of the drag decides which area moves, and the other must stay exactly
    /// where it was.
    /// </summary>
    [Theory]
    [InlineData(-120, 40, true)]
    [InlineData(-40, 120, false)]
    public void A_drag_across_a_nested_area_scrolls_the_one_around_it(float x, float y, bool movesOuter)
    {
        var outer = Place(ScrollArea.Create(horizontal: true).Sized(400));
        outer.Content.Width = 1200;
        var inner = outer.Content.Add(ScrollArea.Create<ScrollRectExecuteEvent>().Docked(Anchor.Left).Sized(400));
        inner.Content.Height = 1200;
        // Links the inner area to the outer one, to which it passes the sideways drag.
        inner.Init(outer.Node);
        Host.Drag(Middle, Middle + new Vector2(x, y));
        Assert.Equal((movesOuter, !movesOuter), (outer.Offset.X > 0, inner.Offset.Y > 0));
    }

    /// <summary>
    /// Each point adds 40 to the width: 3 * 40 + 124 = 244 and 6 * 40 + 124 = 364. From seven pages
    /// on, text replaces the points, and index 2 reads as page 3.
    /// </summary>
    [Theory]
    [InlineData(3, 244, 3, "")]
    [InlineData(6, 364, 6, "")]
    [InlineData(7, 272, 0, "3 / 7")]
    public void The_pager_shows_points_for_up_to_six_pages(int pages, float width, int points, string text)
    {
        var pager = Place(Kit.Pager());
        // A first set of five points shows that the second Init leaves none of them behind to be
        // counted.
        pager.Init(5, 0, null);
        pager.Init(pages, 2, null);
        Assert.Equal((width, text), (pager.Node.Width, pager.numberLabel.Text));
        Assert.Equal(points, pager.FindAllInChildren<PagePointController>().Count);
    }

    [Fact]
    public void The_pager_lays_its_points_out_between_its_arrows()
    {
        var pager = Place(Kit.Pager());
        pager.Init(3, 0, null);
        Assert.Equal((-91, 91), (pager.lButton.Node.X, pager.rButton.Node.X));
        Assert.Equal([-40, 0, 40], pager.FindAllInChildren<PagePointController>().Select(point => point.Node.X));
    }

    [Theory]
    [InlineData(1, 0, 0, false, true)] // one page: only forward can be tapped
    [InlineData(4, -2, 0, false, true)]
    [InlineData(4, 2, 2, true, true)]
    [InlineData(4, 9, 3, true, false)]
    public void An_arrow_that_leads_nowhere_is_greyed_and_lets_taps_through(int pages, int asked, int page, bool back, bool forward)
    {
        int calls = 0;
        var pager = Place(Kit.Pager());
        pager.Init(pages, 1, _ => ++calls > 0);
        pager.SetIndex(asked, needCallback: false);
        // The requests -2 and 9 are clamped to the first and last page. A count of 0 shows that
        // neither Init nor a SetIndex without callback asks the owner.
        Assert.Equal((page, 0), (pager.CurrentIndex, calls));
        Assert.Equal((back, forward), (Usable(pager.lButton), Usable(pager.rButton)));

        // An arrow is usable only if it both catches the pointer and wears the normal sprite.
        bool Usable(EventButtonController arrow) =>
            arrow.clickArea.CatchesPointer && arrow.animTarget.Get<Image>()!.Sprite == pager.NormalSprite;
    }

    [Fact]
    public void A_single_page_asks_for_itself_again_when_its_forward_arrow_is_tapped()
    {
        List<int> asked = [];
        var pager = Place(Kit.Pager());
        pager.Init(1, 0, Noting(asked, _ => true));
        pager.SetIndex(0, needCallback: false);
        Host.Tap(pager.rButton);
        Assert.Equal([0], asked);
    }

    [Fact]
    public void The_pager_asks_its_owner_for_each_page_and_never_leaves_the_range()
    {
        List<int> asked = [];
        var pager = Place(Kit.Pager());
        // The owner refuses page 2, so the pager is asked for it but stays on index 1, shown as "2
        // / 3".
        pager.InitUseText(3, 0, Noting(asked, page => page != 2));
        pager.SetIndex(0, needCallback: false);
        Array.ForEach([pager.lButton, pager.rButton, pager.rButton, pager.rButton], arrow => Host.Tap(arrow));
        pager.SetButtonState(false);
        // From index 1 this tap would ask for page 0; with the buttons off it must add nothing.
        Host.Tap(pager.lButton);
        Assert.Equal([1, 2], asked);
        Assert.Equal("2 / 3", pager.numberLabel.Text);
    }

    private static Node Cell(float width, float height) => new Node().Sized(width, height);

    /// <summary>
    /// Reused cells need not lie in order among the children, so they are sorted by name. Padding
    /// makes the text order numeric, with "9" before "10".
    /// </summary>
    private static List<Node> Live(CircleScrollViewBase list) =>
        [.. list.m_ScrollRect.Content.Children.Where(cell => cell.Active).OrderBy(cell => cell.Name.PadLeft(4))];

    private T Show<T>(T list, int count)
        where T : CircleScrollViewBase
    {
        // The callback is set before the count is given, so the very first fills are recorded as
        // well.
        Place(list).Init((_, index) => filled.Add(index));
        list.ShowList(count);
        return list;
    }

    /// <summary>An owner's answer to the pager, which also notes each page asked for.</summary>
    private static PageButtonController.ClickCallback Noting(List<int> asked, Func<int, bool> answer) => page =>
    {
        asked.Add(page);
        return answer(page);
    };
}
