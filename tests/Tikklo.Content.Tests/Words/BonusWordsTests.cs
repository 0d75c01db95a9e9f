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
    [InlineData("hornier", false)] // a comparative is a form too
    [InlineData("horniest", false)]
    [InlineData("welsher", false)] // a slur on a people, with its forms
    [InlineData("welshing", false)]
    [InlineData("welshed", false)]
    [InlineData("sodding", false)] // British vulgar words
    [InlineData("slapper", false)]
    [InlineData("fanny", false)]
    [InlineData("spermicide", false)] // as unfit as "condom"
    [InlineData("defecate", false)] // every sense of it is unfit
    [InlineData("pees", false)]
    [InlineData("virgins", false)]
    [InlineData("lynchings", false)]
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
    [InlineData("backslapper", true)]
    [InlineData("peer", true)]
    [InlineData("welsh", true)] // words with an unfit sense keep the others
    [InlineData("ball", true)]
    [InlineData("make", true)]
    [InlineData("trip", true)]
    [InlineData("adult", true)]
    [InlineData("virgin", true)]
    [InlineData("sod", true)]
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
    [InlineData("english", true)] // every nation and its language alike
    [InlineData("chinese", true)]
    [InlineData("germans", true)]
    [InlineData("irish", true)]
    [InlineData("french", true)]
    [InlineData("kraut", false)] // while the slurs for them stay out
    [InlineData("chinaman", false)]
    [InlineData("eke", true)] // plain words of the common lists, with senses written by hand
    [InlineData("amoral", true)]
    [InlineData("flirtation", true)]
    [InlineData("gonna", false)] // contractions stay out
    [InlineData("prick", true)] // everyday words whose rude sense is left out of the dictionary
    [InlineData("butt", true)]
    [InlineData("nipple", true)]
    [InlineData("panties", true)]
    [InlineData("adultery", false)] // as unfit as "adulterer"
    [InlineData("adulterous", false)]
    [InlineData("extramarital", false)]
    [InlineData("sodomise", false)] // with the British spellings
    [InlineData("sodomises", false)]
    [InlineData("spermatozoa", false)] // as unfit as "sperm", though the words that it explains stay
    [InlineData("zygote", true)]
    public void Rude_words_are_refused_in_all_their_forms_and_innocent_ones_kept(string word, bool isBonus) =>
        Assert.Equal(isBonus, Bonus.Contains(word));

    [Theory]
    [InlineData("colour", "color", true)]
    [InlineData("colours", "colors", true)]
    [InlineData("grey", "gray", true)]
    [InlineData("greyish", "grayish", true)]
    [InlineData("theatre", "theater", true)]
    [InlineData("centre", "center", true)]
    [InlineData("favourite", "favorite", true)]
    [InlineData("neighbour", "neighbor", true)]
    [InlineData("flavour", "flavor", true)]
    [InlineData("honour", "honor", true)]
    [InlineData("behaviour", "behavior", true)]
    [InlineData("organise", "organize", true)]
    [InlineData("realise", "realize", true)]
    [InlineData("analyse", "analyze", true)]
    [InlineData("catalogue", "catalog", true)]
    [InlineData("defence", "defense", true)]
    [InlineData("licence", "license", true)]
    [InlineData("travelled", "traveled", true)]
    [InlineData("jewellery", "jewelry", true)]
    [InlineData("tyre", "tire", true)]
    [InlineData("plough", "plow", true)]
    [InlineData("cheque", "check", true)]
    [InlineData("pyjamas", "pajamas", true)]
    [InlineData("aluminium", "aluminum", true)]
    [InlineData("mould", "mold", true)]
    [InlineData("moustache", "mustache", true)]
    [InlineData("programme", "program", true)]
    [InlineData("manoeuvre", "maneuver", true)]
    [InlineData("fibre", "fiber", true)]
    [InlineData("litre", "liter", true)]
    [InlineData("paediatric", "pediatric", true)]
    [InlineData("judgement", "judgment", true)]
    [InlineData("ageing", "aging", true)]
    [InlineData("meerkats", "meerkat", false)]     // forms of answers and of other words
    [InlineData("croutons", "crouton", false)]
    [InlineData("wontons", "wonton", false)]
    [InlineData("yurts", "yurt", false)]
    [InlineData("haikus", "haiku", false)]
    [InlineData("dodgier", "dodgy", false)]
    [InlineData("cacti", "cactus", false)]
    [InlineData("outdid", "outdo", false)]
    [InlineData("panicking", "panic", false)]
    [InlineData("slunk", "slink", false)]
    [InlineData("smote", "smite", false)]
    [InlineData("genera", "genus", false)]
    [InlineData("yakked", "yak", false)]
    public void Another_spelling_or_a_form_of_a_word_earns_a_bonus_and_opens_with_the_word_that_it_leads_to(string word, string of, bool isSpelling)
    {
        Assert.Contains(word, Bonus);
        var first = Dictionary[word].First();
        Assert.Equal((of, isSpelling), (first[2], first[1].StartsWith("spelling_", StringComparison.Ordinal)));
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
        using var copy = new CopiedWords();
        copy.Drop("definitions.txt", "nightstand ");

        var fault = copy.PackFault();
        Assert.Contains("1 bonus words have no definition", fault.Message);
        Assert.Contains("nightstand", fault.Message);
    }

    [Fact]
    public void The_pack_stops_on_a_bonus_word_that_is_a_form_of_a_refused_one()
    {
        using var copy = new CopiedWords();
        copy.Insert("screening.txt", "[Blocked]", "slay");

        // "Slain" is no regular form of "slay", and so the screening doesn't follow "slay" there.
        var fault = copy.PackFault();
        Assert.Contains("forms of refused words", fault.Message);
        Assert.Contains("slain (slay)", fault.Message);
        Assert.DoesNotContain("cocked", fault.Message);
    }

    private static bool Explained(string word, int depth) =>
        Dictionary[word].FirstOrDefault() is [_, _, var of] && (of.Length == 0 || (depth > 0 && Explained(of, depth - 1)));

    [Fact]
    public void No_word_shows_the_same_line_twice()
    {
        var repeated = Dictionary
            .Where(lines => lines.Select(line => line[1]).Distinct().Count() < lines.Count()
                || lines.Any(line => line[2].Length > 0 && lines.Any(other => HandWritten.FormNoteBase(other[1]) == line[2])))
            .Select(lines => lines.Key)
            .ToList();
        Assert.Empty(repeated);
    }
}
