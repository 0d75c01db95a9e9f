namespace Tikklo.Playtest;

/// <summary>Finds the word of the packed dictionary whose sheet runs on furthest, so that a picture can show its end.</summary>
public static class LongestEntry
{
    /// <summary>The words with the most text of their own, and the forms that lead to them, are the ones worth measuring.</summary>
    private const int Candidates = 40;

    /// <summary>The word, in capitals, and its definitions as the sheet shows them; the game must be loaded.</summary>
    public static (string Word, string Text) Find()
    {
        Dictionary<string, int> ownText = [];
        List<(string Word, string Base)> forms = [];
        for (int shard = 0; Resources.Exists($"Dictionary/{shard}"); shard++)
        {
            foreach (var line in Resources.LoadText($"Dictionary/{shard}")!.Split('\n'))
            {
                if (line.Split('\t') is [var word, _, var text, var baseWord])
                {
                    if (baseWord.Length == 0)
                    {
                        ownText[word] = ownText.GetValueOrDefault(word) + text.Length;
                    }
                    else
                    {
                        forms.Add((word, baseWord.ToLowerInvariant()));
                    }
                }
            }
        }

        HashSet<string> longest = [.. ownText.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key, StringComparer.Ordinal).Take(Candidates).Select(pair => pair.Key)];
        return longest.Concat(forms.Where(form => longest.Contains(form.Base)).Select(form => form.Word))
            .Distinct()
            .Select(word => (Word: word.ToUpperInvariant(), Text: SheetText(word)))
            .OrderByDescending(entry => DictionaryItemController.HeightOnSheet(entry.Text))
            .ThenBy(entry => entry.Word, StringComparer.Ordinal)
            .First();
    }

    /// <summary>What the embedded dictionary answers, as a sheet opened outside a level shows it.</summary>
    private static string SheetText(string word) =>
        WordDictionary.DealWithQueryWordResultNew(word, EmbeddedDictionary.Lookup(word)) is { wordDefinitions.Length: > 0 } record
            ? DictionaryItemController.SheetText(record, theme: "")
            : "";
}
