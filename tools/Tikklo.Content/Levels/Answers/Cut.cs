namespace Tikklo.Content;

/// <summary>One way to divide a word among cards.</summary>
/// <param name="Awkwardness">0 when every piece is one syllable; about 5 when a single sound is split.</param>
internal sealed record Cut(IReadOnlyList<string> Pieces, double Awkwardness = 0)
{
    public string Word { get; } = string.Concat(Pieces);

    public List<int> Lengths => [.. Pieces.Select(piece => piece.Length)];
}
