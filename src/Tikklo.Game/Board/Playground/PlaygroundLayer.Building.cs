/*
 * Turns map cells into layers, rows and card views, and scales the whole to the room on the board.
 * CreateCardContanierByMapTemplate has to run first, since it makes the layers and rows and sets
 * centerPoint. CreateCards then adds the views one by one through CreateCardByCardData, which
 * finds the row in cardLayerDict and places the card around centerPoint. Sort orders are handed
 * down from layer to row to card.
 */
namespace Tikklo.Game;

// Laying the layers, rows and cards out, and fitting them into the board's area.
public sealed partial class PlaygroundLayer
{
    /// <summary>
    /// Cells count in half cards, so cards can overlap by half: a card at column 3 covers columns 3
    /// and 4.
    /// </summary>
    private const int SquaresPerCard = 2;

    private static readonly Vector2 SquareSize = CardLook.Size / SquaresPerCard;

    private readonly Dictionary<int, PlaygroundCardLayer> cardLayerDict = [];

    /// <summary>The middle of the board, in squares: x counts columns and y rows.</summary>
    private Vector2 centerPoint;

    /// <summary>Whether the board is fitted to its whole map, rather than to the cards that are still on it.</summary>
    public bool isScaleBaseOnLevelMap { get; set; }

    public float PlayGroundScale { get; private set; } = 1;

    public void CreateCardContanierByMapTemplate(LexiwayMapData? tempMapTemplateData, List<LexiwayCardData> cardsData)
    {
        // Clearing comes before the check for cells, so a call without cells leaves no layers,
        // while centerPoint and PlayGroundScale keep their values.
        RemoveAllCardLayer();
        List<LexiwayMapCellPos> cells = isScaleBaseOnLevelMap
            ? tempMapTemplateData?.cellList ?? []
            : [.. cardsData.Where(card => card.ShowState != LexiwayCardState.Finish).Select(card => card.cellPosData)];
        if (cells.Count == 0)
        {
            return;
        }

        CreateCardLayers(cells);
        // A whole map is measured from square 0, the remaining cards from their lowest cell. A
        // cell names the first square of its card, so the maximum gets a card's width more:
        // columns 2 to 6 span 2 to 8, with the centre at 5.
        int mapMinSqureInH = isScaleBaseOnLevelMap ? 0 : cells.Min(cell => cell.sc);
        int mapMinSqureInV = isScaleBaseOnLevelMap ? 0 : cells.Min(cell => cell.sr);
        int mapMaxSqureInH = cells.Max(cell => cell.sc) + SquaresPerCard;
        int mapMaxSqureInV = cells.Max(cell => cell.sr) + SquaresPerCard;
        centerPoint = new Vector2(mapMinSqureInH + mapMaxSqureInH, mapMinSqureInV + mapMaxSqureInV) / 2;
        PlayGroundScale = GetPlaygroundScale(mapMinSqureInH, mapMaxSqureInH, mapMinSqureInV, mapMaxSqureInV);
        CardRootLayer.SetScale(PlayGroundScale);
    }

    public IEnumerator ReCreateCards(List<LexiwayCardData> cardsData, ThemeUIConfig? themeUIConfig)
    {
        // This runs at the call itself, as the method has no yield; CreateCards starts only when
        // the returned routine is stepped.
        RemoveAllCards();
        return CreateCards(cardsData, themeUIConfig);
    }

    /// <summary>Makes a view for each card, one at a time, and only while the play screen is on top.</summary>
    public IEnumerator CreateCards(List<LexiwayCardData> cardsData, ThemeUIConfig? themeUIConfig)
    {
        // The loop spans many frames, so it walks a copy: a change to the caller's list would
        // otherwise make the enumeration throw.
        foreach (var cardData in cardsData.ToList())
        {
            yield return Wait.Until(() => GameUI.IsTop);
            CreateCardByCardData(cardData, themeUIConfig);
            yield return Wait.Seconds(GamePlayConst.CREATE_CARDS_INTERVAL);
        }
    }

    public GameCardItem CreateCardByCardData(LexiwayCardData ballData, ThemeUIConfig? themeUIConfig)
    {
        var cell = ballData.cellPosData;
        var row = cardLayerDict[cell.lay].GetCardRowByID(cell.sr)!;
        // Counted before the new card joins the row: the first takes the row's own order, the
        // third lies two steps of SORT_ORDER_PER_CARD above it.
        int sortOrder = row.GetBaseSortOrder() + (row.Node.Children.Count * GamePlayConst.SORT_ORDER_PER_CARD);

        var card = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_CARD, row)!.Get<GameCardItem>()!;
        card.SetTheme(themeUIConfig);
        card.SetPlaygroundEffectCardLayer(effectCardLayer);
        card.ResetState();
        card.SetCardData(ballData);
        card.SetSortOrder(sortOrder);
        card.PlaygroundLayerSteps = this;
        card.SelectEventHandler = CardSelectEventHandler;
        UpdateCellPos(card, cell);
        cards.Add(card);
        return card;
    }

    private static Vector2 SquareOf(LexiwayMapCellPos cell) => new(cell.sc, cell.sr);

    private static void AdjustCardLayerPos(Node layer, int layID, int layerCount) =>
        layer.Y = (layerCount - layID) * GamePlayConst.CARD_LAYER_OFFSET_Y;

    private void CardSelectEventHandler(GameCardItem card) => GameUI.CardSelectEventHandler(card);

    private void UpdateCellPos(GameCardItem cardItem, LexiwayMapCellPos cell)
    {
        // Half a card is added to get from the cell's corner to the card's middle. With
        // centerPoint at (5, 5), cell (2, 2) gives 2 + 1 - 5 = -2 squares, one full card off the
        // centre on both axes.
        cardItem.Node.Position = (SquareOf(cell) + new Vector2(SquaresPerCard / 2f) - centerPoint) * SquareSize;
        cardItem.SetOriginalPos(cardItem.Node.Position);
    }

    private void CreateCardLayers(List<LexiwayMapCellPos> cells)
    {
        int mapMaxLayerCount = cells.Max(cell => cell.lay);
        int sortOrder = 1;
        // Higher layer numbers go first and get the lower sort orders, so layer 0 lies in front.
        // After a layer of 5 cards the next starts 5 steps higher, which keeps their ranges apart.
        foreach (var layerCells in cells.GroupBy(cell => cell.lay).OrderByDescending(layer => layer.Key))
        {
            var layer = CreateCardLayer(layerCells.Key, sortOrder);
            AdjustCardLayerPos(layer.Node, layerCells.Key, mapMaxLayerCount);
            sortOrder += layer.CreateRows(layerCells.CountBy(cell => cell.sr).ToDictionary()) * GamePlayConst.SORT_ORDER_PER_CARD;
        }
    }

    private PlaygroundCardLayer CreateCardLayer(int layID, int sortOrder)
    {
        var node = SceneObjectHelper.CreateSceneObject(GamePlayConst.TEMPLATE_PLAY_GROUND_CARD_LAYER, CardRootLayer)!;
        var layer = node.Named($"CardLayer_{layID}").Get<PlaygroundCardLayer>()!;
        layer.SetBaseSortOrder(sortOrder);
        return cardLayerDict[layID] = layer;
    }

    private void RemoveAllCardLayer()
    {
        SceneObjectHelper.DestroyAllChildren(CardRootLayer);
        cardLayerDict.Clear();
    }

    private float GetPlaygroundScale(int minSquareWidthInMap, int maxSquareWidthInMap, int minSquaredHeightInMap, int maxSquaredHeightInMap)
    {
        var squares = new Vector2(maxSquareWidthInMap - minSquareWidthInMap, maxSquaredHeightInMap - minSquaredHeightInMap);
        var fit = CardRootLayer.Size / (squares * SquareSize);
        // The tighter axis decides, so that both fit: with 1.2 across and 0.9 down, the scale is
        // 0.9 before clamping. Raised to the minimum, the board can outgrow its room.
        float scale = Math.Min(fit.X, fit.Y);
        if (scale < GamePlayConst.MIN_PLAYGROUND_SCALE)
        {
            Debugger.LogDError("ok, but out of mind, playground scale is too small");
        }

        return Math.Clamp(scale, GamePlayConst.MIN_PLAYGROUND_SCALE, GamePlayConst.MAX_PLAYGROUND_SCALE);
    }
}
