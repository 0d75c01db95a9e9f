/*
 * Checks how the board lays out, scales, orders, drops, shuffles and freezes its cards. Lay puts
 * hand-made cards on the board for the geometry tests, while Start loads a real level, lays its
 * cards and returns the engine, so that views can be compared with card data by ID. Rows count
 * upwards and layer 1 is in front. Positions are relative to the parent unless a test asks for
 * screen coordinates.
 */
namespace Tikklo.Game.Tests;

public sealed class PlaygroundLayerTests : BootedGameTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so Scenes.Root has to be usable by then.
    /// </summary>
    private readonly PlaygroundLayer board = Scenes.Root.Add(PlaygroundLayer.Build());

    /// <summary>
    /// Drops what was logged while the board was built, since the scale test counts errors.
    /// </summary>
    public PlaygroundLayerTests() => Errors.Clear();

    private List<GameCardItem> Cards => board.GetAllCards();

    /// <summary>
    /// A column is 97 wide. Cards in columns 2 and 6 are centred on column 4, which puts the first
    /// at 2 * -97 = -194. Measured by the map, columns 0 to 6 are centred on 3, so the same card
    /// lies at -97.
    /// </summary>
    [Theory]
    [InlineData(false, 0, -194)]
    [InlineData(false, 2, -194)]
    [InlineData(true, 2, -97)] // a map is measured from its corner, whether or not a card lies there
    public void The_board_is_centred_on_its_cards_or_on_its_map(bool byMap, int firstColumn, float firstX)
    {
        board.isScaleBaseOnLevelMap = byMap;
        Lay(Card(1, layer: 1, row: 0, firstColumn), Card(2, layer: 1, row: 2, firstColumn + 4));

        Assert.Equal(new Vector2(firstX, -47.5f), Cards[0].Node.Position);
    }

    /// <summary>
    /// A card is 194 wide and the board has 710 to give. Up to column 6 it needs 6 * 97 + 194 =
    /// 776, hence 710 / 776. Up to column 4 it needs 582, which would allow 1.22 but is capped at
    /// 1.1. Column 30 would need about 0.23, so the scale stops at 0.4 and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(4, 1.1f, false)]
    [InlineData(6, 710f / 776, false)]
    [InlineData(30, 0.4f, true)]
    public void The_scale_fits_the_board_within_limits(int lastColumn, float scale, bool complains)
    {
        Lay(Card(1, layer: 1, row: 0, column: 0), Card(2, layer: 1, row: 0, lastColumn));

        Assert.Equal(scale, board.PlayGroundScale, 0.001f);
        Assert.Equal(complains, Errors.Count > 0);
    }

    [Fact]
    public void Front_layers_and_lower_rows_are_drawn_later_with_two_orders_to_a_card()
    {
        Lay(Card(1, 1, 2, 0), Card(2, 1, 2, 2), Card(3, 1, 4, 0), Card(4, 3, 2, 0));

        // Layer 3 is drawn first, then row 4, then row 2 from left to right, in steps of 2. The
        // card two layers back also lies 16 units lower, before scaling.
        Assert.Equal([5, 7, 3, 1], Cards.Select(card => card.GetSortOrder()));
        Assert.Equal(16 * board.PlayGroundScale, Cards[0].Node.ScreenPosition.Y - Cards[3].Node.ScreenPosition.Y, 0.01f);
    }

    [Fact]
    public void Every_level_fits_the_board_with_cards_that_are_easy_to_tap()
    {
        // Half a unit of slack keeps rounding from failing a card that touches the edge.
        var room = board.Node.ScreenRect.Inflate(0.5f);
        for (int level = 1; level <= 500; level++)
        {
            Start(level);
            var rects = Cards.ConvertAll(card => card.Node.ScreenRect);
            Assert.True(rects.TrueForAll(rect => room.Contains(rect.Min) && room.Contains(rect.Max)), $"Level {level}");
            // One card is enough here, as a single scale serves the whole board.
            Assert.True(Cards[0].Node.ScreenRect.Height >= Kit.SmallestTarget);
            Fixture.Host.Step();
        }
    }

    [Fact]
    public void Cards_drop_from_above_the_screen_and_land_deepest_first()
    {
        var play = Start(58);
        // The board is moved before the drop distance is worked out, and the cards are lifted
        // after that. Each step builds on the one before.
        board.Node.Y = -188;
        board.UpdateGameCardDropDistance();
        board.InitAllCardBeforeDropdown();
        Assert.All(Cards, card => Assert.True(card.Node.ScreenRect.Bottom > Screen.Height));

        var drop = board.StartRoutine(board.DropdownAllCardsFromTop());
        Assert.True(Fixture.Host.RunUntil(() => drop.IsDone));

        var layers = Cards.ConvertAll(card => play.GetCardData(card.CardDataID, false)!.cellPosData.lay);
        // The list must run from the highest layer, which is the deepest, down to the front one.
        Assert.Equal(layers.OrderDescending(), layers);
        Assert.All(Cards, card => Assert.Equal(card.GetOrignalPos(), card.Node.Position));
    }

    [Fact]
    public void A_shuffle_moves_every_view_to_the_place_of_its_new_card_even_while_the_board_is_pushed_aside()
    {
        var play = Start(58);
        // Remembers the place of each card ID before the shuffle. Afterwards a view carries
        // another ID, and must stand where the card of that ID stood.
        var places = Cards.ToDictionary(card => card.CardDataID, card => (card.Node.Parent, card.Node.Position, card.GetSortOrder()));
        var oldIds = Cards.ConvertAll(card => card.CardDataID);
        play.UseShuffle(withoutCost: true);

        board.StartRoutine(board.ShuffleWithMoveDirectly());
        Fixture.Host.Run(0.2f);
        // Shifts the board sideways while the cards are on their way. Local positions must still
        // come out exactly, so the movement may not rely on screen places taken at its start.
        board.Node.X = 1500;
        Fixture.Host.Run(0.4f);

        Assert.All(Cards.Zip(oldIds), pair => Assert.NotEqual(pair.Second, pair.First.CardDataID));
        Assert.All(Cards, card =>
        {
            Assert.Equal(places[card.CardDataID], (card.Node.Parent, card.Node.Position, card.GetSortOrder()));
            Assert.Equal(play.GetCardData(card.CardDataID, false)!.Info, card.CardDataInfo);
        });
    }

    [Fact]
    public void Open_cards_that_no_open_answer_needs_are_frozen_except_before_a_shuffle()
    {
        Start(3);

        board.UpdateCardFreezeState(ShowFreezeRefreshType.Normal);
        Assert.Equal(["RAB", "TUR"], Cards.Where(card => card.IsCardFreezedInView()).Select(card => card.CardDataInfo).Order());

        board.UpdateCardFreezeState(ShowFreezeRefreshType.BeforeShuffle);
        Assert.DoesNotContain(Cards, card => card.IsCardFreezedInView());
        // Only the view is thawed before a shuffle; the board still reports the same two cards as
        // frozen.
        Assert.Equal(2, board.GetAllFreezeCards().Count);
    }

    private static LexiwayCardData Card(int id, int layer, int row, int column) =>
        new() { ID = id, cellPosData = new LexiwayMapCellPos { Id = id, lay = layer, sr = row, sc = column } };

    private MainPlayCtrl Start(int level)
    {
        var play = Fixture.StartMainLevel(level);
        // Init hands the board its engine before the level's cards are laid.
        board.Init(play, null!);
        Lay([.. play.GetAllCardsData()]);
        return play;
    }

    private void Lay(params LexiwayCardData[] cards)
    {
        // Clears the board first, so that levels can be laid one after another. The containers
        // come from the map and must exist before the cards that go into them.
        board.RemoveAllCards();
        board.CreateCardContanierByMapTemplate(new LexiwayMapData { cellList = [.. cards.Select(card => card.cellPosData)] }, [.. cards]);
        Array.ForEach(cards, card => board.CreateCardByCardData(card, ThemeUIConfigMgr.Instance.GetThemeUIConfig(1)));
    }
}
