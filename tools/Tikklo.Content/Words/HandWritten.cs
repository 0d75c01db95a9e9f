using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>What was written by hand about the words that the dictionary data doesn't explain: senses, and the words left out.</summary>
internal static partial class HandWritten
{
    private const string File = "Words/definitions.txt";

    /// <summary>Lines that read "word (part of speech) The sense.".</summary>
    public static IEnumerable<(string Word, Sense Sense)> ReadSenses(Workspace workspace)
    {
        var section = Section.ReadAll(workspace.Source(File)).Single(list => list.Title == "Senses");
        foreach (string line in section.Lines)
        {
            int open = line.IndexOf(" (", StringComparison.Ordinal);
            int close = line.IndexOf(") ", StringComparison.Ordinal);
            if (open <= 0 || close < open || !line.EndsWith('.') || !Vocabulary.IsPlainWord(line[..open]))
            {
                throw section.Fault($"\"{line}\" must read: word (part of speech) A sense that ends in a full stop.");
            }

            yield return (line[..open], new Sense(line[(open + 2)..close], line[(close + 2)..], Field: 0, Rank: 1, TimesSeen: 0));
        }
    }

    /// <summary>The word that a sense written as a form note leads to: "Plural of roadie." leads to "roadie".</summary>
    public static string? FormNoteBase(string sense) => FormNote().Match(sense) is { Success: true } note ? note.Groups["base"].Value : null;

    /// <summary>The kind of form that a form note names, in the words of <see cref="Inflection"/>: "Plural of roadie." is a plural.</summary>
    public static string? FormNoteKind(string sense) => FormNote().Match(sense) is { Success: true } note
        ? note.Groups[1].Value switch
        {
            "Plural" => Inflection.Plural,
            "Past tense" => Inflection.PastTense,
            "Past participle" => Inflection.PastParticiple,
            "Past tense and past participle" => Inflection.Past,
            "Present participle" => Inflection.Participle,
            "Comparative" => Inflection.Comparative,
            _ => Inflection.Superlative,
        }
        : null;

    /// <summary>Words of the lists that are no words, or none that a family should be rewarded for.</summary>
    public static IEnumerable<string> ReadLeftOut(Workspace workspace) =>
        Section.ReadAll(workspace.Source(File)).Single(list => list.Title == "Left out").Words;

    [GeneratedRegex("^(Plural|Past tense|Past participle|Past tense and past participle|Present participle|Comparative|Superlative) of (?<base>[a-z]+)\\.$")]
    private static partial Regex FormNote();
}
