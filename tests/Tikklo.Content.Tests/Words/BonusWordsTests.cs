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

    private static readonly Lazy<AmericanGlosses> Glosses = new(() => new AmericanGlosses(Checkout, new Vocabulary(Checkout)));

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
    [InlineData("cottaging", false)] // British slang for sex in a public toilet, which would show as a verb of "cottage"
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
    [InlineData("englishman", true)] // every people and faith that the dictionary names, with its plural and its -man
    [InlineData("englishmen", true)]
    [InlineData("englishwoman", true)]
    [InlineData("frenchman", true)]
    [InlineData("irishman", true)]
    [InlineData("hebrews", true)]
    [InlineData("lutheran", true)]
    [InlineData("lutherans", true)]
    [InlineData("methodist", true)]
    [InlineData("anglican", true)]
    [InlineData("mormon", true)]
    [InlineData("mormons", true)]
    [InlineData("czechs", true)]
    [InlineData("catholics", true)] // a plural whose word also means something written small
    [InlineData("spartans", true)]
    [InlineData("ottomen", false)] // though the Ottomans are no men of Otto
    [InlineData("gipsy", false)] // a slur in every spelling
    [InlineData("gipsies", false)]
    [InlineData("hottentot", false)]
    [InlineData("kafir", false)]
    [InlineData("chastity", true)] // innocent words that a rule meant for others refused
    [InlineData("utopian", true)]
    [InlineData("utopians", true)] // with their plurals, as a people's name has its own
    [InlineData("maoris", true)]
    [InlineData("calvinism", true)] // a faith's followers come with it, whatever the database files them under
    [InlineData("calvinist", true)]
    [InlineData("calvinists", true)]
    [InlineData("deism", true)]
    [InlineData("deist", true)]
    [InlineData("deists", true)]
    [InlineData("arabian", true)] // one of a people filed under its race or as a native, as one of the Arabs or a Siberian
    [InlineData("arabians", true)]
    [InlineData("siberian", true)]
    [InlineData("essene", true)] // one of the Jews and of their sects, and one who follows a doctrine of a faith
    [InlineData("sephardi", true)]
    [InlineData("jansenist", true)]
    [InlineData("monophysite", true)]
    [InlineData("jain", true)] // one of a faith that the database names only by its adjective
    [InlineData("jains", true)]
    [InlineData("shintos", false)] // though Shinto is the faith, and "Congregational" an adjective only
    [InlineData("congregationals", false)]
    [InlineData("jewess", false)] // a name that slights
    [InlineData("womans", false)] // though womanhood is no people
    [InlineData("guilts", false)] // plurals heard in films of what isn't counted
    [InlineData("venoms", false)]
    [InlineData("neons", false)]
    [InlineData("croutons", true)] // while those of things that are counted stay
    [InlineData("raccoons", true)]
    [InlineData("maths", true)] // a word of its own
    [InlineData("ganja", false)] // words whose only senses are unfit
    [InlineData("bosomy", false)]
    [InlineData("mishit", true)]
    [InlineData("bustier", true)]
    [InlineData("craps", true)]
    [InlineData("rapeseed", true)]
    [InlineData("cushitic", true)]
    [InlineData("squawked", true)]
    [InlineData("shithead", false)] // while the words read and found as rude as what they hold stay out
    [InlineData("bitchy", false)]
    [InlineData("shorn", true)] // strong pasts that no list has, as those that a list has
    [InlineData("hewn", true)]
    [InlineData("mown", true)]
    [InlineData("sawn", true)]
    [InlineData("woven", true)]
    [InlineData("sown", true)]
    [InlineData("limey", false)] // slurs for peoples and faiths that have no other sense, with their forms
    [InlineData("limeys", false)]
    [InlineData("papist", false)]
    [InlineData("papists", false)]
    [InlineData("popish", false)]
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
    [InlineData("hit", "dose of a narcotic", false)] // a dose of a drug taken to get high
    [InlineData("fix", "injection of a narcotic", false)]
    [InlineData("speed", "nervous system stimulant", false)] // a kind of drug taken to get high
    [InlineData("cannabis", "illicit drug", false)]
    [InlineData("frog", "french descent", false)] // a nickname for a people
    [InlineData("dog", "unattractive unpleasant girl", false)]
    [InlineData("chip", "bovine dung", false)] // a kind of the body's waste
    [InlineData("puke", "matter ejected", false)]
    [InlineData("guano", "excrement of sea birds", true)] // the farmer's word for it stays
    [InlineData("amphetamine", "nervous system stimulant", true)] // the medicine, drink and tobacco stay
    [InlineData("sedative", "reduces excitability", true)]
    [InlineData("wine", "fermented juice", true)]
    [InlineData("tobacco", "prepared for smoking", true)]
    [InlineData("sabra", "israeli", true)] // a name for one of a people that slights no one, or the name of a role
    [InlineData("mandarin", "official of imperial china", true)]
    [InlineData("drug", "recreational drugs", false)] // found by the words of the gloss: of drugs
    [InlineData("popper", "stimulant drug", false)]
    [InlineData("popper", "popcorn", true)]
    [InlineData("mainline", "inject into the vein", false)]
    [InlineData("moon", "buttocks", false)] // of the body
    [InlineData("matriarch", "bosom", false)]
    [InlineData("matriarch", "head of a family", true)]
    [InlineData("buxom", "bosom", false)]
    [InlineData("baggage", "immoral woman", false)] // and slights on women
    [InlineData("cat", "woman gossip", false)]
    [InlineData("shrew", "bad-tempered woman", false)]
    [InlineData("shrew", "mouse", true)]
    [InlineData("battleaxe", "domineering wife", false)]
    [InlineData("nymph", "voluptuously", false)]
    public void A_sense_that_a_family_would_mind_is_left_out(string word, string phrase, bool isShown)
    {
        Assert.NotEmpty(Dictionary[word]);
        Assert.Equal(isShown, Dictionary[word].Any(line => line[1].Contains(phrase, StringComparison.OrdinalIgnoreCase)));
    }

    [Theory]
    [InlineData("quaker", "Religious Society of Friends")]
    [InlineData("catholic", "member of a Catholic church")]
    [InlineData("pole", "inhabitant of Poland")]
    [InlineData("arab", "Semitic people")]
    public void The_name_of_a_people_or_a_faith_keeps_its_sense_beside_the_word_written_small(string word, string phrase) =>
        Assert.Contains(Dictionary[word], line => line[1].Contains(phrase, StringComparison.Ordinal));

    [Theory]
    [InlineData("freak", "deformed")]
    [InlineData("defective", "subnormal")]
    [InlineData("manikin", "deformed")]
    [InlineData("cop", "Uncomplimentary")] // a slighting name for the police
    [InlineData("stinker", "despicable")] // an insult, beside the plain sense of the word
    [InlineData("puke", "despicable")]
    [InlineData("dummy", "does not talk")] // a word for a thing, used of a person thought slow or who can't do something
    [InlineData("dope", "foolish person")]
    [InlineData("lame", "doesn't understand")]
    public void A_sense_that_slights_a_person_never_opens_the_word(string word, string phrase)
    {
        Assert.Contains(Dictionary[word], line => line[1].Contains(phrase, StringComparison.Ordinal));
        Assert.DoesNotContain(phrase, Dictionary[word].First()[1], StringComparison.Ordinal);
    }

    /// <summary>A word that names nothing but the person keeps its order: a fool is one who lacks judgment before one who is
    /// easily fooled.</summary>
    [Theory]
    [InlineData("fool", "lacks good judgment")]
    [InlineData("dullard", "not very bright")]
    public void A_word_for_a_person_alone_opens_with_what_it_most_often_means(string word, string phrase) =>
        Assert.Contains(phrase, Dictionary[word].First()[1], StringComparison.Ordinal);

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

    [Theory]
    [InlineData("silver", "A light shade of gray.")] // the database's British spelling, in American
    [InlineData("battleship", "Large and heavily armored warship.")]
    [InlineData("till", "Work land as by plowing, harrowing")]
    [InlineData("sulfur", "An abundant tasteless odorless multivalent nonmetallic element")]
    public void The_dictionary_writes_its_senses_in_american_spelling(string word, string sense) =>
        Assert.Contains(Dictionary[word], line => line[1].StartsWith(sense, StringComparison.Ordinal));

    [Theory]
    [InlineData("Of a light shade of grey, in colour.", "Of a light shade of gray, in color.")]
    [InlineData("Grey or greyish.", "Gray or grayish.")]
    [InlineData("A member of the Labour Party; the Grey Friars.", "A member of the Labour Party; the Grey Friars.")]
    [InlineData("A princess of Tyre, who sold tyres.", "A princess of Tyre, who sold tires.")] // a city, and a British word
    public void A_definition_is_respelled_but_not_the_names_in_it(string british, string american) =>
        Assert.Equal(american, Glosses.Value.Respell(british));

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

    [Theory]
    [InlineData("craps", "crap")]
    [InlineData("bustier", "busty")]
    public void An_innocent_word_is_no_form_of_the_refused_word_that_it_looks_like(string word, string lookalike) =>
        Assert.All(Dictionary[word], line => Assert.NotEqual(lookalike, line[2].ToLowerInvariant()));

    [Fact]
    public void The_pack_stops_on_a_word_refused_for_what_it_holds_that_no_one_has_read()
    {
        using var copy = new CopiedWords();
        copy.Insert("screening.txt", "[Blocked inside any word]", "tack");

        var fault = Assert.Throws<ContentException>(() => new BonusWordsStep().Run(copy.Workspace, copy.Output));
        Assert.Contains("read them", fault.Message);
        Assert.Contains("stacked", fault.Message);
        Assert.DoesNotContain(" tack,", fault.Message);
    }

    private static bool Explained(string word, int depth) =>
        Dictionary[word].FirstOrDefault() is [_, _, var of] && (of.Length == 0 || (depth > 0 && Explained(of.ToLowerInvariant(), depth - 1)));

    [Fact]
    public void No_word_shows_the_same_line_twice()
    {
        var repeated = Dictionary
            .Where(lines => lines.Select(line => line[1]).Distinct().Count() < lines.Count()
                || lines.Any(line => line[2].Length > 0 && lines.Any(other => string.Equals(HandWritten.FormNoteBase(other[1]), line[2], StringComparison.OrdinalIgnoreCase))))
            .Select(lines => lines.Key)
            .ToList();
        Assert.Empty(repeated);
    }
}
