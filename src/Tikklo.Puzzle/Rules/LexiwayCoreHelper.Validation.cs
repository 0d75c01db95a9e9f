/*
 * Decides whether a level's texts agree with each other. CheckMainLevelInfoAvailable asks
 * FindFault, which parses words and split lengths, then checks pieces, cards and unique spelling
 * in that order and stops at the first fault. The order matters, because cutting words for the
 * spelling search relies on lengths already known to add up. That search shares one pool of pieces
 * between all words and all depths of recursion, marking a piece as used while it is part of the
 * current attempt.
 */
namespace Tikklo.Puzzle;

// A valid level has one card for every piece, and each of its answers can be spelled from its own cards only.
public static partial class LexiwayCoreHelper
{
    private const StringSplitOptions SkipEmpty = StringSplitOptions.RemoveEmptyEntries;

    /// <summary>Checks the level's strings and logs the first fault; neither its map nor its solvability is looked at.</summary>
    public static bool CheckMainLevelInfoAvailable(LexiwayLevelConfigData? levelData)
    {
        // A missing level is refused without a log line.
        if (levelData is null)
        {
            return false;
        }

        var fault = FindFault(levelData);
        if (fault is not null)
        {
            Debugger.LogDError($"error in CheckMainLevelInfoAvailable. {fault}");
        }

        return fault is null;
    }

    public static bool CheckTheUniqueSplit(string strAnswers, string strSplitsInfo)
    {
        var words = Entries(strAnswers);
        var splits = NumberEntries(strSplitsInfo);

        // A repeated word has a single entry here, so the counts differ and the level is refused.
        var splitsDict = words.Zip(splits).DistinctBy(pair => pair.First).ToDictionary(pair => pair.First, pair => pair.Second.ToList());
        // Zip stops at the shorter list, so differing counts would go unnoticed; passing null
        // instead makes the other overload log and refuse.
        return CheckTheUniqueSplit(words, words.Count == splits.Count ? splitsDict : null);
    }

    /// <summary>
    /// Each answer must be a key of splitsDict, since equal counts don't prove that and a missing
    /// key throws.
    /// </summary>
    public static bool CheckTheUniqueSplit(List<string>? answers, Dictionary<string, List<int>>? splitsDict)
    {
        if (answers is null || splitsDict is null || answers.Count != splitsDict.Count)
        {
            Debugger.LogDError("error in CheckTheUniqueSplit");
            return false;
        }

        // The pool holds the pieces of every answer, each as its own object, so a word is also
        // tried against pieces that belong to other words.
        var pool = answers.SelectMany(word => LevelText.Cut(word, splitsDict[word])).Select(piece => new SubwordCheckData(piece)).ToList();
        var ambiguous = answers.Find(word => CheckUniqueSplitWord(word, pool, [], splitsDict[word]) == SubwordUniqueCheckResult.Fail);
        if (ambiguous is not null)
        {
            Debugger.LogDError(
                $"error in CheckTheUniqueSplit. word \"{ambiguous}\" has more than one split data. and will try another theme");
        }

        return ambiguous is null;
    }

    /// <summary>Searches, depth first, for a way to spell the rest of a word from unused pieces that is not the word's own.</summary>
    public static SubwordUniqueCheckResult CheckUniqueSplitWord(
        string checkedKeyword, List<SubwordCheckData> subwordCheckDatas, List<int> splitOfWord, List<int> originalSplitOfWord)
    {
        // The text is used up, so comparing lengths is enough: equal cuts of one word give equal
        // pieces. With "abcd" cut as 2, 2, a foreign piece "abcd" yields the lengths 4 and
        // therefore Fail.
        if (checkedKeyword.Length == 0)
        {
            return splitOfWord.SequenceEqual(originalSplitOfWord) ? SubwordUniqueCheckResult.Origin : SubwordUniqueCheckResult.Fail;
        }

        var fitting = subwordCheckDatas.FindAll(piece => !piece.used && checkedKeyword.StartsWith(piece.subWord, StringComparison.Ordinal));
        foreach (var piece in fitting)
        {
            var length = piece.subWord.Length;
            piece.used = true;
            var result = CheckUniqueSplitWord(checkedKeyword[length..], subwordCheckDatas, [.. splitOfWord, length], originalSplitOfWord);
            // Released before the result is looked at, so that even an early return on Fail leaves
            // the pool unmarked for later searches.
            piece.used = false;
            if (result == SubwordUniqueCheckResult.Fail)
            {
                return result;
            }
        }

        // Origin from a deeper call isn't passed up, so a non-empty word with only its own
        // spelling also ends here; callers need to test for Fail alone.
        return SubwordUniqueCheckResult.WaitForMore;
    }

    /// <summary>
    /// Dropping empty entries means that a trailing or doubled separator adds no word.
    /// </summary>
    private static List<string> Entries(string text) => [.. text.Split(LevelText.firstSplite, SkipEmpty)];

    private static List<int[]> NumberEntries(string text) => Entries(text).ConvertAll(entry => LevelText.Numbers(entry, SkipEmpty));

    private static string? FindFault(LexiwayLevelConfigData level)
    {
        try
        {
            var words = Entries(level.AllKeyWords);
            var splits = NumberEntries(level.Splits);
            if (words.Count != splits.Count)
            {
                return "(答案数, 答案拆分数)不匹配";
            }

            // Each check runs only if the one before found nothing. An ambiguous word is logged
            // twice, once by the spelling check itself and once by CheckMainLevelInfoAvailable.
            return FindPieceFault(words, splits)
                ?? FindCardFault(level, splits)
                ?? (CheckTheUniqueSplit(level.AllKeyWords, level.Splits) ? null : "there are multi split method  of word");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Parsing errors of these two kinds become a fault text, so the level is refused and
            // the caller sees no exception.
            return $"{error.Message} levelID:{level.LevelID}";
        }
    }

    private static string? FindPieceFault(List<string> words, List<int[]> splits)
    {
        var earlierPieces = new HashSet<string>();
        foreach (var (word, lengths) in words.Zip(splits))
        {
            var end = 0;
            foreach (var length in lengths)
            {
                if (length is < LexiwayCoreConst.MIN_LETTERS_IN_SEG or > LexiwayCoreConst.MAX_LETTERS_IN_SEG)
                {
                    return $"subWordLen: {length}";
                }

                var start = end;
                end += length;
                // The bound keeps the slice inside the word; lengths that run past its end are
                // reported by the sum check after the loop.
                if (end <= word.Length && earlierPieces.Contains(word[start..end]))
                {
                    return $"subword appears in other answer: {word[start..end]}";
                }
            }

            // For "planet", the lengths 2, 3 end at 5 instead of 6 and are refused.
            if (end != word.Length)
            {
                return $"subWordLenSum: {end} but the word is : {word}";
            }

            // Added only once the word is done, so a word may repeat its own piece, as "papa" cut
            // 2, 2, but may not share one with an earlier word.
            earlierPieces.UnionWith(LevelText.Cut(word, lengths));
        }

        return null;
    }

    private static string? FindCardFault(LexiwayLevelConfigData level, List<int[]> splits)
    {
        var mismatch = $"answerSplitIndexsDict. levelID:{level.LevelID}";
        var placed = new HashSet<(int AnswerId, int SplitIndex)>();
        foreach (var entry in NumberEntries(level.CellContent))
        {
            // A card entry needs exactly three numbers; the first isn't examined here.
            if (entry is not [_, var answerId, var splitIndex])
            {
                return mismatch;
            }

            if (!placed.Add((answerId, splitIndex)))
            {
                return $"same subword is exist already. levelID:{level.LevelID} answerId: {answerId} splitIndex: {splitIndex}";
            }
        }

        // Answer ids are positions in the word list, from 0. An answer cut into 3 pieces needs
        // exactly 3 different pairs bearing its position.
        return splits.Index().All(word => placed.Count(piece => piece.AnswerId == word.Index) == word.Item.Length) ? null : mismatch;
    }
}
