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
    [InlineData("spindle", "Things That Spin", "spin")] // a learned ending hides a root as well as a plain one
    [InlineData("cavern", "Deep in a Cave", "cave")]
    [InlineData("polar", "At the Pole", "pole")]
    [InlineData("circular", "Circle Time", "circle")]
    [InlineData("concertina", "At the Concert", "concert")]
    [InlineData("pizzeria", "Pizza Night", "pizza")]
    [InlineData("scientist", "Science Careers", "science")]
    [InlineData("silence", "Silent Night", "silent")]
    [InlineData("electron", "It's Electric", "electric")]
    [InlineData("volcanic", "Volcano!", "volcano")]
    [InlineData("dramatic", "Drama Club", "drama")]
    [InlineData("pressure", "Things You Press", "press")]
    [InlineData("postage", "Post Office", "post")]
    [InlineData("message", "What a Mess!", null)]
    [InlineData("dragon", "Drag Race", null)]
    [InlineData("dollar", "Doll House", null)]
    [InlineData("discard", "Deck of Cards", "cards")] // and so does a prefix
    [InlineData("exchange", "Ways to Change", "change")]
    [InlineData("unwrap", "Wrapped Up", "wrapped")]
    [InlineData("recycle", "Bike Cycle", "cycle")]
    [InlineData("cobra", "Bra Shop", "bra")]
    [InlineData("record", "Cord and Rope", "cord")]
    [InlineData("repair", "Better in Pairs", "pairs")]
    [InlineData("income", "Come In", "come")]
    [InlineData("triangle", "Angle It", "angle")]
    [InlineData("index", "Check In", null)]
    [InlineData("await", "Please Wait", "wait")] // "a-" and its like go before a word
    [InlineData("asleep", "Sleep Tight", "sleep")]
    [InlineData("befriend", "Friends Forever", "friends")]
    [InlineData("enlarge", "Large and Small", "large")]
    [InlineData("again", "Gain Weight", null)]
    [InlineData("coconut", "Nuts and Seeds", null)] // behind two prefixes stands a root, not a short word
    [InlineData("ballerina", "Ballet Class", "ballet")] // the small "-et" beside a learned ending
    [InlineData("rocket", "Rock Band", null)]
    [InlineData("seedling", "Seed Packets", "seed")]
    [InlineData("kingdom", "King of the Castle", "king")]
    [InlineData("solution", "Solve It", "solve")]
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
    [InlineData("incident", "coincide", true)] // a prefix and a learned ending on one root
    [InlineData("inhale", "exhale", true)]
    [InlineData("discover", "uncover", true)]
    [InlineData("bicycle", "tricycle", true)]
    [InlineData("unique", "queen", false)]
    [InlineData("patience", "patient", true)]
    [InlineData("infancy", "infant", true)]
    [InlineData("surgeon", "surgery", true)]
    [InlineData("cellar", "cell", true)]
    [InlineData("eastern", "east", true)]
    [InlineData("muscular", "muscle", true)]
    [InlineData("talent", "tale", false)]
    [InlineData("griddle", "grid", false)]
    [InlineData("lightweight", "heavyweight", false)] // a word part that both share is no stem
    [InlineData("accident", "coincide", true)] // "ad-" that took the next letter, and two prefixes
    [InlineData("accident", "incident", true)]
    [InlineData("arrange", "range", true)]
    [InlineData("allow", "low", false)]
    [InlineData("remodel", "modify", true)] // "-el" and "-ify"
    [InlineData("gravel", "grave", false)]
    [InlineData("ballet", "ballerina", true)]
    [InlineData("basket", "bask", false)]
    [InlineData("alive", "lively", true)]
    [InlineData("oats", "oatmeal", true)] // a part that is the other answer needs no list to be a word
    [InlineData("solve", "solution", true)] // a root whose letters turn before the ending
    [InlineData("resolve", "resolution", true)]
    [InlineData("revolve", "revolution", true)]
    [InlineData("absolve", "absolution", true)]
    [InlineData("produce", "production", true)]
    [InlineData("receive", "reception", true)]
    [InlineData("respond", "response", true)]
    [InlineData("defend", "defense", true)]
    [InlineData("sense", "send", false)]
    public void Two_answers_of_one_board_may_not_share_a_stem(string one, string other, bool kin)
    {
        Assert.Equal(kin, Echo.AreKin(one, other));
        Assert.Equal(kin, Echo.AreKin(other, one));
    }

    [Theory]
    [InlineData("lightweight", "heavyweight", "weight")]
    [InlineData("football", "baseball", "ball")]
    [InlineData("snowman", "snowflake", "snow")]
    [InlineData("cupcake", "pancake", "cake")]
    [InlineData("nearsighted", "farsighted", "sighted")]
    [InlineData("sunflower", "sunshine", null)] // three letters are too few to give the other away
    [InlineData("fearless", "helpless", null)] // an ending is no part
    [InlineData("painting", "knitting", null)]
    [InlineData("carpet", "carrot", null)]
    [InlineData("snow", "snowman", null)] // that one is the other's part is kinship, not a shared part
    public void Two_compounds_may_not_share_a_word_part_of_four_letters(string one, string other, string? part)
    {
        Assert.Equal(part, Echo.SharedPart(one, other));
        Assert.Equal(part, Echo.SharedPart(other, one));
    }

    [Fact]
    public void A_theme_whose_answer_repeats_its_clue_is_refused()
    {
        List<string> words = [.. Enumerable.Range(0, 20).Select(i => new string((char)('a' + i), 3)), "sail-or"];
        var section = new Section("themes.txt", "Setting Sail", [], words);
        Assert.Contains("\"sailor\"", Assert.Throws<ContentException>(() => WordTheme.Read(section, 1, Echo)).Message);
    }
}
