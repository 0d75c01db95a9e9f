namespace Tikklo.Content;

/// <summary>A word as a form of another: "geese" of the noun "goose".</summary>
internal sealed record Inflection(string Form, string Base, string PartOfSpeech)
{
    public string Description => PartOfSpeech == Sense.Noun ? $"Plural of {Base}." : $"A form of {Base}.";

    public static IEnumerable<Inflection> ReadIrregular(Workspace workspace) =>
        from section in Section.ReadAll(workspace.Source("Words/irregular.txt"))
        from entry in section.Words
        let words = entry.Split(':', ',')
        from form in words.Skip(1)
        select new Inflection(form, words[0], section.Title);

    /// <summary>The forms that the spelling rules give; not all of them are words.</summary>
    public static IEnumerable<Inflection> Regular(string word, string partOfSpeech)
    {
        var forms = partOfSpeech switch
        {
            Sense.Noun => Spelling.Plurals(word),
            Sense.Verb => [Spelling.Plural(word), .. Spelling.VerbForms(word)],
            Sense.Adjective => Spelling.Comparisons(word),
            _ => [],
        };
        return forms.Select(form => new Inflection(form, word, partOfSpeech));
    }
}
