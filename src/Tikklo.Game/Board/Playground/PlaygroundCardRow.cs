namespace Tikklo.Game;

/// <summary>The cards of one layer that start on the same row.</summary>
public sealed class PlaygroundCardRow : Component
{
    private SortingCanvas canvas = null!;

    [Template(GamePlayConst.TEMPLATE_PLAY_GROUND_CARD_ROW)]
    public static PlaygroundCardRow Build() =>
        new Node().Attach<PlaygroundCardRow>().With(row => row.canvas = row.Node.Attach<SortingCanvas>());

    public int GetBaseSortOrder() => canvas.Order;

    public void SetSortingOrder(int order) => canvas.Order = order;
}
