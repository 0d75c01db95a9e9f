namespace Tikklo.Puzzle;

/// <summary>One line of the packed dictionary, which is split into many small resources so that a look-up reads little.</summary>
/// <param name="Base">The word that this one is a form of, as its note names it ("say", "Hebrew"), or empty; its lines are
/// under the word in lower case.</param>
public sealed record Definition(string Word, string PartOfSpeech, string Text, string Base = "")
{
    private const int ShardCount = 128;
    private const char Separator = '\t';

    /// <summary>The path of the resource that holds the lines of a lower-case word.</summary>
    public static string ShardOf(string word) => ShardOf(word, "Dictionary");

    /// <summary>The path of the resource of a folder of shards that holds the lines of a lower-case word.</summary>
    public static string ShardOf(string word, string folder) =>
        $"{folder}/{word.Aggregate(0u, (hash, letter) => unchecked((hash * 31) + letter)) % ShardCount}";

    /// <summary>Reads the lines of a lower-case word, best first.</summary>
    public static List<Definition> Load(string word)
    {
        List<Definition> found = [];
        var start = word + Separator;
        foreach (var line in Resources.LoadText(ShardOf(word)).AsSpan().EnumerateLines())
        {
            if (line.StartsWith(start) && line[start.Length..].ToString().Split(Separator) is [var partOfSpeech, var text, var baseWord])
            {
                found.Add(new Definition(word, partOfSpeech, text, baseWord));
            }
        }

        return found;
    }

    public string ToLine() => string.Join(Separator, Word, PartOfSpeech, Text, Base);
}
