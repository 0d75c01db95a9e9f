namespace Tikklo.Content;

/// <summary>The plain ways in which English makes a word from another, each with what the new word says: "acidly" is
/// "in a way that is acid", "reinvest" is "to invest again".</summary>
internal static class Derivation
{
    /// <summary>A beginning or an ending, what the word it is added to must be, and what the result is.</summary>
    private static readonly Rule[] Rules =
    [
        new("", "ly", [""], Sense.Adjective, Sense.Adverb, "adverb"),
        new("", "ily", ["y", "ey"], Sense.Adjective, Sense.Adverb, "adverb"),
        new("", "ly", ["le"], Sense.Adjective, Sense.Adverb, "adverb"),
        new("", "ally", [""], Sense.Adjective, Sense.Adverb, "adverb"),
        new("", "ness", [""], Sense.Adjective, Sense.Noun, "quality"),
        new("", "iness", ["y", "ey"], Sense.Adjective, Sense.Noun, "quality"),
        new("", "less", [""], Sense.Noun, Sense.Adjective, "without"),
        new("re", "", [""], Sense.Verb, Sense.Verb, "again"),
        new("mis", "", [""], Sense.Verb, Sense.Verb, "wrongly"),
        new("pre", "", [""], Sense.Verb, Sense.Verb, "before"),
        new("over", "", [""], Sense.Verb, Sense.Verb, "too_much"),
        new("under", "", [""], Sense.Verb, Sense.Verb, "too_little"),
        new("un", "", [""], Sense.Adjective, Sense.Adjective, "not"),
        new("non", "", [""], Sense.Adjective, Sense.Adjective, "not"),
    ];

    /// <summary>The word that this one is made from, when one of the plain ways leads to a word of the right kind.</summary>
    /// <param name="isA">Whether a word is known as a part of speech.</param>
    public static Inflection? Of(string word, Func<string, string, bool> isA)
    {
        foreach (var rule in Rules.Where(rule => word.StartsWith(rule.Prefix, StringComparison.Ordinal) && word.EndsWith(rule.Suffix, StringComparison.Ordinal)))
        {
            string middle = word[rule.Prefix.Length..^rule.Suffix.Length];
            foreach (string stem in rule.Restored.Select(tail => middle + tail).Where(stem => stem.Length >= Vocabulary.ShortestWord))
            {
                if (isA(stem, rule.From))
                {
                    return new Inflection(word, stem, rule.To, $"{rule.Kind}/{rule.From}");
                }
            }
        }

        return null;
    }

    private sealed record Rule(string Prefix, string Suffix, string[] Restored, string From, string To, string Kind);
}
