namespace Tikklo.Puzzle;

/// <summary>A level in progress, as it is saved.</summary>
public sealed class LexiwaySaveData
{
    public GameMode Mode;
    public List<LexiwayCardData> Cards = [];
    public List<LexiwayAnswerData> Answers = [];

    /// <summary>The cards that the card hint has marked, in the order of their pieces.</summary>
    public List<int> CardIDsInTelescope = [];

    public string MD5V = "";
}
