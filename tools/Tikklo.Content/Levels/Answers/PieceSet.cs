using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>The pieces of a level, and what a player could spell with them.</summary>
internal sealed class PieceSet(IEnumerable<string> pieces)
{
    private readonly string[] pieces = [.. pieces];

    public bool Spells(string word) => CountSpellings(word) > 0;

    /// <summary>Counts the ways to tap the word; two cards with the same text are not told apart.</summary>
    public int CountSpellings(string word) => CountSpellings(word, []);

    private int CountSpellings(ReadOnlySpan<char> rest, ReadOnlySpan<int> taken)
    {
        if (rest.IsEmpty || taken.Length == LexiwayCoreConst.MAX_WORD_SEGMENTS)
        {
            return rest.IsEmpty ? 1 : 0;
        }

        int count = 0;
        int lengthsTried = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            int length = pieces[i].Length;
            if (rest.StartsWith(pieces[i]) && !taken.Contains(i) && (lengthsTried & (1 << length)) == 0)
            {
                lengthsTried |= 1 << length;
                count += CountSpellings(rest[length..], [.. taken, i]);
            }
        }

        return count;
    }
}
