namespace Tikklo.Puzzle;

/// <summary>The rules that need no board: how cells overlap, and what makes a level valid.</summary>
public static partial class LexiwayCoreHelper
{
    public const int SUB_LEVEL_COUNT_PER_DAY = 3;
    public const int MIN_SUBWORD_LENGTH = 1;
    public const int MAX_SUBWORD_LENGTH = 5;

    private const float NextLayerWeight = 1f;
    private const float DeeperLayerWeight = 0.5f;

    /// <summary>Whether a card on <paramref name="targetCardPos"/> covers one on <paramref name="checkCardPos"/>.</summary>
    public static bool CheckCovered(LexiwayMapCellPos checkCardPos, LexiwayMapCellPos targetCardPos) =>
        targetCardPos.lay < checkCardPos.lay && CheckCoveredInSameLayer(checkCardPos, targetCardPos);

    /// <summary>Whether two cards overlap, whatever their layers.</summary>
    public static bool CheckCoveredInSameLayer(int checkedSquareRow, int checkedSquareCol, int squareRow, int squareCol) =>
        Math.Abs(checkedSquareRow - squareRow) < LexiwayCoreConst.CARD_SQUARE_SIZE
        && Math.Abs(checkedSquareCol - squareCol) < LexiwayCoreConst.CARD_SQUARE_SIZE;

    public static bool CheckCoveredInSameLayer(LexiwayMapCellPos checkCardPos, LexiwayMapCellPos targetCardPos) =>
        CheckCoveredInSameLayer(checkCardPos.sr, checkCardPos.sc, targetCardPos.sr, targetCardPos.sc);

    public static bool CheckCoveredInSameLayer(LexiwayMapCellPos checkCardPos, IEnumerable<LexiwayMapCellPos> others) =>
        others.Any(other => CheckCoveredInSameLayer(checkCardPos, other));

    public static int CellDistance(int checkedSquareRow, int checkedSquareCol, int squareRow, int squareCol) =>
        Math.Abs(checkedSquareRow - squareRow) + Math.Abs(checkedSquareCol - squareCol);

    /// <summary>How much of the map a card on this cell covers.</summary>
    public static float GetCellPosDicoverWeight(LexiwayMapCellPos checkCardPos, List<LexiwayMapCellPos> allCardPosList) => allCardPosList
        .Where(cell => CheckCovered(cell, checkCardPos))
        .Sum(cell => cell.lay == checkCardPos.lay + 1 ? NextLayerWeight : DeeperLayerWeight);

    /// <summary>A set of bits, one for each piece.</summary>
    public static int GetInitStoreSubwordData(int subwordCount) => (1 << subwordCount) - 1;

    public static bool CheckIndexInStore(int storeData, int subwordIndex) => (storeData & (1 << subwordIndex)) != 0;

    public static int GetStoreDataAfterRemoveIndex(int storeData, int subwordIndexe) => storeData - (1 << subwordIndexe);
}
