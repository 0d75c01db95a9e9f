namespace Tikklo.Puzzle;

/// <summary>What a tool that makes levels can ask of the puzzle engine.</summary>
public interface LexiwayEditorInterface
{
    /// <summary>Whether the level fills its map and its strings are valid; solvability is not checked.</summary>
    bool CheckLexiwayLevelDataAvailable(LexiwayLevelConfigData levelData, bool isManual);

    /// <summary>Tries once to deal the words onto the map; only a solvable deal adds its cards to <paramref name="cardsData"/>.</summary>
    void ShuffleFromMapInEditor(
        List<string> keyWords,
        List<int> keywordCocas,
        Dictionary<string, List<int>> wordsSplitData,
        LexiwayMapData mapTemplate,
        List<LexiwayCardData> cardsData,
        int hasTryShuffleTimes);
}
