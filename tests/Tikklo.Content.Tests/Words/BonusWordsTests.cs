namespace Tikklo.Content.Tests;

public sealed class BonusWordsTests
{
    private static readonly Workspace Checkout = Workspace.Find();

    private static readonly HashSet<string> Bonus =
        [.. File.ReadAllLines(Path.Combine(Checkout.Packed, "Configs/BonusWords.bytes")).Skip(1).Select(row => row.Split(',')[0].ToLowerInvariant())];

    /// <summary>The packed dictionary's lines by word: part of speech, text, and the word that a form leads to.</summary>
    private static readonly ILookup<string, string[]> Dictionary = Directory.GetFiles(Path.Combine(Checkout.Packed, "Dictionary"))
        .SelectMany(File.ReadLines)
        .Select(line => line.Split('\t'))
        .ToLookup(columns => columns[0], columns => columns[1..]);

    [Theory]
    [InlineData("pederasty", false)] // made from a blocked word by an ending
    [InlineData("crappier", false)]
    [InlineData("queerer", false)]
    [InlineData("vaginally", false)]
    [InlineData("whorish", false)]
    [InlineData("scrotal", false)]
    [InlineData("damnedest", false)]
    [InlineData("goddamn", false)]
    [InlineData("faecal", false)] // the British spelling of a blocked word
    [InlineData("libido", false)] // sexual vocabulary
    [InlineData("coloreds", false)] // a slur
    [InlineData("cocks", false)] // a form of a word with an innocent sense too
    [InlineData("shatter", true)] // innocent words that only contain a blocked one
    [InlineData("prickly", true)]
    [InlineData("assess", true)]
    [InlineData("cockatoo", true)]
    [InlineData("arsenal", true)]
    [InlineData("peacock", true)]
    [InlineData("teaspoon", true)]
    [InlineData("therapist", true)]
    [InlineData("congenital", true)]
    [InlineData("analyses", true)]
    [InlineData("called", true)]
    [InlineData("spicy", true)]
    [InlineData("jewish", true)] // neutral words for peoples, faiths and orientations
    [InlineData("jews", true)]
    [InlineData("muslim", true)]
    [InlineData("hindu", true)]
    [InlineData("buddhist", true)]
    [InlineData("asian", true)]
    [InlineData("hispanic", true)]
    [InlineData("gay", true)]
    [InlineData("lesbian", true)]
    [InlineData("bisexual", true)]
    [InlineData("homosexual", true)]
    public void Rude_words_are_refused_in_all_their_forms_and_innocent_ones_kept(string word, bool isBonus) =>
        Assert.Equal(isBonus, Bonus.Contains(word));

    [Theory]
    [InlineData("colour", "color")]
    [InlineData("colours", "colors")]
    [InlineData("grey", "gray")]
    [InlineData("greyish", "grayish")]
    [InlineData("theatre", "theater")]
    [InlineData("centre", "center")]
    [InlineData("favourite", "favorite")]
    [InlineData("neighbour", "neighbor")]
    [InlineData("flavour", "flavor")]
    [InlineData("honour", "honor")]
    [InlineData("behaviour", "behavior")]
    [InlineData("organise", "organize")]
    [InlineData("realise", "realize")]
    [InlineData("analyse", "analyze")]
    [InlineData("catalogue", "catalog")]
    [InlineData("defence", "defense")]
    [InlineData("licence", "license")]
    [InlineData("travelled", "traveled")]
    [InlineData("jewellery", "jewelry")]
    [InlineData("tyre", "tire")]
    [InlineData("plough", "plow")]
    [InlineData("cheque", "check")]
    [InlineData("pyjamas", "pajamas")]
    [InlineData("aluminium", "aluminum")]
    [InlineData("mould", "mold")]
    [InlineData("moustache", "mustache")]
    [InlineData("programme", "program")]
    [InlineData("manoeuvre", "maneuver")]
    [InlineData("fibre", "fiber")]
    [InlineData("litre", "liter")]
    [InlineData("paediatric", "pediatric")]
    [InlineData("judgement", "judgment")]
    [InlineData("ageing", "aging")]
    public void A_british_or_canadian_spelling_earns_a_bonus_and_leads_to_the_american_one(string word, string american)
    {
        Assert.Contains(word, Bonus);
        Assert.Equal(american, Assert.Single(Dictionary[word], line => line[1].StartsWith("spelling_", StringComparison.Ordinal))[2]);
    }

    [Theory]
    [InlineData("meerkats", "meerkat")]
    [InlineData("croutons", "crouton")]
    [InlineData("cacti", "cactus")]
    [InlineData("outdid", "outdo")]
    [InlineData("panicking", "panic")]
    public void A_form_of_a_word_earns_a_bonus_and_leads_to_it(string word, string of)
    {
        Assert.Contains(word, Bonus);
        Assert.Equal(of, Dictionary[word].First()[2]);
    }

    [Fact]
    public void Every_bonus_word_has_a_definition_of_its_own_or_through_its_word()
    {
        Assert.True(Bonus.Count >= 60_000);
        Assert.All(Bonus, word => Assert.True(Explained(word, depth: 3), word));
    }

    [Fact]
    public void The_pack_stops_on_a_bonus_word_that_nothing_defines()
    {
        var copy = Directory.CreateTempSubdirectory("tikklo-bonus-");
        try
        {
            var workspace = new Workspace(copy.FullName);
            foreach (string file in Directory.GetFiles(Checkout.Source("Words"), "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(workspace.Source("Words"), Path.GetRelativePath(Checkout.Source("Words"), file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            Directory.CreateSymbolicLink(Path.Combine(workspace.Content, "node_modules"), Path.Combine(Checkout.Content, "node_modules"));
            string written = workspace.Source("Words/definitions.txt");
            File.WriteAllLines(written, File.ReadAllLines(written).Where(line => !line.StartsWith("nightstand ", StringComparison.Ordinal)));

            var fault = Assert.Throws<ContentException>(() => new DictionaryStep().Run(workspace, new PackOutput(Path.Combine(copy.FullName, "out"))));
            Assert.Contains("1 bonus words have no definition", fault.Message);
            Assert.Contains("nightstand", fault.Message);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static bool Explained(string word, int depth) =>
        Dictionary[word].FirstOrDefault() is [_, _, var of] && (of.Length == 0 || (depth > 0 && Explained(of, depth - 1)));
}
