namespace Tikklo.Content;

/// <summary>A word as a form of another: "geese" of the noun "goose", or "colour" of "color".</summary>
/// <param name="Kind">What form it is; the game says so in the words of its text table.</param>
internal sealed record Inflection(string Form, string Base, string PartOfSpeech, string Kind)
{
    public const string Plural = "plural";
    public const string VerbForm = "verb";
    public const string Comparative = "comparative";
    public const string Superlative = "superlative";

    /// <summary>Followed by where it is written so: "spelling_british".</summary>
    public const string Spelling = "spelling_";

    public bool IsSpelling => Kind.StartsWith(Spelling, StringComparison.Ordinal);

    public static IEnumerable<Inflection> ReadIrregular(Workspace workspace) =>
        from section in Section.ReadAll(workspace.Source("Words/irregular.txt"))
        where section.Title is Sense.Noun or Sense.Verb or Sense.Adjective
        from entry in section.Words
        let words = entry.Split(':', ',')
        from form in words.Skip(1)
        select Of(form, words[0], section.Title);

    /// <summary>The forms that the spelling rules give; not all of them are words.</summary>
    public static IEnumerable<Inflection> Regular(string word, string partOfSpeech)
    {
        var forms = partOfSpeech switch
        {
            Sense.Noun => [.. Tikklo.Content.Spelling.Plurals(word), .. Tikklo.Content.Spelling.LearnedPlurals(word)],
            Sense.Verb => [Tikklo.Content.Spelling.Plural(word), .. Tikklo.Content.Spelling.VerbForms(word)],
            Sense.Adjective => Tikklo.Content.Spelling.Comparisons(word),
            _ => [],
        };
        return forms.Select(form => Of(form, word, partOfSpeech));
    }

    public static Inflection OfSpelling(string word, OtherSpelling spelling, string partOfSpeech) =>
        new(word, spelling.Base, partOfSpeech, Spelling + spelling.Dialects);

    private static Inflection Of(string form, string word, string partOfSpeech) => new(form, word, partOfSpeech, partOfSpeech switch
    {
        Sense.Noun => Plural,
        Sense.Adjective => form.EndsWith("st", StringComparison.Ordinal) ? Superlative : Comparative,
        _ => VerbForm,
    });
}
