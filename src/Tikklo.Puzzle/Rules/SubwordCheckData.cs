namespace Tikklo.Puzzle;

/// <summary>One piece of a level in the search for a second way to spell an answer.</summary>
public sealed class SubwordCheckData(string subWord)
{
    public readonly string subWord = subWord;
    public bool used;
}
