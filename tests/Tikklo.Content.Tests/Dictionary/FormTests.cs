namespace Tikklo.Content.Tests;

public sealed class FormTests
{
    private static readonly Workspace Checkout = Workspace.Find();
    private static readonly Lexicon Lexicon = new(Checkout, new Vocabulary(Checkout), CopiedWords.CheckoutDatabase);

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
    [InlineData("believes", "believe")] // not "belief"
    [InlineData("serves", "serve")] // not "serf"
    [InlineData("proves", "prove")] // not "prof"
    [InlineData("grieves", "grieve")]
    [InlineData("wolves", "wolf")]
    [InlineData("knives", "knife")]
    [InlineData("housewives", "housewife")]
    [InlineData("cacti", "cactus")]
    [InlineData("larvae", "larva")]
    [InlineData("balder", "bald")] // more bald, before it is a god
    [InlineData("rainier", "rainy")] // and more rainy, before it is a mountain
    [InlineData("number", null)] // but no more numb
    [InlineData("mesa", null)] // no plural of "meson"
    [InlineData("silica", null)] // nor of "silicon"
    [InlineData("opera", null)] // nor of "operon"
    [InlineData("comma", null)]
    [InlineData("gas", null)] // no plural of "Ga"
    [InlineData("bed", null)] // no past of "be"
    [InlineData("ohs", null)] // no plural of "Ohio"
    [InlineData("its", null)]
    [InlineData("recon", null)]
    public void A_word_is_a_form_only_of_a_word_that_its_rule_makes_it_from(string word, string? of) =>
        Assert.Equal(of, Lexicon.FormOf(word)?.Base);

    /// <summary>Each form that a word is, as the notes show it in order: the kind, then the base.</summary>
    [Theory]
    [InlineData("says", "third_person say, plural say")] // far more often the verb
    [InlineData("knows", "third_person know, plural know")]
    [InlineData("wants", "third_person want, plural want")]
    [InlineData("leaves", "plural leaf, third_person leave")] // an answer, which names things in its themes
    [InlineData("swallows", "plural swallow, third_person swallow")]
    [InlineData("grieves", "third_person grieve")] // no answer
    [InlineData("lives", "plural life, third_person live")] // the noun is met more often here
    [InlineData("does", "third_person do, plural do")]
    [InlineData("hoped", "past hope")]
    [InlineData("ran", "past_tense run")]
    [InlineData("came", "past_tense come")] // a tense only, whose participle is the verb itself
    [InlineData("dove", "past_tense dive")] // whose participle is the regular "dived"
    [InlineData("sewed", "past sew")] // and the regular past is both
    [InlineData("lain", "past_participle lie")]
    [InlineData("shorn", "past_participle shear")]
    [InlineData("overlain", "past_participle overlie")]
    [InlineData("taken", "past_participle take")]
    [InlineData("running", "participle run")]
    [InlineData("holier", "comparative holy")]
    [InlineData("geese", "plural goose")]
    public void A_form_is_each_part_of_speech_that_its_ending_makes_the_commonest_first(string word, string forms) =>
        Assert.Equal(forms, string.Join(", ", Lexicon.FormsOf(word).Select(form => $"{form.Kind} {form.Base}")));

    /// <summary>A British spelling leads to every part of speech of its American word, in that word's order, unless the
    /// spelling lists name the one that it is written for.</summary>
    [Theory]
    [InlineData("honour", "noun honor, verb honor")]
    [InlineData("mould", "noun mold, verb mold")]
    [InlineData("moulds", "noun molds, verb molds")]
    [InlineData("colour", "noun color, verb color, adjective color")]
    [InlineData("cheque", "noun check")] // a bank's, though "check" is more often a verb
    [InlineData("cheques", "noun checks")]
    [InlineData("tyre", "noun tire")]
    public void A_spelling_leads_to_each_part_of_speech_of_its_american_word(string word, string parts) =>
        Assert.Equal(parts, string.Join(", ", Lexicon.FormsOf(word).Select(form => $"{form.PartOfSpeech} {form.Base}")));

    [Theory]
    [InlineData("running", true)] // its noun and adjective are rare beside the verb
    [InlineData("taken", true)]
    [InlineData("says", true)]
    [InlineData("rose", false)] // a flower before the past of "rise"
    [InlineData("wings", true)]
    public void A_form_opens_with_its_notes_unless_its_own_senses_are_much_more_common(string word, bool notesFirst) =>
        Assert.Equal(notesFirst, Lexicon.Define(word)[0].Base.Length > 0);

    [Theory]
    [InlineData("dissed", "dis")] // the database has "diss" as the verb
    [InlineData("cooped", "coop")] // and "coop up"
    [InlineData("stiffed", "stiff")] // written by hand
    [InlineData("hoped", "hope")]
    public void A_verb_form_leads_to_the_senses_of_a_verb(string word, string of)
    {
        var form = Lexicon.Define(word)[0];
        Assert.Equal((Sense.Verb, of), (form.PartOfSpeech, form.Base));
        Assert.Contains(Lexicon.Define(of), sense => sense.Base.Length == 0 && sense.PartOfSpeech == Sense.Verb);
    }

    [Theory]
    [InlineData("drew", "draw")] // not first an actor
    [InlineData("burns", "burn")]
    [InlineData("sellers", "seller")]
    [InlineData("watts", "watt")]
    public void A_form_opens_with_its_word_before_a_person_of_the_same_name(string word, string of) =>
        Assert.Equal(of, Lexicon.Define(word)[0].Base);

    /// <summary>The dictionary is not made from a line that its rules can't take, and the fault names the line's file and
    /// what is wrong with it.</summary>
    [Theory]
    [InlineData("irregular.txt", "[noun]", "raf:raves", "these are none: raf.")] // a form whose word is in no spelling list
    [InlineData("irregular.txt", "[verb]", "overrat:overrated", "these are none: overrat.")]
    [InlineData("definitions.txt", "[Senses]", "gas (noun) Plural of ga.", "these are none: ga.")]
    [InlineData("definitions.txt", "[Senses]", "believes (noun) Plural of belief.", "believes (Plural of belief.)")] // a note whose word doesn't make the form
    [InlineData("definitions.txt", "[Senses]", "mesa (noun) Plural of meson.", "mesa (Plural of meson.)")]
    [InlineData("definitions.txt", "[Senses]", "hoped (verb) Present participle of hope.", "hoped (Present participle of hope.)")]
    [InlineData("definitions.txt", "[Senses]", "quicker (adjective) Superlative of quick.", "quicker (Superlative of quick.)")]
    [InlineData("definitions.txt", "[Senses]", "knew (verb) Past participle of know.", "knew (Past participle of know.)")]
    [InlineData("definitions.txt", "[Senses]", "came (verb) Past tense and past participle of come.", "came (Past tense and past participle of come.)")]
    [InlineData("definitions.txt", "[Senses]", "lain (verb) Past tense of lie.", "lain (Past tense of lie.)")]
    [InlineData("definitions.txt", "[Senses]", "spores (noun) Plural of spore.", "spores")] // a note that the rules already make
    [InlineData("senses.txt", "[First senses]", "fangs:venomous_snake", "fangs (venomous snake)")] // a sense of a form's word, for every level
    [InlineData("senses.txt", "[First senses]", "chest:box_with_a_lid level:indicator", "chest (box with a lid), level (indicator).")] // counted once, against 34 for the torso and 69 for a height
    [InlineData("senses.txt", "[First senses against the counts]", "course:part_of_a_meal", "must read")] // with no reason
    [InlineData("senses.txt", "[First senses against the counts]", "coast:shore_of_a_sea The count agrees.", "need no reason; move them to [First senses]: coast.")]
    public void The_dictionary_stops_on_a_line_that_its_rules_cannot_take(string file, string section, string line, string named)
    {
        using var copy = new CopiedWords();
        string path = copy.Insert(file, section, line);

        var fault = copy.LexiconFault();
        Assert.Equal(path, fault.File);
        Assert.Contains(named, fault.Message);
    }
}
