using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>
/// The clauses of a definition that say only how its word is used, and not what it means: "used of physical heat",
/// "primarily temporal sense", "in music", "informal intensifiers", and what it is said of: "of metal e.g.", "of textiles",
/// the region of a plant, "of China", or only how it usually is, "usually coiled".
/// </summary>
internal static partial class UsageLabels
{
    /// <summary>The definition from its first clause that says what the word means, past the labels before it:
    /// "used of physical heat; having a high or higher than desirable temperature" is "having a high or higher than
    /// desirable temperature". A definition that is nothing but labels and notes on usage stays as it is.</summary>
    public static string Defining(string text)
    {
        string[] clauses = text.Split(';');
        int first = Array.FindIndex(clauses, clause => !IsLabel(clause) && !IsUsageNote(clause));
        return first <= 0 || !IsLabel(clauses[0]) ? text : string.Join(';', clauses[first..]).Trim();
    }

    /// <summary>Whether a definition as shown is nothing but labels and notes on usage: "Used of mouth or eyes.", "In music.",
    /// "Used as intensifiers; 'real' is sometimes used informally for 'really'."</summary>
    public static bool IsBare(string text)
    {
        string[] clauses = text.TrimEnd('.').Split(';');
        return IsLabel(clauses[0]) && clauses.All(clause => IsLabel(clause) || IsUsageNote(clause));
    }

    private static bool IsLabel(string clause) => Label().IsMatch(clause.Trim());

    /// <summary>"'real' is sometimes used informally for 'really'", "'rattling' is informal".</summary>
    private static bool IsUsageNote(string clause) => UsageNote().IsMatch(clause.Trim());

    [GeneratedRegex(
        @"^(\(?(often |chiefly |mainly )?used (especially |chiefly |mainly |often )?(of|with) [^;()]{1,40}\)?"
        + @"|\(?(often )?used (as (an )?intensifiers?|informally|colloquially)\)?|\(?used in [\w'-]+( [\w'-]+){0,2}\)?"
        + @"|primarily \w+ sense|(extended|literal|figurative) (meanings?|senses?)|especially of [^;()]{1,40}"
        + @"|informal intensifiers?|nonstandard( usage)?"
        + @"|of (e\.g\. )?(a )?(textiles|timepieces|legislation|metals?|path|advice|grammatical gender)( e\.g\.?)?|of (?-i:[A-Z][a-z]+)"
        + @"|usually \w+ed"
        + @"|in (music|law|grammar|baseball|football|cricket|golf|chess|tennis|sports|poetry|logic|mathematics|physics|chemistry|medicine))$",
        RegexOptions.IgnoreCase)]
    private static partial Regex Label();

    [GeneratedRegex(@"^'[^']+' is\b", RegexOptions.IgnoreCase)]
    private static partial Regex UsageNote();
}
