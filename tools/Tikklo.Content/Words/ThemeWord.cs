namespace Tikklo.Content;

/// <summary>A word of a theme list, in lower case, as its author divided it.</summary>
internal sealed class ThemeWord(string[] syllables)
{
    public string Text { get; } = string.Concat(syllables);

    public IReadOnlyList<string> Syllables => syllables;
}
