namespace Tikklo.Content.Tests;

public sealed class FormTests
{
    private static readonly Workspace Checkout = Workspace.Find();
    private static readonly Lexicon Lexicon = new(Checkout, new Vocabulary(Checkout));

    [Theory]
    [InlineData("raves", "rave")] // not the "RAF"
    [InlineData("overrated", "overrate")] // not "rat" too much
    [InlineData("muses", "muse")]
    [InlineData("delves", "delve")]
    [InlineData("holier", "holy")] // not "holey"
    [InlineData("pricier", "pricey")]
    [InlineData("geese", "goose")]
    [InlineData("being", "be")]
    [InlineData("ads", "ad")]
    [InlineData("reinvest", "invest")]
    [InlineData("gas", null)] // no plural of "Ga"
    [InlineData("bed", null)] // no past of "be"
    [InlineData("ohs", null)] // no plural of "Ohio"
    [InlineData("its", null)]
    [InlineData("recon", null)]
    public void A_word_is_a_form_only_of_a_word_that_its_rule_makes_it_from(string word, string? of) =>
        Assert.Equal(of, Lexicon.FormOf(word)?.Base);

    [Theory]
    [InlineData("drew", "draw")] // not first an actor
    [InlineData("burns", "burn")]
    [InlineData("sellers", "seller")]
    [InlineData("watts", "watt")]
    public void A_form_opens_with_its_word_before_a_person_of_the_same_name(string word, string of) =>
        Assert.Equal(of, Lexicon.Define(word)[0].Base);

    [Theory]
    [InlineData("irregular.txt", "[noun]", "raf:raves", "raf")]
    [InlineData("irregular.txt", "[verb]", "overrat:overrated", "overrat")]
    [InlineData("definitions.txt", "[Senses]", "gas (noun) Plural of ga.", "ga")]
    public void The_pack_stops_on_a_form_whose_word_is_in_no_spelling_list(string file, string section, string line, string stranger)
    {
        using var copy = new CopiedWords();
        string path = copy.Insert(file, section, line);

        var fault = copy.LexiconFault();
        Assert.Equal(path, fault.File);
        Assert.EndsWith($"these are none: {stranger}.", fault.Message);
    }
}
