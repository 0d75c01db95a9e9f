namespace Tikklo.Content;

/// <summary>
/// Which answers may not share a board: one that a player who has found the other nearly has, by its stem or its compound
/// ("frozen" and "freezing", "stairs" and "staircase", "incident" and "coincide"), by a word part of their compounds
/// ("lightweight" and "heavyweight"), by a word of their clue that both are made on ("beekeeper" and "beeswax" in "Busy Bees"), or
/// one that the dictionary opens with the same line in the theme.
/// </summary>
internal sealed class Kinship
{
    private readonly Echo echo;
    private readonly Dictionary<(string Theme, string Word), string?> firstLines = [];
    private readonly Dictionary<(string One, string Other), string?> kin = [];
    private readonly Func<string, string, string?> firstLineOf;

    /// <param name="firstLineOf">The line that the dictionary opens a word with in a theme, or null when it has none.</param>
    public Kinship(Echo echo, Func<string, string, string?> firstLineOf)
    {
        this.echo = echo;
        this.firstLineOf = firstLineOf;
    }

    /// <summary>Reads the dictionary as the pack makes it, so that the lines are those that the game shows.</summary>
    public static Kinship Read(Workspace workspace, Vocabulary vocabulary)
    {
        var lexicon = new Lexicon(workspace, vocabulary);
        HashSet<string> themes = [.. vocabulary.Themes.Select(theme => theme.Name)];

        // A board of its own, as the first level's, shows the everyday order. A form opens with the line that names its
        // base ("plural" of "song"), which is no sense that two words share.
        return new Kinship(Echo.Read(workspace), (word, theme) =>
            lexicon.FirstSense(word, themes.Contains(theme) ? theme : "") is not { } line ? null
            : lexicon.FormOf(word) is { } form && form.Kind == line ? $"{line} of {form.Base}"
            : line);
    }

    /// <summary>Why the two answers may not share a board of the theme, or null when they may.</summary>
    public string? Conflict(string theme, string one, string other)
    {
        if (Kin(one, other) is { } kinship)
        {
            return kinship;
        }

        if (echo.SharedPartOfClue(one, other, theme) is { } part)
        {
            return $"\"{one}\" and \"{other}\" share the clue's \"{part}\"";
        }

        return FirstLine(theme, one) is { } line && line == FirstLine(theme, other)
            ? $"\"{one}\" and \"{other}\" open with the same sense, \"{line}\""
            : null;
    }

    /// <summary>Why the answer may not have the clue, or null when it may.</summary>
    public string? Conflict(string clue, string answer) =>
        echo.Of(answer, clue) is { } echoed ? $"\"{answer}\" repeats the clue's \"{echoed}\"" : null;

    private string? Kin(string one, string other)
    {
        var pair = string.CompareOrdinal(one, other) < 0 ? (one, other) : (other, one);
        if (kin.TryGetValue(pair, out string? known))
        {
            return known;
        }

        return kin[pair] =
            one.StartsWith(other, StringComparison.Ordinal) || other.StartsWith(one, StringComparison.Ordinal) || echo.AreKin(one, other)
                ? $"\"{one}\" and \"{other}\" share a stem"
                : echo.SharedPart(one, other) is { } part ? $"\"{one}\" and \"{other}\" share the word part \"{part}\""
                : null;
    }

    private string? FirstLine(string theme, string word) =>
        firstLines.TryGetValue((theme, word), out string? line) ? line : firstLines[(theme, word)] = firstLineOf(word, theme);
}
