namespace Tikklo.Game;

/// <summary>The words that the dictionary explains, one to a sheet.</summary>
public sealed class DictionaryUIData
{
    public DictOpenType openType;
    public List<string> AllWords = [];
    public int CurShowIndex;
}
