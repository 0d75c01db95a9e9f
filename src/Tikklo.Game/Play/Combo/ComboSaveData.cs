namespace Tikklo.Game;

/// <summary>The saved combo; only the frontier main level's is ever counted.</summary>
public sealed class ComboSaveData
{
    public ComboInLevelData comboInTopLevel = new();
    public ComboInLevelData comboInDP = new();

    public void Clear()
    {
        comboInTopLevel.Clear();
        comboInDP.Clear();
    }
}
