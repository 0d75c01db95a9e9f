using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DefineVerbTests
{
    [Fact]
    public void Define_tells_what_a_spelling_earns_on_a_board_and_what_the_dictionary_shows_there()
    {
        (int Level, string Word, string Kind, string? FirstSense)[] cases =
        [
            (144, "school", DefineVerb.Answer, "(noun) A large group of fish."),
            (268, "SCHOOL", DefineVerb.Answer, "(noun) A building where young people receive education."),
            (254, "BATTER", DefineVerb.Answer, "(noun) (baseball) a ballplayer who is batting."),
            (51, "BATTER", DefineVerb.Bonus, "(noun) A liquid or semiliquid mixture, as of flour, eggs, and milk, used in cooking."),
            (237, "PITCH", DefineVerb.Bonus, "(noun) A sports field with predetermined dimensions for playing soccer."),
            (100001, "PLANE", DefineVerb.Answer, null),
            (0, "XYZZY", DefineVerb.Nothing, null),
        ];
        foreach (var group in cases.GroupBy(entry => entry.Level))
        {
            var found = DefineVerb.Define(new RunOptions { Level = group.Key }, group.Select(entry => entry.Word));
            Assert.Equal(group.Select(entry => (entry.Word.ToUpperInvariant(), entry.Kind)), found.Select(entry => (entry.Word, entry.Kind)));
            foreach (var (entry, word) in group.Zip(found))
            {
                Assert.Equal(entry.FirstSense ?? word.Senses.FirstOrDefault(), word.Senses.FirstOrDefault());
                Assert.Equal(entry.Word == "XYZZY", word.Senses.Count == 0);
            }
        }
    }

    [Fact]
    public void Define_refuses_a_level_that_does_not_exist() =>
        Assert.Throws<PlaytestException>(() => DefineVerb.Define(new RunOptions { Level = 999_999 }, ["CAT"]));
}
