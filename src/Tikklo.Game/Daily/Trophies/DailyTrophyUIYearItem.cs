/*
 * Arranges a year's cups in a grid and tells the window how tall the block is. Init sets the
 * window and parent, and Refresh then rebuilds the cups and stretches the panel around them. The
 * sizes come from the stored year data, so they count no rows until Refresh has run.
 */
using static Tikklo.Game.DailyTrophyUI;

namespace Tikklo.Game;

/// <summary>One year's cups in rows of three, on a panel under the year.</summary>
public sealed class DailyTrophyUIYearItem : Component
{
    private const float RowHeight = MONTH_ITEM_SIZE_HEIGHT + MONTH_ITEM_SIZE_HEIGHT_SPACE;

    private Label titleTxt = null!;
    private Node itemBgRectTransform = null!;
    private Node itemPoint = null!;
    private DailyTrophyYearData? dailyTrophyYearData;
    private DailyTrophyUI? dailyTrophyUI;

    /// <summary>A block that hangs from its position.</summary>
    public static DailyTrophyUIYearItem Build() => new Node("Year").Attach<DailyTrophyUIYearItem>().With(block =>
    {
        // Only a starting height; Refresh sets the real one from the number of rows.
        block.itemBgRectTransform = block.Add(Kit.Panel(746, YEAR_BG_SIZE).Pivoted(Anchor.Top).At(0, -56)).Node;
        block.titleTxt = block.Add(Kit.Ribbon(300).At(0, -64)).Label;
        // Cups are placed by their centres, so half a cup's height is added to put the top of the
        // first row at -152.
        block.itemPoint = block.Add(new Node("Cups").At(0, -152 - (MONTH_ITEM_SIZE_HEIGHT / 2)));
    });

    public void Init(DailyTrophyUI window, Node parent)
    {
        dailyTrophyUI = window;
        parent.Add(this);
    }

    public void Refresh(Vector2 position, DailyTrophyYearData data)
    {
        // Stored before the loop, because each cup asks GetYear for its year while it refreshes.
        dailyTrophyYearData = data;
        Node.At(position);
        SceneObjectHelper.DestroyAllChildren(itemPoint);
        foreach (var (index, month) in data.DailyTrophyMonthDatas.Index())
        {
            // Index 7 gives row 2 and column 1, the middle of the third row. The columns lie at
            // -238, 0 and 238.
            var (row, column) = Math.DivRem(index, MONTH_LINE_COUNT);
            float x = GetPosition(column, MONTH_LINE_COUNT, MONTH_ITEM_SIZE_WIDTH, MONTH_ITEM_SIZE_WIDTH_SPACE);
            var cup = DailyTrophyMonthItem.Build().Named($"{nameof(DailyTrophyMonthItem)}_{month.Month}");
            cup.Init(this, itemPoint);
            cup.Refresh(new Vector2(x, row * -RowHeight), month);
        }

        titleTxt.Text = $"{data.Year}";
        // A part-filled row counts as a whole one: 7 months need 3 rows, 849 high, and a panel of
        // 976.
        itemBgRectTransform.Height = GetItemSize() + YEAR_BG_SIZE;
    }

    /// <summary>The height of the rows of cups.</summary>
    public float GetItemSize() =>
        MathF.Ceiling((dailyTrophyYearData?.DailyTrophyMonthDatas.Count ?? 0) / (float)MONTH_LINE_COUNT) * RowHeight;

    public float GetSize() => GetItemSize() + YEAR_ITEM_SIZE;

    public int GetYear() => dailyTrophyYearData?.Year ?? 0;

    public void ClickTrophy(int month)
    {
        if (dailyTrophyYearData is { } data)
        {
            dailyTrophyUI?.ClickTrophy(data.Year, month);
        }
    }
}
