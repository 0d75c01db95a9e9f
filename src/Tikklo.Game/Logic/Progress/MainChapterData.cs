namespace Tikklo.Game;

/// <summary>A run of main levels that is shown as one chapter.</summary>
public class MainChapterData
{
    public int ChapterId;
    public List<MainLevelData> MainLevelDatas = [];
}
