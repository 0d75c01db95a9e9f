using System.Text.RegularExpressions;

namespace Tikklo.Content;

/// <summary>
/// Definitions of nouns that are only the end of a sentence, whose head was the name they were written under: "cultivated
/// in temperate regions" of the peach tree, "no longer in existence" of extinction.
/// </summary>
internal static partial class GlossFragments
{
    /// <summary>Whether a noun's definition opens as an adjective's would, with a participle or a phrase that describes, and
    /// so never says what the thing is: "Distilled from hard cider.", "Native to eastern Asia; …", "Having knowledge of.".
    /// "Used as a French courtesy title" says what a word is for, and is left to the labels of use.</summary>
    public static bool IsFragment(Sense sense) => sense.PartOfSpeech == Sense.Noun && Fragment().IsMatch(sense.Text);

    [GeneratedRegex(
        @"^((widely|often|usually|commonly|chiefly|mainly|mostly|formerly|sometimes|originally) )?"
        + @"((?!used\b)(\w+[^e\W]ed|grown|known|made|seen|born|worn|held|kept|sold|built|bred|eaten|spoken|found) (in|to|for|by|from|on|at|with|as|into|since|throughout|especially|widely)\b"
        + @"|(native|similar|related) to\b|no longer\b|not having\b"
        + @"|(having|lacking|full of|free from|capable of|characterized by|marked by|concerned with|consisting of) )",
        RegexOptions.IgnoreCase)]
    private static partial Regex Fragment();
}
