/*
 * Checks how ComboCtrl turns a series of answer results into a run, and that results from other
 * modes or replays leave the frontier's run untouched.
 */
using static Tikklo.Game.AnswerResult;

namespace Tikklo.Game.Tests;

public sealed class ComboTests
{
    [Theory]
    [InlineData(0, Correct)]
    [InlineData(2, Correct, WaitForMore, Correct, EmptyString, Correct)]
    [InlineData(0, Correct, Correct, TooLong, Correct)]
    [InlineData(1, Correct, NotAWord, Correct, Correct)]
    public void A_run_counts_from_the_second_answer_until_a_wrong_selection(int count, params AnswerResult[] moves)
    {
        var combo = new ComboCtrl();

        // The first correct answer starts a run without counting: three correct ones with
        // WaitForMore and EmptyString between them give 2. After TooLong, a single Correct merely
        // starts again, which gives 0.
        Array.ForEach(moves, move => combo.OnAnswerResult(move, PlayMode.Main, false));

        Assert.Equal(count, combo.ComboCount());
    }

    [Theory]
    [InlineData(PlayMode.DailyPuzzle, false)]
    [InlineData(PlayMode.Main, true)]
    public void Other_levels_leave_the_run_of_the_frontier_alone(PlayMode mode, bool isReplay)
    {
        var combo = new ComboCtrl();
        combo.RecoverSaveData("""{"comboInTopLevel":{"isTriggered":true,"comboCount":4},"comboInDP":null}""");

        combo.OnAnswerResult(Correct, mode, isReplay);
        combo.OnAnswerResult(TooLong, mode, isReplay);

        // IsNeedSave must stay false as well, because a change made elsewhere would otherwise
        // cause a needless save.
        Assert.Equal((4, false), (combo.ComboCount(PlayMode.Main, false), combo.IsNeedSave));
    }
}
