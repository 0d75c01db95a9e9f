namespace Tikklo.Puzzle;

/// <summary>One row of the table that gives each main level its theme.</summary>
public sealed class DictLevelTheme
{
    public int id;
    public string theme = "";
}
