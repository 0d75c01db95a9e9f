/*
 * Answers the define command by loading the game without its screens and asking its own board,
 * bonus list and dictionary about each word. Create wires the command to Define, which starts a
 * host, picks the board and classifies the words, while SensesShown runs the host until the
 * dictionary replies. The level must be started before the answers and the theme are read from it.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>Says, for each word, what forming it earns on a level's board and what the dictionary shows of it there.</summary>
public static class DefineVerb
{
    public const string Answer = "answer";
    public const string Bonus = "bonus";
    public const string Nothing = "none";

    /// <summary>The senses are read by people: quotes and apostrophes stand as they are.</summary>
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private const string LevelMeaning =
        "The board to ask about: a main or a daily level id. Without it, the level that a new save plays next. "
        + "Unlike the other verbs, define makes no save in which this level is next.";

    public static Command Create()
    {
        var words = new Argument<string[]>("WORD") { Description = "The words to look up.", Arity = ArgumentArity.OneOrMore };
        var verb = Verbs.Create(
            "define",
            "Prints a JSON line for each word: what it earns on the board (answer, bonus or none; bonus words pay only from "
            + "the level that they are switched on at), and the senses that the dictionary shows on that board, in its order.",
            (given, options) =>
            {
                // Define returns the whole list before the first line is printed, so a failure on
                // a later word leaves no partial output.
                foreach (var entry in Define(options, given.GetValue(words) ?? []))
                {
                    Console.WriteLine(JsonSerializer.Serialize(entry, Readable));
                }
            },
            LevelMeaning);
        verb.Add(words);
        return verb;
    }

    /// <summary>Loads the game on a fresh save, lays out the board, and asks the game's own lookup about each word.</summary>
    public static List<WordOnBoard> Define(RunOptions options, IEnumerable<string> words)
    {
        // Only a folder made here is deleted at the end; one given in the options is left in
        // place.
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tikklo-").FullName;
        try
        {
            // A given date starts the game at noon UTC on that day.
            var start = options.Date is { } day ? new DateTimeOffset(day, new TimeOnly(12, 0), TimeSpan.Zero) : HeadlessHost.DefaultStart;
            using var host = new HeadlessHost(folder, options.Seed, start);
            var game = Saves.LoadWithoutScreens(host);
            int level = options.Level > 0 ? options.Level : game.MainMaxLevel;
            // Ids up to the count of main levels are main levels, and higher ones are daily: with
            // 500 main levels, 500 is main and 501 daily.
            var mode = level <= LevelDataAllThemeMgr.Instance.GetTotalLevelCount() ? GameMode.Main : GameMode.DailyPuzzle;
            BasePlayCtrl board = mode == GameMode.Main ? game.GetMainGamePlayCtrl() : game.GetDailyPuzzlePlayCtrl();
            if (board.StartLevel(level) == LoadLevelResult.None)
            {
                throw new PlaytestException($"There is no level {level}.");
            }

            HashSet<string> answers = [.. board.GetAllAnswersData().Select(answer => answer.Info)];
            string theme = game.GetLevelTheme(mode);
            // Upper case is used to match the board's answers and the bonus list. The answers are
            // asked first, so a word in both is an answer. ToList runs the lookups now, while the
            // host is alive and before its errors are checked.
            var found = words.Select(word => word.ToUpperInvariant()).Select(word => new WordOnBoard(
                word,
                answers.Contains(word) ? Answer : game.bonusWordCtrl.IsInWordList(word) ? Bonus : Nothing,
                SensesShown(host, word, theme))).ToList();
            // One error logged by the host discards the results for all the words.
            return host.Errors is [_, ..] ? throw new PlaytestException(string.Join('\n', host.Errors)) : found;
        }
        finally
        {
            // The host is disposed on leaving the try block, so it is gone before its folder is
            // deleted.
            if (options.DataFolder is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>The lines of the dictionary's sheet for the word, without their numbers; none when it shows an error.</summary>
    private static List<string> SensesShown(HeadlessHost host, string word, string theme)
    {
        // Stays null until the callback runs, which is how the wait below knows that the answer
        // has come.
        DictionaryWordRet? reply = null;
        DictionaryController.Instance.QueryWord(word.ToLowerInvariant(), (_, result) => reply = result);
        if (!host.RunUntil(() => reply is not null))
        {
            throw new PlaytestException($"The dictionary never answered about {word}.");
        }

        // Only the first record is used, and it must hold at least one definition; any other reply
        // gives an empty list.
        if (reply is not { QueryQueryWordStatus: DictionaryQueryWordStatus.QueryWordSuccess, queryWordDefinitions: [{ wordDefinitions.Length: > 0 } record, ..] })
        {
            return [];
        }

        string text = DictionaryItemController.GetText(WordDictionary.InLevelOrder(record, theme));
        // Cuts through the first ". " alone: in "12. A bird. It sings." that is at index 2, so the
        // text from index 4 is kept, with its later full stops.
        return [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[(line.IndexOf(". ", StringComparison.Ordinal) + 2)..])];
    }

    /// <summary>One line of the output.</summary>
    public sealed record WordOnBoard(
        [property: System.Text.Json.Serialization.JsonPropertyName("word")] string Word,
        [property: System.Text.Json.Serialization.JsonPropertyName("kind")] string Kind,
        [property: System.Text.Json.Serialization.JsonPropertyName("senses")] List<string> Senses);
}
