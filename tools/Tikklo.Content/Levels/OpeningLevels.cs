using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>The first three levels, laid out by hand because each teaches one thing.</summary>
internal static class OpeningLevels
{
    private static readonly (string Theme, Card[][] Words)[] Lessons =
    [
        // The tutorial points at these very pieces.
        ("Seasons",
        [
            [new("spr", 1, 3, 1), new("ing", 1, 3, 3)],
            [new("wi", 1, 0, 0), new("nt", 1, 0, 2), new("er", 1, 0, 4)],
        ]),

        // Each word uncovers a whole other one, so nothing is frozen yet.
        ("Fruit Bowl",
        [
            [new("ap", 1, 6, 1), new("ple", 1, 6, 3)],
            [new("lem", 1, 1, 1), new("on", 1, 1, 3)],
            [new("ba", 2, 5, 0), new("na", 2, 5, 2), new("na", 2, 5, 4)],
            [new("cher", 2, 0, 1), new("ry", 2, 0, 3)],
        ]),

        // Two cards wait, frozen, for the halves that lie under the top word.
        ("Family Pets",
        [
            [new("pup", 1, 6, 1), new("py", 1, 6, 3)],
            [new("kit", 1, 0, 1), new("ten", 1, 0, 3)],
            [new("rab", 2, 2, 0), new("bit", 2, 5, 0)],
            [new("tur", 2, 2, 4), new("tle", 2, 5, 4)],
        ]),
    ];

    /// <summary>Each level has a map of its own, with the level's id.</summary>
    public static IEnumerable<(LevelDraft Draft, LexiwayLevelConfigData Level)> Build(IReadOnlyList<WordTheme> themes)
    {
        foreach (var (index, (name, words)) in Lessons.Index())
        {
            int id = index + 1;
            var cards = words.SelectMany(word => word).Select((card, i) => (Cell: card.ToCell(i + 1), card.Piece)).ToList();
            var map = new LexiwayMapData { mapId = id, des = $"Lesson {id}", cellList = cards.ConvertAll(card => card.Cell) };
            List<Cut> answers = [.. words.Select(word => new Cut([.. word.Select(card => card.Piece)]))];
            int themeId = themes.FirstOrDefault(theme => theme.Name == name)?.Id ?? 0;
            var draft = new LevelDraft(id, themeId, name, map, answers, ForwardPercent: 100);
            yield return (draft, draft.ToLevel(cards.Select(card => (card.Cell.Id, card.Piece))));
        }
    }

    private sealed record Card(string Piece, int Layer, int Row, int Column)
    {
        public LexiwayMapCellPos ToCell(int id) => new() { Id = id, lay = Layer, sr = Row, sc = Column };
    }
}
