namespace Tikklo.Content.Tests;

/// <summary>An answer may not give itself away by its stem, in its clue or beside another answer of its board.</summary>
public sealed class EchoTests
{
    private static readonly Echo Echo = Echo.Read(Workspace.Find());

    [Theory]
    [InlineData("sorry", "So Sorry", "sorry")]
    [InlineData("very", "Very, Very", "very")]
    [InlineData("wrong", "All Wrong", "wrong")]
    [InlineData("ruin", "Ruined!", "ruined")]
    [InlineData("pal", "Pals and Buddies", "pals")]
    [InlineData("buddy", "Pals and Buddies", "buddies")]
    [InlineData("dried", "Dry as a Bone", "dry")]
    [InlineData("fries", "Deep Fried", "fried")]
    [InlineData("skater", "Ice Skating Rink", "skating")]
    [InlineData("sled", "Sledding Hill", "sledding")]
    [InlineData("sneaking", "Sneaky and Sly", "sneaky")]
    [InlineData("falling", "Ways to Fall", "fall")]
    [InlineData("mother", "Mother's Day", "mother")]
    [InlineData("going", "Time to Go", "go")]
    [InlineData("doing", "Things to Do", "do")]
    [InlineData("toes", "Time to Go", null)]
    [InlineData("inns", "Check In", null)]
    [InlineData("strawberry", "Berry Picking", null)]
    [InlineData("snowfall", "Snow Day", null)]
    [InlineData("toenail", "Head to Toe", null)]
    [InlineData("east", "Harvest Feast", null)]
    [InlineData("skateboard", "Skate Park", null)]
    [InlineData("sailor", "Setting Sail", "sail")] // an ending that makes another word of the root is no disguise
    [InlineData("poet", "Poetry Corner", "poetry")]
    [InlineData("librarian", "At the Library", "library")]
    [InlineData("gasoline", "At the Gas Station", "gas")]
    [InlineData("magician", "Magic Show", "magic")]
    [InlineData("lemonade", "Lemon Stand", "lemon")]
    [InlineData("cafe", "In the Cafeteria", "cafeteria")]
    [InlineData("sights", "Sightseeing", "sightseeing")] // nor is being one part of the clue's compound
    [InlineData("seeing", "Sightseeing", "sightseeing")]
    [InlineData("sunny", "Sunshine", "sunshine")]
    [InlineData("dentist", "Dental Care", "dental")]
    [InlineData("sunflower", "Sunshine", null)]
    [InlineData("static", "Radio Station", null)]
    [InlineData("poetic", "Poem Time", null)]
    [InlineData("pastry", "Past Times", null)]
    [InlineData("carrot", "Car Trip", null)]
    public void An_answer_gives_its_clue_away_by_a_plain_ending_a_stem_or_a_compound(string answer, string clue, string? echoed) =>
        Assert.Equal(echoed, Echo.Of(answer, clue));

    [Theory]
    [InlineData("frozen", "freezing", true)]
    [InlineData("comedian", "comedy", true)]
    [InlineData("stairs", "staircase", true)]
    [InlineData("bake", "bakery", true)]
    [InlineData("swim", "swimmer", true)]
    [InlineData("drum", "drummer", true)]
    [InlineData("snow", "snowman", true)]
    [InlineData("pan", "pancake", true)]
    [InlineData("editor", "edition", true)]
    [InlineData("equal", "equation", false)]
    [InlineData("pants", "pantry", false)]
    [InlineData("violin", "viola", false)]
    [InlineData("canal", "candle", false)]
    [InlineData("pearl", "pear", false)]
    public void Two_answers_of_one_board_may_not_share_a_stem(string one, string other, bool kin)
    {
        Assert.Equal(kin, Echo.AreKin(one, other));
        Assert.Equal(kin, Echo.AreKin(other, one));
    }

    [Fact]
    public void A_theme_whose_answer_repeats_its_clue_is_refused()
    {
        List<string> words = [.. Enumerable.Range(0, 20).Select(i => new string((char)('a' + i), 3)), "sail-or"];
        var section = new Section("themes.txt", "Setting Sail", [], words);
        Assert.Contains("\"sailor\"", Assert.Throws<ContentException>(() => WordTheme.Read(section, 1, Echo)).Message);
    }
}
