namespace Tikklo.Puzzle;

/// <summary>
/// The sense that opens a form in the levels of one theme, ahead of the line that names the form and of the senses of its
/// word: "clippers" in a hair salon are no ships. It is named by its text, so it leads wherever it stands among the rest.
/// </summary>
public sealed record ThemeSense(string Word, string Theme, string PartOfSpeech, string Text)
{
    private const string Folder = "ThemeSense";

    public static string ShardOf(string word) => Definition.ShardOf(word, Folder);

    /// <summary>The sense of a lower-case word in a theme, or null when none was set apart for it there.</summary>
    public static ThemeSense? Load(string word, string theme) =>
        ThemeLine.Find(Folder, word, theme)?.Split(ThemeLine.Separator) is [var partOfSpeech, var text]
            ? new ThemeSense(word, theme, partOfSpeech, text)
            : null;

    public string ToLine() => string.Join(ThemeLine.Separator, Word, Theme, PartOfSpeech, Text);
}
