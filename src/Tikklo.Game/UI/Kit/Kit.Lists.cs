namespace Tikklo.Game;

// What scrolls, and what turns pages.
public static partial class Kit
{
    /// <summary>A vertical list that recycles its cells, which <paramref name="cell"/> builds at their size.</summary>
    public static CircleScrollViewBase List(
        float width, float height, Func<IOnNode> cell, float spacing = 16, int lanes = 1, bool horizontal = false) =>
        Recycling<CircleScrollViewBase>(width, height, cell, spacing, horizontal).With(list => list.m_Row = lanes);

    /// <summary>A recycling list between a first and a last cell of other kinds.</summary>
    public static CircleScrollViewCustomStartEnd StartEndList(
        float width,
        float height,
        Func<IOnNode> first,
        Func<IOnNode> cell,
        Func<IOnNode> last,
        float spacing = 16,
        bool horizontal = false) =>
        Recycling<CircleScrollViewCustomStartEnd>(width, height, cell, spacing, horizontal)
            .With(list => (list.m_StartCellTemplate, list.m_EndCellTemplate) = (CellTemplate(first), CellTemplate(last)));

    /// <summary>Pages side by side, each as large as the list, under two arrows and a row of points.</summary>
    public static CircleScrollViewPage PageList(float width, float height, Func<IOnNode> page)
    {
        const float ArrowInset = 48;

        var list = Recycling<CircleScrollViewPage>(width, height, page, spacing: 0, horizontal: true);
        list.m_FirstArrowBtn = list.Add(ArrowButton("back").Anchored(Anchor.Left).At(ArrowInset, 0)).Node.Attach<PageArrow>();
        list.m_EndArrowBtn = list.Add(ArrowButton("forward").Anchored(Anchor.Right).At(-ArrowInset, 0)).Node.Attach<PageArrow>();
        list.m_ObjNavigation = list.Add(new Node("Navigation").Anchored(Anchor.Bottom).At(0, Margin));
        (list.m_SelectIcon, list.m_NormalIcon) = (Shapes.Rounded(Slab.Round, Palette.Indigo), Shapes.Rounded(Slab.Round, Palette.DarkSand));
        (list.m_IsShowArrow, list.m_IsOpenNavIcon, list.m_IconSize, list.m_IconSpacing) = (true, true, 16, 28);
        return list;
    }

    /// <summary>The strip that turns the pages of a dialog.</summary>
    public static PageButtonController Pager() => new Node("Pager").Sized(0, SmallestTarget).Attach<PageButtonController>().With(pager =>
    {
        (pager.lButton, pager.rButton) = (pager.Add(ArrowButton("back")), pager.Add(ArrowButton("forward")));
        (pager.NormalSprite, pager.LineSprite) = (Slab.Other.Sprite(Slab.Round), Slab.Disabled.Sprite(Slab.Round));
        pager.numberLabel = pager.Add(Label(TextStyles.Row).Sized(PageButtonController.TextWidth, SmallestTarget));
    });

    /// <summary>A vertical scroll area whose items hang from the top centre of its content.</summary>
    public static BaseScrollUI ScrollPage(float width, float height)
    {
        var area = ScrollArea.Create().Sized(width, height);
        var items = area.Content.Add(new Node("Items").Docked(Anchor.Top));
        return area.Node.Attach(new BaseScrollUI { contentLayer = area.Content, childrenLayer = items });
    }

    private static EventButtonController ArrowButton(string icon) => RoundButton(Slab.Other, icon, PageButtonController.buttonSize);

    private static Template CellTemplate(Func<IOnNode> cell) => new("Cell", () => cell().Docked(Anchor.TopLeft));

    private static T Recycling<T>(float width, float height, Func<IOnNode> cell, float spacing, bool horizontal)
        where T : CircleScrollViewBase, new() =>
        ScrollArea.Create(horizontal).Sized(width, height).Node.Attach(new T
        {
            m_Direction = horizontal ? CircleScrollView_Direction.Horizontal : CircleScrollView_Direction.Vertical,
            m_CellTemplate = CellTemplate(cell),
            m_Spacing = spacing,
        });
}
