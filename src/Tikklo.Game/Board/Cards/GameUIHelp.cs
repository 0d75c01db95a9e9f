namespace Tikklo.Game;

/// <summary>Works out how the cards of a found word scatter.</summary>
public static class GameUIHelp
{
    public static CardFinishFlyData GetCardFinishExplodeData(IReadOnlyCollection<GameCardItem> tempCards) => new()
    {
        midX = tempCards.Count == 0 ? 0 : tempCards.Average(card => card.Node.X),
        isLeftOneByOne = ToolMath.GetRandom(0, 100) > 50,
    };
}
