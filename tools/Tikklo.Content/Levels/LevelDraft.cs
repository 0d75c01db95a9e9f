using System.Security.Cryptography;
using System.Text;
using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>A level whose theme, map and answers are settled, and whose pieces have yet to find their cards.</summary>
internal sealed record LevelDraft(int Id, int ThemeId, string ThemeName, LexiwayMapData Map, List<Cut> Answers, int ForwardPercent)
{
    /// <summary>Lets the engine deal the pieces; null when the deal ran into a dead end.</summary>
    public LexiwayLevelConfigData? TryDeal(int attempt, Func<string, int> frequencyOf)
    {
        List<LexiwayCardData> cards = [];
        var words = Answers.ConvertAll(answer => answer.Word);
        var splits = Answers.ToDictionary(answer => answer.Word, answer => answer.Lengths);
        NewEngine().ShuffleFromMapInEditor(words, [.. words.Select(frequencyOf)], splits, Map, cards, attempt);
        if (cards.Count == 0)
        {
            return null;
        }

        var engine = NewEngine();
        engine.Init(ToLevel(cards.Select(card => (card.ID, card.Info))));
        engine.AdjustCellPosByForwardPercentInPlay();
        var level = ToLevel(engine.GetCards().Select(card => (card.ID, card.Info.ToLowerInvariant())));
        return IsSound(level) ? level : null;
    }

    public LexiwayLevelConfigData ToLevel(IEnumerable<(int Cell, string Piece)> cards)
    {
        var unplaced = Answers.SelectMany((answer, id) => answer.Pieces.Select((text, index) => (text, id, index))).ToList();
        List<string> cells = [];
        foreach (var (cell, text) in cards)
        {
            var piece = unplaced.First(piece => piece.text == text);
            unplaced.Remove(piece);
            cells.Add(LevelText.Entry(cell, piece.id, piece.index));
        }

        var level = new LexiwayLevelConfigData
        {
            LevelID = Id,
            MapID = Map.mapId,
            ThemeID = ThemeId,
            ThemeName = ThemeName,
            ForwardPercent = ForwardPercent,
            AllKeyWords = string.Join(LevelText.firstSplite, Answers.Select(answer => answer.Word.ToUpperInvariant())),
            Splits = string.Join(LevelText.firstSplite, Answers.Select(answer => LevelText.Entry(answer.Lengths))),
            CellContent = string.Join(LevelText.firstSplite, cells),
        };
        string content = string.Join('\n', Id, level.AllKeyWords, level.Splits, level.CellContent, Map.GetStrContent());
        level.MD5V = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(content)));
        return level;
    }

    /// <summary>A valid level can be finished in every order or in none, so one way through it is proof enough.</summary>
    private bool IsSound(LexiwayLevelConfigData level)
    {
        var engine = NewEngine();
        if (!engine.CheckLexiwayLevelDataAvailable(level, isManual: false))
        {
            return false;
        }

        // Each letter hint reveals one piece, and collects a word with its last.
        for (int hints = 0; hints < Map.cellList.Count && !engine.LevelIsFinish(); hints++)
        {
            engine.HintLetters();
        }

        return engine.LevelIsFinish();
    }

    private LexiwayCoreController NewEngine() => new(_ => Map);
}
