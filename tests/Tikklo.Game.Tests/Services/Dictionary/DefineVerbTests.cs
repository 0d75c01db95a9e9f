/*
 * Checks what DefineVerb says of words on a given board: whether a word is an answer, a bonus or
 * nothing there, and which senses the dictionary has for it. Boards and expected words come from
 * ThemeLevels, so the tests hold no level numbers for the themes.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DefineVerbTests
{
    [Theory]
    [MemberData(nameof(ThemeLevels.FirstSenses), MemberType = typeof(ThemeLevels))]
    public void Define_tells_what_a_word_earns_on_a_board_and_what_the_dictionary_shows_there(string theme, string word, string firstSense)
    {
        var (level, isAnswer) = ThemeLevels.Find(theme, word.ToUpperInvariant());
        // XYZZY goes along as a word that no dictionary entry backs; it must come back as Nothing,
        // without senses.
        var found = DefineVerb.Define(new RunOptions { Level = level }, [word, "XYZZY"]);

        string kind = isAnswer ? DefineVerb.Answer : DefineVerb.Bonus;
        Assert.Equal([(word.ToUpperInvariant(), kind), ("XYZZY", DefineVerb.Nothing)], found.Select(entry => (entry.Word, entry.Kind)));
        Assert.StartsWith(firstSense, found[0].Senses.FirstOrDefault());
        Assert.Empty(found[1].Senses);
    }

    [Fact]
    public void Define_reads_a_daily_board_and_without_a_level_the_first_one_of_a_new_save()
    {
        var (daily, answers) = ThemeLevels.FirstDaily();
        Assert.All(DefineVerb.Define(new RunOptions { Level = daily }, answers), entry => Assert.Equal(DefineVerb.Answer, entry.Kind));

        // Without a level in the options the words are judged on level 1, where CAT is no answer
        // but still a bonus word.
        var firstLevel = DefineVerb.Define(new RunOptions(), [ThemeLevels.AnswersOf(1)[0], "CAT"]);
        Assert.Equal([DefineVerb.Answer, DefineVerb.Bonus], firstLevel.Select(entry => entry.Kind));
        Assert.All(firstLevel, entry => Assert.NotEmpty(entry.Senses));
    }

    [Fact]
    public void Define_refuses_a_level_that_does_not_exist() =>
        Assert.Throws<PlaytestException>(() => DefineVerb.Define(new RunOptions { Level = 999_999 }, ["CAT"]));
}
