namespace Tikklo.Content;

/// <summary>A word as a form of another: "geese" of the noun "goose", or "colour" of "color".</summary>
/// <param name="PartOfSpeech">The part of speech of the base whose senses the form shows.</param>
/// <param name="Kind">What form it is; the game says so in the words of its text table.</param>
internal sealed record Inflection(string Form, string Base, string PartOfSpeech, string Kind)
{
    public const string Plural = "plural";
    public const string ThirdPerson = "third_person";

    /// <summary>A regular past, which is both the past tense and the past participle: "hoped".</summary>
    public const string Past = "past";
    public const string PastTense = "past_tense";
    public const string PastParticiple = "past_participle";
    public const string Participle = "participle";

    /// <summary>A form of a verb that is none of the others: "are" of "be".</summary>
    public const string VerbForm = "verb";
    public const string Comparative = "comparative";
    public const string Superlative = "superlative";

    /// <summary>Followed by where it is written so: "spelling_british".</summary>
    public const string Spelling = "spelling_";

    public bool IsSpelling => Kind.StartsWith(Spelling, StringComparison.Ordinal);

    /// <summary>"base:form,form" lines; a verb's past tense comes before its past participle ("ride:rode,ridden"), and a verb
    /// whose past participle is the verb itself names it again so that its past reads as a tense ("run:ran,run"). A verb's
    /// place left empty is the regular form's ("sew:,sewn").</summary>
    public static IEnumerable<Inflection> ReadIrregular(Workspace workspace) =>
        from section in Section.ReadAll(workspace.Source("Words/irregular.txt"))
        where section.Title is Sense.Noun or Sense.Verb or Sense.Adjective
        from entry in section.Words
        let words = entry.Split(':', ',')
        from inflection in Irregular(words[0], words[1..], section.Title)
        select inflection;

    /// <summary>The forms that the spelling rules give; not all of them are words.</summary>
    /// <remarks>A plural in -ves or of Latin or Greek ("leaves", "cacti", "larvae") is no rule's: only the irregular list
    /// makes it, or "believes" would be of "belief" and "mesa" of "meson".</remarks>
    public static IEnumerable<Inflection> Regular(string word, string partOfSpeech) => partOfSpeech switch
    {
        Sense.Noun => Tikklo.Content.Spelling.Plurals(word).Where(form => form.StartsWith(word, StringComparison.Ordinal) || !form.EndsWith("ves", StringComparison.Ordinal))
            .Select(form => new Inflection(form, word, partOfSpeech, Plural)),
        Sense.Verb => Tikklo.Content.Spelling.ThirdPersons(word).Select(form => new Inflection(form, word, partOfSpeech, ThirdPerson))
            .Concat(Tikklo.Content.Spelling.VerbForms(word).Select(form => new Inflection(form, word, partOfSpeech, KindOfVerbForm(form)))),
        Sense.Adjective => Tikklo.Content.Spelling.Comparisons(word).Select(form => new Inflection(form, word, partOfSpeech, KindOfComparison(form))),
        _ => [],
    };

    /// <summary>Whether a base makes this form of the kind named, by a spelling rule or by the irregular list, also at the end
    /// of a longer word: "misheard" of "mishear" as "heard" of "hear".</summary>
    public static bool Makes(string word, string form, string kind, IEnumerable<Inflection> irregular)
    {
        string partOfSpeech = kind switch { Plural => Sense.Noun, Comparative or Superlative => Sense.Adjective, _ => Sense.Verb };
        bool IsOfKind(Inflection made) => made.Kind == kind || (made.Kind == Past && kind is PastTense or PastParticiple);
        return Regular(word, partOfSpeech).Any(made => made.Form == form && IsOfKind(made))
            || irregular.Any(made => form.EndsWith(made.Form, StringComparison.Ordinal) && word.EndsWith(made.Base, StringComparison.Ordinal)
                && form[..^made.Form.Length] == word[..^made.Base.Length] && IsOfKind(made));
    }

    /// <param name="isOnly">Whether it is a spelling of that part of speech only, which the note then names after a slash
    /// ("spelling_british_canadian/noun"), as "adverb/adjective" names the part of speech that an adverb leads to.</param>
    public static Inflection OfSpelling(string word, OtherSpelling spelling, string partOfSpeech, bool isOnly = false) =>
        new(word, spelling.Base, partOfSpeech, Spelling + spelling.Dialects + (isOnly ? $"/{partOfSpeech}" : ""));

    private static string KindOfVerbForm(string form) => form.EndsWith("ing", StringComparison.Ordinal) ? Participle : Past;

    private static string KindOfComparison(string form) => form.EndsWith("st", StringComparison.Ordinal) ? Superlative : Comparative;

    private static IEnumerable<Inflection> Irregular(string word, string[] forms, string partOfSpeech)
    {
        if (partOfSpeech != Sense.Verb)
        {
            return forms.Select(form => new Inflection(form, word, partOfSpeech,
                partOfSpeech == Sense.Noun ? Plural : KindOfComparison(form)));
        }

        // What is left after the participle and the third person are pasts, the tenses first and the participle last; a past
        // that stands alone is both. An empty place is the regular form's: "came" is only a tense ("come:came,come"), "lain"
        // only a participle ("lie:,lain"), and "dove" only a tense of "dive", whose participle is "dived" ("dive:dove,").
        string[] thirdPersons = [Tikklo.Content.Spelling.Plural(word), word + "es", "has"];
        var pasts = forms.Where(form => !form.EndsWith("ing", StringComparison.Ordinal) && !thirdPersons.Contains(form) && form != "are").ToList();
        return forms.Where(form => form != word && form.Length > 0).Select(form => new Inflection(form, word, partOfSpeech,
            form.EndsWith("ing", StringComparison.Ordinal) ? Participle
            : thirdPersons.Contains(form) ? ThirdPerson
            : form == "are" ? VerbForm
            : pasts.Count > 1 ? (form == pasts[^1] ? PastParticiple : PastTense)
            : Past));
    }
}
