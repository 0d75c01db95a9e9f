namespace Tikklo.Game;

/// <summary>A level as the level-select screen shows it.</summary>
public sealed class MainLevelDataForUI : MainLevelData
{
    public int index;
    public bool isLast;
    public string LevelName = "";
    public bool CanPlayLevel;
    public bool CurChooseLevel;
    public bool IsFinishLevel;
}
