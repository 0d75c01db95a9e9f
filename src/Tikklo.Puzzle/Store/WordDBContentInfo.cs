namespace Tikklo.Puzzle;

/// <summary>The kinds of level file.</summary>
public enum WordDBContentType
{
    None = 0,
    MainLevel = 1,
    DailyPuzzle = 2,
}

/// <summary>Names the level file that the store holds.</summary>
internal readonly record struct WordDBContentInfo(WordDBContentType dbType, int hardLevel, int dbFileSuffixNum);
