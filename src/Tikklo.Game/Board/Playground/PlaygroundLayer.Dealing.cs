namespace Tikklo.Game;

// What all the cards do together: dropping in, dropping out and trading places.
public sealed partial class PlaygroundLayer
{
    private const float DropOutInterval = 0.015f;
    private const float ShuffleTurnSeconds = 0.5f;
    private const float ShuffleMoveSeconds = 0.5f;

    /// <summary>How far above its cell every card starts its drop.</summary>
    public float DropFromTopDistance { get; private set; }

    /// <summary>Lifts the drop so high that even the lowest card starts above the marker.</summary>
    public void UpdateGameCardDropDistance()
    {
        float lowest = cards.Select(card => card.GetOrignalPos().Y).Append(0).Min();
        DropFromTopDistance = CardRootLayer.FromWorld(dropFromTopPos.WorldPosition).Y - lowest;
    }

    public void InitBeforeDropDownCards() => ShowAllCards(true, withAni: false);

    public void InitAllCardBeforeDropdown() => cards.ForEach(card => card.InitBeforeDropdownFromTop());

    /// <summary>Builds the pile up from its deepest layer.</summary>
    public IEnumerator DropdownAllCardsFromTop()
    {
        SortCards(SortForDropFromTop);
        return StartDropdownFromTop();
    }

    public IEnumerator DropdownAlCardsToBottom()
    {
        UncollectedCards().ForEach(card => card.SetTriggerAreaEnable(false));
        SortCards(SortForDropToBottom);
        return StartDropdownToBottom();
    }

    public void ReadyBeforeShuffle() => ShownCards().ForEach(card => card.ClearCardStateBeforeShuffle());

    public IEnumerator TurnoverToBackfaceBeforeShuffle()
    {
        foreach (var (index, card) in ShownCards().Index())
        {
            card.TurnOverToBack(delayFrames: 0, withSound: index == 0);
        }

        yield return Wait.Seconds(ShuffleTurnSeconds);
    }

    /// <summary>Each view takes over the card and the place of the next in one random cycle, so that none stays where it was.</summary>
    public IEnumerator ShuffleWithMoveDirectly()
    {
        var views = ToolMath.RandomArray(UncollectedCards());
        var places = views.ConvertAll(GetCardViewDataBeforeShuffle);
        foreach (var (index, view) in views.Index())
        {
            var place = places[(index + 1) % places.Count];
            view.SetCardData(place.Card);
            view.SetShowState(LexiwayCardState.Hide, withAni: false, delayFrames: 0, withSound: false);
            view.SetSortOrder(place.BaseOrder);
            view.Node.SetParent(place.ParentNode, keepWorldPlacement: true);

            // Measured in the row, the way still leads there when a window pushes the play screen aside meanwhile.
            view.MoveTo(place.Position, ShuffleMoveSeconds);
        }

        yield return Wait.Seconds(ShuffleMoveSeconds);
    }

    // By layer, and within one from the bottom row up and from left to right.
    private static (int, int, int) SortForDropFromTop(LexiwayMapCellPos cell) => (-cell.lay, cell.sr, cell.sc);

    private static (int, int, int) SortForDropToBottom(LexiwayMapCellPos cell) => (cell.lay, cell.sr, cell.sc);

    private CardCellDataInView GetCardViewDataBeforeShuffle(GameCardItem view) =>
        new(DataOf(view)!, view.GetSortOrder(), view.Node.Parent!, view.Node.Position);

    private IEnumerator StartDropdownFromTop() =>
        DropInTurn(card => card.DropdownFromTop(), GamePlayConst.INTERVAL_DROPDOWN_FROM_TOP, GameCardItem.DROP_DOWN_FROMTOP_DURATION);

    private IEnumerator StartDropdownToBottom() =>
        DropInTurn(card => card.DropdownToBottom(null), DropOutInterval, GameCardItem.DROP_DOWN_TOBOTTOM_DURATION);

    private IEnumerator DropInTurn(Action<GameCardItem> drop, float interval, float dropSeconds)
    {
        var dropping = UncollectedCards();
        foreach (var card in dropping)
        {
            // The board may have been cleared since the drop began.
            if (cards.Contains(card))
            {
                drop(card);
                yield return Wait.Seconds(interval);
            }
        }

        if (dropping.Count > 0)
        {
            yield return Wait.Seconds(dropSeconds);
        }
    }

    private void SortCards(Func<LexiwayMapCellPos, (int, int, int)> keyOf)
    {
        var sorted = cards.OrderBy(card => DataOf(card) is { } data ? keyOf(data.cellPosData) : default).ToList();
        cards.Clear();
        cards.AddRange(sorted);
    }

    /// <summary>A place on the board, with the card that a shuffle has dealt to it.</summary>
    private sealed record CardCellDataInView(LexiwayCardData Card, int BaseOrder, Node ParentNode, Vector2 Position);
}
