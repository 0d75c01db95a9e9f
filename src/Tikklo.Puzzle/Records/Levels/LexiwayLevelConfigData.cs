namespace Tikklo.Puzzle;

/// <summary>One level as the level files store it.</summary>
public sealed class LexiwayLevelConfigData
{
    public int LevelID;
    public int MapID;
    public string ShuffleMaps = "";
    public int ThemeID;
    public string ThemeName = "";
    public int FixContent;

    /// <summary>The share of answers whose pieces read from left to right after a shuffle.</summary>
    public int ForwardPercent;

    /// <summary>The answers: "PLAN|IT".</summary>
    public string AllKeyWords = "";

    /// <summary>The lengths of each answer's pieces: "2-2|2".</summary>
    public string Splits = "";

    /// <summary>Cell id, answer id and piece index of each card: "4-0-1|7-1-0|9-0-0".</summary>
    public string CellContent = "";

    /// <summary>A digest of the content, which ties a saved board to the level that it was saved from.</summary>
    public string MD5V = "";

    public LexiwayLevelConfigData Clone() => (LexiwayLevelConfigData)MemberwiseClone();
}
