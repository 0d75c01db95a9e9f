/*
 * Lays out one block for each year, stacked downwards in a scroll list. InitExternalData takes the
 * data and calls RefreshUI, which throws away the old blocks and builds new ones. A pressed cup
 * comes back through the year block to ClickTrophy, which calls the listener in the data and then
 * closes the window.
 */
namespace Tikklo.Game;

/// <summary>The cabinet of every month's cup, year by year. Pressing a cup reports its month and closes the window.</summary>
public sealed class DailyTrophyUI : UIWindowBase
{
    public const float YEAR_BG_SIZE = 127;
    public const float YEAR_ITEM_SIZE = 168;
    public const float YEAR_ITEM_SIZE_SPACE = 16;
    public const float MONTH_ITEM_SIZE_WIDTH = 230;
    public const float MONTH_ITEM_SIZE_WIDTH_SPACE = 8;
    public const float MONTH_ITEM_SIZE_HEIGHT = 262;
    public const float MONTH_ITEM_SIZE_HEIGHT_SPACE = 21;
    public const int MONTH_LINE_COUNT = 3;

    /// <summary>Three cups are a little wider than the screen between its margins.</summary>
    private const float ListScale = 0.94f;

    private readonly Dictionary<int, DailyTrophyUIYearItem> dailyTrophyUIYearItemsDic = [];
    private BaseScrollUI list = null!;
    private BackItem backItem = null!;
    private DailyTrophyUIData? dailyTrophyUIData;

    /// <summary>Where an item lies when <paramref name="total"/> of them are centred on 0.</summary>
    public static float GetPosition(int index, int total, float cellsize, float space) => (cellsize + space) * (index - ((total - 1) / 2f));

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // A payload that is null or of another type keeps the earlier data, so the window redraws
        // what it last showed.
        dailyTrophyUIData = data as DailyTrophyUIData ?? dailyTrophyUIData;
        RefreshUI();
        backItem.Init(CloseView);
    }

    public override void RefreshUI()
    {
        SceneObjectHelper.DestroyAllChildren(list.GetItemPoint());
        // Emptied together with the list, because Add throws on a year that is already present.
        dailyTrophyUIYearItemsDic.Clear();
        float height = 0;
        foreach (var year in dailyTrophyUIData?.DailyTrophyDatas ?? [])
        {
            var block = DailyTrophyUIYearItem.Build();
            dailyTrophyUIYearItemsDic.Add(year.Year, block);
            block.Init(this, list.GetItemPoint());
            // Blocks hang down from their position, so the offset is negative. Refresh must come
            // before GetSize, which counts the months it stored. A year of 12 months takes 4 * 283
            // + 168 = 1300, and with the space the next one starts at -1316.
            block.Refresh(new Vector2(0, -height), year);
            height += block.GetSize() + YEAR_ITEM_SIZE_SPACE;
        }

        list.SetContentHeight(height);
    }

    public override void Close()
    {
        base.Close();
        SetButtonsEnabled(false);
    }

    public void ClickTrophy(int year, int month)
    {
        // With no listener a press does nothing, and the window stays open.
        if (dailyTrophyUIData?.ClickTrophy is { } report)
        {
            report(year, month);
            CloseView();
        }
    }

    [Template("UIPrefabs/TrophyUI")]
    private static DailyTrophyUI Build() => Kit.Window<DailyTrophyUI>((ui, root) =>
    {
        // Dividing by the scale makes up for the shrinking below, so the page still fills the
        // whole area under the header.
        var page = Kit.ScrollPage(Screen.Width / ListScale, (Screen.Height - Kit.HeaderHeight) / ListScale);
        ui.list = root.Add(page.Scaled(ListScale).At(0, -Kit.HeaderHeight / 2));
        root.Add(Kit.Header("DailyTrophy_Title"));
        ui.backItem = root.Add(Kit.BackButton());
    });
}
