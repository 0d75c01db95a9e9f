namespace Tikklo.Content.Tests;

/// <summary>An answer may not give itself away in its clue, by the same word or by the word with a plain ending.</summary>
public sealed class EchoTests
{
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
    public void An_answer_repeats_its_clue_with_or_without_a_plain_ending(string answer, string clue, string? echoed) =>
        Assert.Equal(echoed, Echo.Of(answer, clue));

    [Fact]
    public void A_theme_whose_answer_repeats_its_clue_is_refused()
    {
        List<string> words = [.. Enumerable.Range(0, 20).Select(i => new string((char)('a' + i), 3)), "sor-ry"];
        var section = new Section("themes.txt", "So Sorry", [], words);
        Assert.Contains("\"sorry\"", Assert.Throws<ContentException>(() => WordTheme.Read(section, 1)).Message);
    }
}
