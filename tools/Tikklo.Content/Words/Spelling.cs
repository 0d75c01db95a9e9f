namespace Tikklo.Content;

/// <summary>The regular spelling rules by which an English word takes an ending.</summary>
internal static class Spelling
{
    /// <summary>The plural of a noun, which is also the third person of a verb.</summary>
    public static string Plural(string word) => word switch
    {
        [.., 's' or 'x' or 'z'] or [.., 'c' or 's', 'h'] => word + "es",
        _ when EndsInConsonantY(word) => word[..^1] + "ies",
        _ => word + "s",
    };

    /// <summary>Every third person that the rules allow: "echoes" and "vetoes" as "radios" and "boos".</summary>
    public static IEnumerable<string> ThirdPersons(string word) => word switch
    {
        [.., 'o'] => [word + "s", word + "es"],
        _ => [Plural(word)],
    };

    /// <summary>Every plural that the rules allow; only a word list can tell "heroes" from "pianoes".</summary>
    public static IEnumerable<string> Plurals(string word) => word switch
    {
        [.., 'o'] or [.., 'c', 'h'] => [word + "s", word + "es"],
        [.., 'm', 'a', 'n'] => [word + "s", word[..^2] + "en"],
        [.., 'i', 'f', 'e'] => [word + "s", word[..^2] + "ves"],
        [.., 'l' or 'r' or 'a' or 'e' or 'o', 'f'] => [word + "s", word[..^1] + "ves"],
        _ => [Plural(word)],
    };

    /// <summary>The forms of a verb; "panicked", "vying" and "singeing" are rarer than they look, so a word list must agree.</summary>
    public static IEnumerable<string> VerbForms(string word) => word switch
    {
        [.., 'i', 'c'] or [.., 'a', 'c'] => [word + "ked", word + "king", .. WithEnding(word, "ed")],
        [_, 'i', 'e'] => [word + "d", word[..^2] + "ying"],
        [.., 'i', 'e'] => [word + "d", word + "ing"],
        [.., 'e'] => [.. WithEnding(word, "ed"), .. WithEnding(word, "ing"), word + "ing"],
        _ => [.. WithEnding(word, "ed"), .. WithEnding(word, "ing")],
    };

    /// <summary>"Pricey" and "homey" may drop the e as well, "pricier" and "homiest", but "grey" and "key" keep it; a word list
    /// must agree.</summary>
    public static IEnumerable<string> Comparisons(string word) => word is [_, _, .., var before, 'e', 'y'] && !Vocabulary.IsVowel(before)
        ? [.. WithEnding(word, "er"), .. WithEnding(word, "est"), word[..^2] + "ier", word[..^2] + "iest"]
        : [.. WithEnding(word, "er"), .. WithEnding(word, "est")];

    private static IEnumerable<string> WithEnding(string word, string ending)
    {
        if (word[^1] == 'e')
        {
            return [ending == "ing" && word is [.., 'e' or 'o' or 'y', 'e'] ? word + ending : word[..^1] + ending];
        }

        if (EndsInConsonantY(word) && ending != "ing")
        {
            return [$"{word[..^1]}i{ending}"];
        }

        if (!EndsInShortSyllable(word))
        {
            return [word + ending];
        }

        // A longer word doubles its last letter only when the stress falls there: "admitted", but "visited".
        string doubled = word + word[^1] + ending;
        return word.Count(Vocabulary.IsVowel) == 1 ? [doubled] : [doubled, word + ending];
    }

    /// <summary>The plurals that words from Latin, Greek, Italian and French keep: "curricula", "stimuli", "larvae", "crises", "tableaux".</summary>
    public static IEnumerable<string> LearnedPlurals(string word) => word switch
    {
        [.., 'u', 'm'] or [.., 'o', 'n'] => [word[..^2] + "a"],
        [.., 'u', 's'] => [word[..^2] + "i"],
        [.., 'i', 's'] => [word[..^2] + "es"],
        [.., 'e' or 'i', 'x'] => [word[..^2] + "ices"],
        [.., 'e', 'a', 'u'] => [word + "x"],
        [.., 'a'] => [word + "e"],
        [.., 'o'] => [word[..^1] + "i"],
        _ => [],
    };

    private static bool EndsInConsonantY(string word) => word is [.., var before, 'y'] && !Vocabulary.IsVowel(before);

    /// <summary>A consonant, one vowel and a consonant: "yap" and "quit" too, whose y and u are no vowels there.</summary>
    private static bool EndsInShortSyllable(string word) =>
        word is [.., var first, var vowel, var last and not ('w' or 'x')]
        && (!Vocabulary.IsVowel(first) || first == 'y' || word is [.., 'q', 'u', _, _])
        && Vocabulary.IsVowel(vowel)
        && !Vocabulary.IsVowel(last);
}
