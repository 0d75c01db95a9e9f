/*
 * Reads outlines from text drawings and offers the groups of cards that can be stacked on them
 * symmetrically. The constructor turns marks into Ground, measures its last row and column, and
 * then tests both symmetries by reflecting spots within those bounds.
 */
namespace Tikklo.Content;

/// <summary>A hand-drawn, mirror-symmetric outline that serves as the ground layer of several maps.</summary>
internal sealed class MapShape
{
    private readonly int lastRow;
    private readonly int lastColumn;
    private readonly bool isSameUpsideDown;

    private MapShape(Section drawing)
    {
        Name = drawing.Title;
        Ground =
        [
            .. from line in drawing.Lines.Index()
               from mark in line.Item.Index()
               where mark.Item == '<'
               select new Spot((drawing.Lines.Count - 1 - line.Index) * Spot.CardSize, mark.Index),
        ];
        lastRow = Ground.Max(spot => spot.Row);
        lastColumn = Ground.Max(spot => spot.Column);
        isSameUpsideDown = Ground.Select(Flipped).All(Ground.Contains);
        // The mirror runs from column 0 to lastColumn, so a drawing indented from the left margin
        // fails here too.
        if (!Ground.Select(Mirrored).All(Ground.Contains))
        {
            throw drawing.Fault("The left and right halves differ.");
        }
    }

    public string Name { get; }

    public List<Spot> Ground { get; }

    public static List<MapShape> ReadAll(Workspace workspace) =>
        Section.ReadAll(workspace.Source("Maps/shapes.txt")).ConvertAll(drawing => new MapShape(drawing));

    /// <summary>The sets of cards that can join a layer together without spoiling any symmetry of the outline.</summary>
    public IEnumerable<List<Spot>> SymmetricGroups() =>
        from row in Enumerable.Range(0, (isSameUpsideDown ? lastRow / 2 : lastRow) + 1)
        from column in Enumerable.Range(0, (lastColumn / 2) + 1)
        let cards = Reflections(new Spot(row, column)).Distinct().ToList()
        where cards.TrueForAll(card => cards.Count(card.Overlaps) == 1)
        select cards;

    private Spot[] Reflections(Spot spot) =>
        isSameUpsideDown ? [spot, Mirrored(spot), Flipped(spot), Flipped(Mirrored(spot))] : [spot, Mirrored(spot)];

    private Spot Mirrored(Spot spot) => spot with { Column = lastColumn - spot.Column };

    private Spot Flipped(Spot spot) => spot with { Row = lastRow - spot.Row };
}
