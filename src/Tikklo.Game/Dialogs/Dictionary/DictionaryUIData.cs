namespace Tikklo.Game;

/// <summary>The words that the dictionary explains, one to a sheet.</summary>
public sealed class DictionaryUIData
{
    public DictOpenType openType;
    public List<string> AllWords = [];
    public int CurShowIndex;

    /// <summary>The clue of the level that the words were met in, whose senses of them come first; empty for none.</summary>
    public string Theme = "";
}
