namespace Tikklo.Puzzle.Tests;

/// <summary>A level written as a picture and an engine to play it.</summary>
internal sealed class Board
{
    /// <param name="words">The answers with their pieces: "PL-AN IT".</param>
    /// <param name="layers">From the top down, the pieces of each layer in one row; "." leaves a gap. By default, one layer of all.</param>
    public Board(string words, params string[] layers)
    {
        var answers = words.Split(' ').Select(word => word.Split('-')).ToList();
        var unplaced = answers.SelectMany((pieces, answer) => pieces.Select((text, index) => (text, answer, index))).ToList();
        var cards = new List<string>();
        foreach (var (depth, layer) in layers.DefaultIfEmpty(words.Replace('-', ' ')).Index())
        {
            foreach (var (column, text) in layer.Split(' ').Index().Where(place => place.Item != "."))
            {
                var piece = unplaced.First(piece => piece.text == text);
                unplaced.Remove(piece);
                Map.cellList.Add(new LexiwayMapCellPos { Id = cards.Count + 1, lay = depth + 1, sc = column * 2 });
                cards.Add(LevelText.Entry(cards.Count + 1, piece.answer, piece.index));
            }
        }

        Level = new LexiwayLevelConfigData
        {
            LevelID = 7,
            MapID = Map.mapId,
            AllKeyWords = string.Join('|', answers.Select(pieces => string.Concat(pieces))),
            Splits = string.Join('|', answers.Select(pieces => LevelText.Entry(pieces.Select(piece => piece.Length)))),
            CellContent = string.Join('|', cards),
            MD5V = words,
        };
        Engine = NewEngine();
    }

    public LexiwayMapData Map { get; } = new() { mapId = 1 };

    public LexiwayLevelConfigData Level { get; }

    public LexiwayCoreController Engine { get; }

    /// <summary>The pieces on the shown cards, from the top layer down and from left to right.</summary>
    public string Shown => Pieces(card => card.ShowState == LexiwayCardState.Show);

    public string Marked => Pieces(card => card.CardHintState);

    public LexiwayCoreController NewEngine()
    {
        var engine = new LexiwayCoreController(id => id == Map.mapId ? Map : null);
        engine.Init(Level);
        return engine;
    }

    /// <summary>Taps the shown cards with these pieces, an unselected one where there is a choice; gives the last result.</summary>
    public LexiwayUseKeyResultData Tap(string pieces) => Engine.Tap(pieces.Split(' '));

    private string Pieces(Func<LexiwayCardData, bool> which) =>
        string.Join(' ', Engine.GetAllCardsInPlay().Where(which).Select(card => card.Info));
}
