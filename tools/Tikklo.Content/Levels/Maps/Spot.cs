using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Where a card lies within its layer, in grid squares of half a card; rows count upwards.</summary>
internal readonly record struct Spot(int Row, int Column)
{
    public const int CardSize = LexiwayCoreConst.CARD_SQUARE_SIZE;

    public bool Overlaps(Spot other) => LexiwayCoreHelper.CheckCoveredInSameLayer(Row, Column, other.Row, other.Column);

    /// <summary>How many of this card's four squares lie on the cards of one layer.</summary>
    public int SquaresOn(List<Spot> layer)
    {
        var (row, column) = this;
        return layer.Where(Overlaps).Sum(card => (CardSize - Math.Abs(card.Row - row)) * (CardSize - Math.Abs(card.Column - column)));
    }
}
