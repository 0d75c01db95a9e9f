namespace Tikklo.Game;

/// <summary>One layer of the board, whose lower rows are drawn over its higher ones.</summary>
public sealed class PlaygroundCardLayer : Component
{
    private readonly Dictionary<int, PlaygroundCardRow> rowDict = [];
    private SortingCanvas canvas = null!;

    [Template(GamePlayConst.TEMPLATE_PLAY_GROUND_CARD_LAYER)]
    public static PlaygroundCardLayer Build() =>
        new Node().Attach<PlaygroundCardLayer>().With(layer => layer.canvas = layer.Node.Attach<SortingCanvas>());

    public int GetBaseSortOrder() => canvas.Order;

    public void SetBaseSortOrder(int baseOrder) => canvas.Order = baseOrder;

    public PlaygroundCardRow? GetCardRowByID(int squareRowID) => rowDict.GetValueOrDefault(squareRowID);

    /// <summary>Makes the rows, each with sort orders enough for its cards, and tells how many cards the layer has.</summary>
    public int CreateRows(IReadOnlyDictionary<int, int> srCardCountDict)
    {
        int cardCount = 0;
        foreach (var (row, count) in srCardCountDict.OrderByDescending(entry => entry.Key))
        {
            CreateRow(row)?.SetSortingOrder(GetBaseSortOrder() + (cardCount * GamePlayConst.SORT_ORDER_PER_CARD));
            cardCount += count;
        }

        return cardCount;
    }

    public void RemoveAllRows()
    {
        SceneObjectHelper.RecycleAllChildren(this);
        rowDict.Clear();
    }

    private PlaygroundCardRow? CreateRow(int squareRowID)
    {
        if (rowDict.ContainsKey(squareRowID))
        {
            return null;
        }

        var row = SceneObjectHelper.CreateSceneObject(GamePlayConst.TEMPLATE_PLAY_GROUND_CARD_ROW, this)!;
        return rowDict[squareRowID] = row.Named($"CardRow_{squareRowID}").Get<PlaygroundCardRow>()!;
    }
}
