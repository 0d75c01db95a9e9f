/*
 * Plays random levels with random moves and checks rules that must hold whatever the order of
 * play. CsCheck supplies a seed and a list of moves; Play seeds Dice, deals a level with
 * DealRandomLevel, applies each move through Make and checks the cards after it. At the end the
 * level must still be solvable from wherever play has stopped. Dice must be seeded before the
 * deal, since the level and the taps both draw from it and a failing sample has to replay the same
 * way.
 */
using CsCheck;

namespace Tikklo.Puzzle.Tests;

public sealed class AnyPlayTests
{
    /// <summary>
    /// No piece belongs to two words, which the level check would reject. CO and NA repeat within
    /// their own word, and FIG and PLUM are single cards, so both special cases turn up.
    /// </summary>
    private static readonly string[] Words =
        ["CO-CO-NUT", "BA-NA-NA", "WA-TER-MEL-ON", "PEA-CH", "FIG", "CHER-RY", "AP-RI-COT", "MAN-GO", "PLUM", "GRA-PE-FRU-IT", "KI-WI"];

    private enum Move
    {
        Tap,
        FindWord,
        LetterHint,
        CardHint,
        Shuffle,
        Erase,
        Save,
        Restore,
    }

    [Fact]
    public void Whatever_the_player_does_no_piece_is_lost_and_the_level_can_be_finished() =>
        Gen.Select(Gen.Int, Gen.Enum<Move>().Array[0, 40]).Sample(Play, iter: 400);

    private static void Play(int seed, Move[] moves)
    {
        Dice.Seed(seed);
        var board = DealRandomLevel();
        var engine = board.Engine;
        engine.SetFreezeType(LexiwayCardFreezeType.WithFreeze);
        // Taken before the first move, so that a Restore without an earlier Save has a valid text.
        var saved = engine.GetSaveData();
        // TakeWhile tests before each move, because on a finished board there is no card to tap
        // and no word to find or hint at.
        foreach (var move in moves.TakeWhile(_ => !engine.LevelIsFinish()))
        {
            Make(move, engine, board.Level, ref saved);

            var unfound = engine.GetAllAnswer().Where(answer => answer.ShowState != LexiwayAnswerState.Finish);
            var cards = engine.GetAllCardsInPlay();
            // Sorted lists are compared, so a lost, doubled or swapped piece fails even when the
            // word has that piece twice.
            Assert.Equal(unfound.SelectMany(answer => answer.SpliteArray).Order(), cards.Select(card => card.Info).Order());
            // A card is hidden exactly when some card still in play covers it.
            Assert.All(cards, card => Assert.Equal(
                cards.Exists(other => LexiwayCoreHelper.CheckCovered(card.cellPosData, other.cellPosData)),
                card.ShowState == LexiwayCardState.Hide));
        }

        Assert.True(engine.Solve());
        Assert.Empty(engine.GetAllCardsInPlay());
    }

    private static void Make(Move move, LexiwayCoreController engine, LexiwayLevelConfigData level, ref string saved)
    {
        switch (move)
        {
            case Move.Tap:
                var shown = engine.ShownCards();
                engine.UseKey(shown[Dice.Range(0, shown.Count)].ID);
                break;
            // This and the two hints assert a result, so a word must be on offer after any earlier
            // moves.
            case Move.FindWord:
                Assert.True(engine.FindAnswer());
                break;
            case Move.LetterHint:
                Assert.NotEmpty(engine.HintLetters().LetterIndexes);
                break;
            case Move.CardHint:
                Assert.NotNull(engine.HintACard());
                break;
            case Move.Shuffle:
                // The result is ignored, because a narrow board may have no other deal; the checks
                // in Play must hold either way.
                engine.ShuffleInPlay();
                break;
            case Move.Erase:
                engine.CleanTouch();
                break;
            case Move.Save:
                saved = engine.GetSaveData();
                break;
            case Move.Restore:
                engine.Init(level);
                Assert.True(engine.SetSaveData(saved, true));
                break;
        }
    }

    // Words lie one to a layer at worst, so the level is solvable, yet narrow enough for many shuffles to stall.
    private static Board DealRandomLevel()
    {
        // The upper bound of Dice.Range is excluded, so this takes 1 to 11 words, and each layer
        // below gets up to 3 of them.
        var words = ToolMath.RandomArray(Words.ToList()).Take(Dice.Range(1, Words.Length + 1)).ToList();
        var layers = words.Chunk(Dice.Range(1, 4)).Select(chunk => string.Join(' ', ToolMath.RandomArray([.. chunk.SelectMany(Pieces)])));
        var board = new Board(string.Join(' ', words), [.. layers]);
        board.Level.ForwardPercent = Dice.Range(0, 101);
        board.Engine.Init(board.Level);
        // A separate engine does the check, so the one about to be played isn't touched.
        Assert.True(board.NewEngine().CheckLexiwayLevelDataAvailable(board.Level, false));
        return board;

        static string[] Pieces(string word) => word.Split('-');
    }
}
