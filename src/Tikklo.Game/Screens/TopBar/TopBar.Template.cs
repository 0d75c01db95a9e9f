/*
 * Builds the node tree of the top bar and fills in the button and coin fields that the rest of the
 * class works on. Build is registered under the template key that GetTopBar instantiates, and Init
 * has to follow before the bar has its callbacks.
 */
namespace Tikklo.Game;

public sealed partial class TopBar
{
    public const float Height = 112;

    private TopButton menuTopButton = null!;
    private TopButton backTopButton = null!;
    private TopButton dictionaryTopButton = null!;
    private TopButton calendarTopButton = null!;
    private TopButton chapterTopButton = null!;
    private CoinBar coinBar = null!;
    private SortingCanvas baseCanvas = null!;

    [Template(GamePlayConst.TEMPLATE_TOP_BAR)]
    public static TopBar Build()
    {
        var root = new Node().Stretched();
        // The row is 8 shorter than Height, so 112 gives 104.
        var row = root.Add(new Node("Row").Sized(Screen.Width, Height - 8).Docked(Anchor.Top).At(0, -8));
        return root.Attach(new TopBar
        {
            baseCanvas = root.Attach<SortingCanvas>(),
            menuTopButton = row.Add(TopButton.Build()),
            backTopButton = row.Add(TopButton.Build()),
            dictionaryTopButton = row.Add(TopButton.Build()),
            calendarTopButton = row.Add(TopButton.Build()),
            chapterTopButton = row.Add(TopButton.Build()),
            coinBar = row.Add(CoinBar.Build().Docked(Anchor.Right).At(-Kit.Margin, 0)),
        });
    }
}
