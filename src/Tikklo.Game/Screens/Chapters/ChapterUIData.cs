namespace Tikklo.Game;

/// <summary>What the chapter list shows.</summary>
public sealed class ChapterUIData
{
    public List<MainChapterDataForUI> MainChapterDatas = [];

    /// <summary>The level whose chapter is opened and scrolled to.</summary>
    public int LocationLevelId;
    public int CurrentMaxLevel = 1;
    public int MaxFinishedLevel = 1;
    public Action<int>? JumpLevelCallback;
    public Action? ComeInCallback;
}
