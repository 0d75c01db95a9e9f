namespace Tikklo.Game;

/// <summary>A chapter as the level-select screen shows it.</summary>
public sealed class MainChapterDataForUI : MainChapterData
{
    public bool FinishAllLevel;

    /// <summary>The placeholder after the last real chapter.</summary>
    public bool IsComeSoon;
    public List<MainLevelDataForUI> MainLevelDataForUI = [];
}
