namespace Tikklo.Game;

// Keeping the card views in line with the engine. Every routine ends with a full refresh, so they agree once the last has ended.
public abstract partial class BaseGameUI
{
    private const int TurnStaggerFrames = 2;

    /// <summary>A card that turns over gets its hint mark this much later, when its face shows.</summary>
    private const int HintMarkDelayFrames = 20;

    /// <summary>Ice and highlights wait this long for the uncovered cards to turn over.</summary>
    private const float UncoverSeconds = 0.3f;

    private readonly List<GameCardItem> selectCardList = [];
    private readonly List<GameCardItem> cardInCardHintList = [];

    private bool isShuffling;

    /// <summary>While an item has the engine ahead of the views, the refreshes of earlier moves are left to the item's own.</summary>
    private bool IsRefreshHeld => isShuffling || IsRemovingCards;

    private bool HasFrozenCards => baseUIData.FreezeType == LexiwayCardFreezeType.WithFreeze;

    /// <summary>In this order the cards turn over in diagonal waves.</summary>
    private static (int Diagonal, int Row) DiagonalOf(LexiwayCardData card) =>
        (card.cellPosData.sr + card.cellPosData.sc, card.cellPosData.sr);

    private void UpdateCardsStateInPlay(
        bool onInit = false, bool isTempBack = false, bool onDropOver = false, bool forceImmediately = false)
    {
        if (IsRefreshHeld)
        {
            return;
        }

        playCtrl.UpdateSnapshotData();
        selectCardList.Clear();
        cardInCardHintList.Clear();
        bool animated = !onInit && !forceImmediately;
        int shown = 0;
        foreach (var data in playCtrl.GetAllCardsData().OrderBy(DiagonalOf))
        {
            if (playground.GetCardByID(data.ID, isNullAccept: true) is not { } card)
            {
                continue;
            }

            var state = isTempBack ? LexiwayCardState.Hide : data.ShowState;
            bool turns = card.SetShowState(state, animated, shown * TurnStaggerFrames, withSound: !isTempBack && IsHeard(shown));
            shown += animated && state == LexiwayCardState.Show ? 1 : 0;
            if (!onInit)
            {
                UpdateMarks(card, data, turns ? (shown * TurnStaggerFrames) + HintMarkDelayFrames : 0, withExplode: !(turns && onDropOver));
            }

            ListByMarks(card, data);
        }
    }

    private void UpdateMarks(GameCardItem card, LexiwayCardData data, int hintDelayFrames, bool withExplode)
    {
        if (card.CheckSelect() != data.ChooseState)
        {
            card.SetSelect(data.ChooseState);
        }

        if (card.CheckIsInCardHint() == data.CardHintState)
        {
            return;
        }

        if (hintDelayFrames == 0)
        {
            card.SetIsInTelescope(data.CardHintState, onInit: false, withExplode);
            return;
        }

        // By then the card may have been collected, or its mark taken away.
        StartRoutine(TimeUtil.WaitForFramesEnumerator(hintDelayFrames, () =>
        {
            if (!isShuffling && CardList.Contains(card))
            {
                card.SetIsInTelescope(cardInCardHintList.Contains(card), onInit: false, withExplode);
            }
        }));
    }

    private void ListByMarks(GameCardItem card, LexiwayCardData data)
    {
        if (data.ChooseState)
        {
            selectCardList.Add(card);
        }

        if (data.CardHintState)
        {
            cardInCardHintList.Add(card);
        }
    }

    private void UpdateCardsStateInSelect(List<int> selectCardIDs, bool withCardHint, bool isWordFinished, bool addToSelect)
    {
        foreach (var (index, id) in selectCardIDs.Index())
        {
            if (playground.GetCardByID(id, isNullAccept: true) is not { } card)
            {
                continue;
            }

            card.SelectOrder = index + 1;
            card.SetSelect(true, withScale: !isWordFinished, withForceUpdate: addToSelect && index == selectCardIDs.Count - 1);
            if (withCardHint && !card.CheckIsInCardHint())
            {
                card.SetIsInTelescope(true, onInit: false, withCardHintExplode: true);
            }
        }
    }

    /// <summary>Brings the ice and the answer area's highlights up to date with the cards that have just come into view.</summary>
    private void RefreshAfterUncovering(ShowFreezeRefreshType refreshType)
    {
        if (!IsRefreshHeld)
        {
            playCtrl.UpdateSnapshotData();
            UpdateAnswerAreaItemShowState(forceHide: false, UncoverSeconds);
            UpdateCardFreezeState(refreshType, UncoverSeconds);
        }
    }

    private void UpdateAnswerAreaItemShowState(bool forceHide, float delay) => answerAreaLayer.UpdateLetterLayerShowState(forceHide, delay);

    private void UpdateCardFreezeState(ShowFreezeRefreshType refreshType, float delay)
    {
        if (HasFrozenCards)
        {
            After(delay, () =>
            {
                if (!IsRefreshHeld)
                {
                    playground.UpdateCardFreezeState(refreshType);
                }
            });
        }
    }

    private void UnSelectAllCards()
    {
        playground.UnSelectCards(playground.GetAllCards());
        selectCardList.Clear();
    }

    private void UnSelectCardsInLogic(List<GameCardItem> cards) => selectCardList.RemoveAll(cards.Contains);

    private void UnCardHintCardsInLogic(List<GameCardItem> cards) => cardInCardHintList.RemoveAll(cards.Contains);

    /// <summary>Takes the views out of the board's care, so that no refresh touches them while they fly off.</summary>
    private void RemoveCardFromPlayInLogic(List<GameCardItem> cards)
    {
        UnSelectCardsInLogic(cards);
        UnCardHintCardsInLogic(cards);
        cards.ForEach(card => playground.RemoveCardItem(card));
    }
}
