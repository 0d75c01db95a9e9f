namespace Tikklo.Game;

/// <summary>The stored form of the owned themes and the chosen one.</summary>
public sealed class ThemeSaveData
{
    public int Version;
    public List<int>? OwnThemeIDs;
    public int CurChooseId;
}
