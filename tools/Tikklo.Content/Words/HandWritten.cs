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

    /// <summary>The senses that the dictionary data gives only as a label of how their word is used ("Used of mouth or
    /// eyes."), each with what is written in its place: "open (adjective) Used of mouth or eyes. = (Of the mouth or eyes)
    /// not shut.", or nothing where the word's other senses already say it ("slowly (adverb) In music.").</summary>
    public static IEnumerable<(string Word, string PartOfSpeech, string Label, string? Sense)> ReadLabels(Workspace workspace)
    {
        var sections = Section.ReadAll(workspace.Source(File));
        foreach (var section in sections.Where(list => list.Title is "Labels explained" or "Labels left out"))
        {
            bool explained = section.Title == "Labels explained";
            foreach (string line in section.Lines)
            {
                int open = line.IndexOf(" (", StringComparison.Ordinal);
                int close = line.IndexOf(") ", StringComparison.Ordinal);
                string[] halves = open > 0 && close > open ? line[(close + 2)..].Split(" = ") : [];
                if (halves.Length != (explained ? 2 : 1) || !halves.All(half => half.EndsWith('.')) || !Vocabulary.IsPlainWord(line[..open]))
                {
                    throw section.Fault(explained
                        ? $"\"{line}\" must read: word (part of speech) The label as shown. = The sense, with a full stop."
                        : $"\"{line}\" must read: word (part of speech) The label as shown.");
                }

                yield return (line[..open], line[(open + 2)..close], halves[0], explained ? halves[1] : null);
            }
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
