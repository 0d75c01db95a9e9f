namespace Tikklo.Content;

/// <summary>One way to divide a word among cards.</summary>
internal sealed record Cut(IReadOnlyList<string> Pieces)
{
    public string Word { get; } = string.Concat(Pieces);

    public List<int> Lengths => [.. Pieces.Select(piece => piece.Length)];
}
