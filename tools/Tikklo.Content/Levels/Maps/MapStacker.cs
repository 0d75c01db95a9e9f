/*
 * Turns one shape into maps of one or more layers by random trial and selection. BuildMaps asks
 * BestStack for a lean and a full stack at each height; Stack grows a candidate while LayerOn
 * picks the cards of each layer, then IsPlayable discards candidates and Merit ranks the rest.
 * Lists of layers run from the ground up, and ToMap reverses them, so that lay 1 is the top layer.
 */
using Tikklo.Puzzle;
using Tikklo.Stage;

namespace Tikklo.Content;

/// <summary>Builds maps by stacking ever smaller layers on a shape, each card astride those beneath it.</summary>
internal sealed class MapStacker(MapShape shape)
{
    private const int Tries = 120;
    private const int FewestOpenCards = 4;
    private const int MostFlatCards = 11;
    private const int MostCards = 31;
    private const int FewestSupportedSquares = 2;
    private const double MostCardsToAGroundCard = 2.5;
    private const double Taper = 0.72;
    private const float Whim = 3.5f;

    /// <summary>The second layer's size over the ground's, for a lean map and for a full one.</summary>
    private static readonly double[] Fullness = [0.38, 0.6];

    private readonly List<List<Spot>> groups = [.. shape.SymmetricGroups()];

    /// <summary>The best lean and full stacks of every height that suits the shape; the maps have no ids yet.</summary>
    public IEnumerable<LexiwayMapData> BuildMaps()
    {
        if (shape.Ground.Count <= MostFlatCards)
        {
            yield return ToMap([shape.Ground]);
        }

        for (int height = 2; height <= LexiwayCoreConst.MAX_MAP_LAYERS; height++)
        {
            // BestStack gives null when none of its tries is playable, and OfType drops it, so a
            // height that the shape cannot carry yields no map. If the lean and full stacks have
            // equal card counts, only the lean one is kept.
            var best = Fullness.Select(fullness => BestStack(height, fullness)).OfType<List<List<Spot>>>();
            foreach (var layers in best.DistinctBy(CardCount))
            {
                yield return ToMap(layers);
            }
        }
    }

    private static int CardCount(List<List<Spot>> layers) => layers.Sum(layer => layer.Count);

    private static int OpenCount(List<List<Spot>> layers) =>
        layers.Select((layer, height) => layer.Count(card => layers.Skip(height + 1).All(above => card.SquaresOn(above) == 0))).Sum();

    /// <summary>A larger board should offer more to choose from, or it is merely longer.</summary>
    private static double IdealOpenCount(List<List<Spot>> layers) => 3 + (CardCount(layers) / 4.0);

    /// <summary>
    /// Merit averages over the cards above the ground and would throw if there were none, so empty
    /// layers are refused first. With 12 ground cards and 24 in all, the limit is min(31, 30) and
    /// at least 0.6 × 9 = 5.4, hence 6, must be open.
    /// </summary>
    private static bool IsPlayable(List<List<Spot>> layers) =>
        layers.TrueForAll(layer => layer.Count > 0)
        && CardCount(layers) <= Math.Min(MostCards, layers[0].Count * MostCardsToAGroundCard)
        && OpenCount(layers) >= Math.Max(FewestOpenCards, IdealOpenCount(layers) * 0.6);

    private static double Merit(List<List<Spot>> layers)
    {
        double support = layers.Zip(layers.Skip(1)).SelectMany(pair => pair.Second.Select(card => card.SquaresOn(pair.First))).Average();
        return (2 * support) - Math.Abs(OpenCount(layers) - IdealOpenCount(layers));
    }

    private List<List<Spot>>? BestStack(int height, double fullness) =>
        Enumerable.Range(0, Tries).Select(_ => Stack(height, fullness)).Where(IsPlayable).MaxBy(Merit);

    private List<List<Spot>> Stack(int height, double fullness)
    {
        List<List<Spot>> layers = [shape.Ground];
        // The size is a ceiling for the layer, not a promise. Twelve ground cards at 0.6 give 7.2,
        // 5.18 and 3.73, rounded to 7, 5 and 4 before the dice shift them.
        for (double size = shape.Ground.Count * fullness; layers.Count < height; size *= Taper)
        {
            layers.Add(LayerOn(layers[^1], Math.Max(2, (int)Math.Round(size) + Dice.Range(-1, 2))));
        }

        return layers;
    }

    private List<Spot> LayerOn(List<Spot> below, int size)
    {
        // A group is judged by its first card alone, which relies on the shape's symmetry. The
        // random bonus can outweigh the widest gap in support, 4 squares against 2, so the tries
        // differ.
        var firmestFirst = groups
            .Where(cards => !below.Contains(cards[0]) && cards[0].SquaresOn(below) >= FewestSupportedSquares)
            .OrderByDescending(cards => cards[0].SquaresOn(below) + Dice.Range(0, Whim));
        List<Spot> layer = [];
        foreach (var cards in firmestFirst)
        {
            // A group goes in whole or not at all. With 3 of 5 cards placed, a group of four is
            // passed over but a later pair still fits.
            if (layer.Count + cards.Count <= size && cards[0].SquaresOn(layer) == 0)
            {
                layer.AddRange(cards);
            }
        }

        return layer;
    }

    private LexiwayMapData ToMap(List<List<Spot>> layers)
    {
        var cells =
            from lay in Enumerable.Range(1, layers.Count)
            from spot in layers[^lay]
            orderby lay, spot.Row descending, spot.Column
            select new LexiwayMapCellPos { lay = lay, sr = spot.Row, sc = spot.Column };
        var map = new LexiwayMapData { des = shape.Name, cellList = [.. cells] };
        foreach (var (index, cell) in map.cellList.Index())
        {
            cell.Id = index + 1;
        }

        return map;
    }
}
