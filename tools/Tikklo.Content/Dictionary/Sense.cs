namespace Tikklo.Content;

/// <summary>One meaning of a word.</summary>
/// <param name="Field">The broad field that it belongs to, such as animals or verbs of motion.</param>
/// <param name="Rank">Its place among the word's senses of the same part of speech, from 1.</param>
/// <param name="TimesSeen">How often it was met in a sample of prose.</param>
/// <param name="IsDated">Whether it is out of date or slights people, and so comes after the plain senses.</param>
internal sealed record Sense(string PartOfSpeech, string Text, int Field, int Rank, int TimesSeen, bool IsDated = false)
{
    public const string Noun = "noun";
    public const string Verb = "verb";
    public const string Adjective = "adjective";
    public const string Adverb = "adverb";

    public const int Animals = 5;
    public const int People = 18;
    public const int Food = 13;
    public const int Plants = 20;
    public const int Substances = 27;

    /// <summary>The field of a sense written by hand, which belongs to none of the dictionary's.</summary>
    public const int WrittenByHand = -1;

    private static readonly char[] Punctuation = [.. " ,.;:()'`\"-!?/"];

    /// <summary>0 for a word written in lower case, <see cref="Capitalised"/> for one such as "Arab" or "IT", and
    /// <see cref="NameOfOne"/> for the name of one person, place or thing, such as "Ohio".</summary>
    public int Properness { get; init; }

    public const int Capitalised = 1;
    public const int NameOfOne = 2;

    /// <summary>The word as the dictionary writes it in this sense, where that is not in lower case: "Hebrew", "Quaker".</summary>
    public string? Written { get; init; }

    /// <summary>Whether it belongs to a specialist's field or a region: the database names its topic or region, or its
    /// definition opens with one ("(genetics) a kind of mutation").</summary>
    public bool HasDomain { get; init; }

    public string[] Words => WordsOf(Text);

    /// <summary>The words of its synonyms, of the broader senses that it is a kind or an instance of, of its topic and of its
    /// examples: "crane" the machine is a "lifting device", "scale" of notes belongs to "music", and a map has a "scale".</summary>
    public string[] Kin { get; init; } = [];

    public static string[] WordsOf(string text) => text.ToLowerInvariant().Split(Punctuation, StringSplitOptions.RemoveEmptyEntries);
}
