namespace Tikklo.Game;

/// <summary>The cards that the board would have to add, remove or redraw to catch up with the engine.</summary>
public sealed class GameUIDeltaCard
{
    public readonly List<LexiwayCardData> AddedCards = [];
    public readonly List<LexiwayCardData> RemovedCards = [];
    public readonly List<LexiwayCardData> ModifiedCards = [];
}
