using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>Puts the definitions that the database writes in British spelling into the American spelling of the rest of
/// the dictionary: "a light shade of grey" becomes "a light shade of gray", "ploughing" becomes "plowing".</summary>
/// <remarks>
/// A word is respelled only where it is written small, or at the head of the definition: "Grey" and "Labour" inside one are
/// names ("Lady Jane Grey", "the Labour Party"). The words of <c>spellings.txt</c> under [Kept in definitions] are British
/// words with no American spelling of the same sense, and stay.
/// </remarks>
internal sealed partial class AmericanGlosses
{
    private readonly Dictionary<string, string> american;

    public AmericanGlosses(Workspace workspace, Vocabulary vocabulary)
    {
        HashSet<string> kept = [.. Section.ReadAll(workspace.Source("Words/spellings.txt")).Single(list => list.Title == "Kept in definitions").Words];
        american = vocabulary.Spellings.Where(entry => !kept.Contains(entry.Key)).ToDictionary(entry => entry.Key, entry => entry.Value.Base);
    }

    public string Respell(string gloss) => Word().Replace(gloss, match =>
    {
        string word = match.Value;
        if (word.All(char.IsAsciiLetterLower))
        {
            return american.GetValueOrDefault(word, word);
        }

        bool isHead = gloss[..match.Index].All(letter => !char.IsLetterOrDigit(letter));
        string small = word.ToLowerInvariant();
        return isHead && word[1..].All(char.IsAsciiLetterLower) && american.TryGetValue(small, out var spelled)
            ? char.ToUpperInvariant(spelled[0]) + spelled[1..]
            : word;
    });

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex Word();
}
