/*
 * Checks which senses the dictionary shows for a word, in what order, and how they are worded.
 * Many tests read one shared Lexicon built from the checkout, asking for a word's senses or for
 * the one that leads in a theme; others hand a text straight to the rules in SenseRanking,
 * UsageLabels and GlossFragments. Tests that need different word lists edit a CopiedWords first,
 * and then build a lexicon from it or collect the fault that it stops on.
 */
using System.Text.RegularExpressions;

namespace Tikklo.Content.Tests;

/// <summary>
/// The expectations quote the dictionary's real texts, often just their opening words, so rewording
/// a sense in the word lists can fail a case here though no rule has changed.
/// </summary>
public sealed class SenseTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stay above the two
    /// that are built from it. Moved below them, it would still be null when they read it.
    /// </summary>
    private static readonly Workspace Checkout = Workspace.Find();
    private static readonly Vocabulary Vocabulary = new(Checkout);
    /// <summary>
    /// It is built once for the whole class and shared by the cases, so a test that wants other
    /// word lists makes a lexicon of its own from a copy instead of touching this one.
    /// </summary>
    private static readonly Lexicon Lexicon = new(Checkout, Vocabulary, CopiedWords.CheckoutDatabase);

    /// <summary>The texts of the senses that the dictionary shows for a word, in their order.</summary>
    private static List<string> Shown(string word) => [.. Lexicon.Define(word).Select(definition => definition.Text)];

    /// <summary>No sense shown for the word is one that should be gone, and one of them opens with the text that should be kept.</summary>
    private static void AssertGoneAndKept(string word, Predicate<string> gone, string kept)
    {
        // The second check also keeps the first one honest. A word that lost all its senses would
        // have no unwanted text either, but it would fail for want of the kept one.
        var texts = Shown(word);
        Assert.DoesNotContain(texts, gone);
        Assert.Contains(texts, text => text.StartsWith(kept, StringComparison.Ordinal));
    }

    /// <summary>
    /// The word itself counts, as in "A grain of barley.", and so does its plural, as "berries"
    /// does for berry. Another word of the same stem doesn't: "catches" leaves the definition of
    /// catcher false here. RestatesItself, tested further down, is the rule that looks at the stem.
    /// </summary>
    [Theory]
    [InlineData("catcher", "(baseball) the person who plays the position of catcher.", true)]
    [InlineData("barley", "A grain of barley.", true)]
    [InlineData("cabbage", "Any of various types of cabbage.", true)]
    [InlineData("berry", "Any of numerous small and pulpy edible berries.", true)]
    [InlineData("catcher", "The position on a baseball team of the player who catches the balls.", false)]
    [InlineData("cat", "Feline mammal usually having thick soft fur and no ability to roar.", false)]
    [InlineData("ant", "Social insect living in organized colonies; characteristically the males and fertile queen have wings.", false)]
    public void A_sense_that_holds_its_word_or_the_word_s_plural_defines_it_by_itself(string word, string sense, bool byItself) =>
        Assert.Equal(byItself, SenseRanking.DefinesByItself(word, sense));

    /// <summary>
    /// An empty theme asks for the order outside the themes. The same word stands under several
    /// themes to show that the theme makes the choice: school opens with a group of fish in Animal
    /// Groups, a building in Main Street and an institution with no theme at all.
    /// </summary>
    [Theory]
    [InlineData("school", "Animal Groups", "A large group of fish.")]
    [InlineData("school", "Main Street", "A building where young people receive education.")]
    [InlineData("school", "", "An educational institution.")]
    [InlineData("pitch", "Soccer Match", "A sports field with predetermined dimensions for playing soccer.")]
    [InlineData("batter", "Play Ball!", "The player whose turn it is to stand beside home plate")]
    [InlineData("batter", "Baking a Cake", "A liquid or semiliquid mixture, as of flour, eggs, and milk, used in cooking.")]
    [InlineData("catcher", "Play Ball!", "The position on a baseball team of the player who is stationed behind home plate")]
    [InlineData("stinger", "A Bee's Life", "A sharp organ of offense or defense")]
    [InlineData("doubles", "Tennis Court", "Tennis played with two players on each side.")]
    [InlineData("knitting", "Weekend Hobbies", "Creating knitted wear.")]
    [InlineData("mint", "Candy Shop", "A small candy with a cool, fresh taste.")]
    [InlineData("pin", "Sharp and Pointy", "A small slender (often pointed) piece of wood or metal")]
    [InlineData("crane", "Construction Site", "Lifts and moves heavy objects.")]
    [InlineData("crane", "Water Birds", "Large long-necked wading bird")]
    [InlineData("formula", "In the Lab", "A representation of a substance")]
    [InlineData("match", "Tennis Court", "A formal contest")]
    [InlineData("match", "Let There Be Light", "Lighter consisting of a thin piece of wood")]
    [InlineData("scale", "On the Map", "The ratio between the size of something")]
    [InlineData("club", "Sandwich Shop", "A sandwich of three slices of toast")]
    [InlineData("chest", "", "The part of the human torso")] // a box only where its theme is about keeping things
    [InlineData("chest", "Treasure Hunt", "Box with a lid")]
    [InlineData("course", "", "Education imparted in a series of lessons")]
    [InlineData("course", "At the Restaurant", "Part of a meal served at one time")]
    [InlineData("level", "", "A position on a scale of intensity")]
    [InlineData("level", "In the Toolbox", "Indicator that establishes the horizontal")]
    public void A_theme_opens_its_answer_with_the_sense_that_it_means(string word, string theme, string first) =>
        Assert.StartsWith(first, Lexicon.FirstSense(word, theme));

    /// <summary>A form opens with its theme's sense whether that is its own, its word's, or written for it.</summary>
    [Theory]
    [InlineData("clippers", "Hair Salon", "An electric tool with a row of fine moving teeth")]
    [InlineData("rollers", "Hair Salon", "A mechanical device consisting of a cylindrical tube around which the hair is wound")]
    [InlineData("bangs", "Hair Salon", "A border of hair that is cut short")]
    [InlineData("scales", "Reptile House", "A flattened rigid plate forming part of the body covering")]
    [InlineData("tails", "Pocket Change", "(usually plural) the reverse side of a coin")]
    [InlineData("dressing", "Salad Bar", "A sauce poured over a salad")]
    [InlineData("doubles", "Tennis Court", "Tennis played with two players on each side.")]
    public void A_form_opens_with_the_sense_that_its_theme_means(string word, string theme, string first)
    {
        // The word must still be known as a form, or the case would say no more than the theory
        // above, where doubles stands too.
        Assert.NotNull(Lexicon.FormOf(word));
        Assert.StartsWith(first, Lexicon.FirstSense(word, theme));
        // FirstSense and LeadInTheme are two ways to ask for the same lead, and they have to
        // agree. LeadInTheme may give null, which ends the test with an exception at this line.
        Assert.StartsWith(first, Lexicon.LeadInTheme(word, theme)!.Text);
    }

    /// <summary>
    /// Takes away the sense written for fangs, puts the word among a theme's answers and expects
    /// the check to notice. The form has no fitting choice of its own then, so what is weighed is
    /// the sense of its word, the canine tooth, against the snake's.
    /// </summary>
    [Fact]
    public void The_senses_check_weighs_a_form_by_the_sense_of_its_word_that_it_opens_with()
    {
        using var copy = new CopiedWords();
        // The space before the entry is part of what is replaced, so the entry is found only where
        // something stands before it on its line, and the line keeps its single spaces afterwards.
        copy.Change("senses.txt", senses => senses.Replace(" fangs:venomous_snake", "", StringComparison.Ordinal));
        // A snake's fangs, among the answers of a reptile house.
        copy.Insert("Themes/animals.txt", "[Reptile House]", "fangs");
        // This comes after both edits, since the themes that are searched have to hold the added
        // answer. The lexicon and the check are given the same vocabulary.
        var vocabulary = new Vocabulary(copy.Workspace);
        var (doubts, _) = SenseDoubts.Find(new Lexicon(copy.Workspace, vocabulary), vocabulary.Themes);

        // Single fails on no match as well as on two, and hands back the one doubt. Its First is
        // the sense that the form opens with now, and its Better is the one that the check puts
        // forward for the theme.
        var fangs = Assert.Single(doubts, doubt => doubt is { Word: "fangs", Theme: "Reptile House" });
        Assert.StartsWith("Canine tooth", fangs.First.Text);
        Assert.StartsWith("Hollow or grooved tooth of a venomous snake", fangs.Better.Text);
    }

    /// <summary>Outside its themes a word opens with the part of speech that it is most often met as, and there with the
    /// database's first sense; a form opens with its word where that is met far more often than the form's own senses.</summary>
    [Theory]
    [InlineData("want", "verb: Feel or have a desire for")]
    [InlineData("have", "verb: Have or possess")]
    [InlineData("worker", "noun: A person who works at a specific occupation")]
    [InlineData("base", "noun: The bottom or lowest part")] // read against a learner's dictionary, which leads with the noun
    [InlineData("fly", "verb: Travel through the air")]
    [InlineData("kind", "noun: A category of things")]
    [InlineData("select", "verb: Pick out, select, or choose")]
    [InlineData("slowly", "adverb: Without speed")]
    [InlineData("meeting", "noun: A formally arranged gathering")]
    [InlineData("feeling", "noun: The experiencing of affective and emotional states")]
    [InlineData("reading", "noun: The cognitive process of understanding")]
    [InlineData("dating", "verb: participle of date")]
    [InlineData("cleaning", "verb: participle of clean")]
    [InlineData("about", "preposition: On the subject of")] // the database has no prepositions, conjunctions or pronouns
    [InlineData("under", "preposition: Below; beneath")]
    [InlineData("while", "conjunction: During the time that")]
    [InlineData("either", "determiner: One or the other of two")]
    [InlineData("nothing", "pronoun: Not anything")]
    [InlineData("someone", "pronoun: Some person")]
    [InlineData("why", "adverb: For what reason")]
    [InlineData("yes", "interjection: A word used to say that something is true")]
    [InlineData("plum", "noun: Any of numerous varieties of small to medium-sized round or oval fruit")] // not "exactly", met twice as an adverb
    [InlineData("whimper", "verb: Cry weakly or softly")] // the corpus met it as a noun first, but as a verb too
    [InlineData("dispatch", "verb: Send away towards a designated goal")]
    [InlineData("peg", "noun: A wooden pin pushed or driven into a surface")]
    [InlineData("onion", "noun: An aromatic flavorful vegetable")] // the food before the plant, where nothing is counted
    [InlineData("banana", "noun: Elongated crescent-shaped yellow fruit")]
    [InlineData("garlic", "noun: Aromatic bulb used as seasoning")]
    [InlineData("peach", "noun: Downy juicy fruit")]
    [InlineData("pumpkin", "noun: Usually large pulpy deep-yellow round fruit")]
    [InlineData("soda", "noun: A sweet drink containing carbonated water")] // the drink before the chemist's salt
    [InlineData("crepe", "noun: Small very thin pancake")]
    [InlineData("shy", "adjective: Lacking self-confidence")] // not "start suddenly", met once as a verb
    [InlineData("fracture", "noun: Breaking of hard tissue")]
    [InlineData("removal", "noun: The act of removing; take something away")] // counted 9 times, against none for dismissal
    [InlineData("similarity", "noun: The quality of being similar; marked by correspondence or resemblance")]
    [InlineData("sing", "verb: Produce tones with the voice")] // a verb that only names its word still goes behind
    [InlineData("leeway", "noun: A permissible difference")] // not first a sailor's drift, where nothing is counted
    [InlineData("egoism", "noun: Concern for your own interests")] // nor the ethicist's theory
    [InlineData("beastly", "adjective: (informal) very unpleasant")] // a label of use is no field
    public void A_word_opens_with_what_it_is_most_often_meant_as(string word, string first)
    {
        // A form's note has a Base and a short text, so the base is added to it: dating reads
        // "verb: participle of date". A sense of the word's own has an empty Base and reads as its
        // part of speech and text alone, as in "verb: Travel through the air" for fly.
        var opening = Lexicon.Define(word)[0];
        Assert.StartsWith(first, $"{opening.PartOfSpeech}: {(opening.Base.Length > 0 ? $"{opening.Text} of {opening.Base}" : opening.Text)}");
    }

    /// <summary>
    /// Leading labels are cut off at the semicolon, two in a row if need be: "extended meanings;
    /// especially of psychological heat; marked by intensity" keeps its last clause. The text stays
    /// whole where nothing would be left, as in "in music", where the rest is just another note on
    /// usage, as after "used as intensifiers", and where the first clause is a meaning itself, as
    /// in "in addition; furthermore". A label in brackets stays too.
    /// </summary>
    [Theory]
    [InlineData("used of physical heat; having a high or higher than desirable temperature", "having a high or higher than desirable temperature")]
    [InlineData("extended meanings; especially of psychological heat; marked by intensity", "marked by intensity")]
    [InlineData("primarily temporal sense; being or indicating a relatively great duration", "being or indicating a relatively great duration")]
    [InlineData("informal intensifier; very", "very")]
    [InlineData("in music; slowly and broadly", "slowly and broadly")]
    [InlineData("in music", "in music")]
    [InlineData("used as intensifiers; 'real' is sometimes used informally for 'really'", "used as intensifiers; 'real' is sometimes used informally for 'really'")]
    [InlineData("in addition; furthermore", "in addition; furthermore")]
    [InlineData("(used of color) artificially produced; not natural", "(used of color) artificially produced; not natural")]
    [InlineData("used of hair; thick and poorly groomed", "thick and poorly groomed")]
    public void A_definition_opens_with_the_clause_that_says_what_the_word_means(string gloss, string shown) =>
        Assert.Equal(shown, UsageLabels.Defining(gloss));

    /// <summary>
    /// These are the clauses of the theory above, seen from the dictionary's side. The label must
    /// no longer open a text, and the clause behind it must, now with a capital. Looking for both
    /// tells a sense that was trimmed from one that was dropped.
    /// </summary>
    [Theory]
    [InlineData("hot", "Used of physical heat", "Having a high or higher than desirable temperature")]
    [InlineData("hot", "Extended meanings", "Marked by intensity or vehemence")]
    [InlineData("long", "Primarily temporal sense", "Being or indicating a relatively great")]
    [InlineData("long", "Primarily spatial sense", "Of relatively great or greater than average spatial extension")]
    public void No_sense_is_shown_as_only_a_label_of_use(string word, string label, string defining)
    {
        AssertGoneAndKept(word, text => text.StartsWith(label, StringComparison.Ordinal), defining);
    }

    /// <summary>
    /// The opening words don't settle it, so the rows come in near pairs. "used in polite request"
    /// is bare, but "used in or connected with a sacrifice" is a meaning; "of metal e.g." is bare,
    /// but "of superior grade" is not; "usually coiled" is bare, but "usually inexpensive bar"
    /// names a thing. A clause after the label, as in "used of hair; thick and poorly groomed",
    /// also makes it a definition. Widening the rule for one row means checking its partner.
    /// </summary>
    [Theory]
    [InlineData("used of mouth or eyes", true)]
    [InlineData("used in polite request", true)]
    [InlineData("in music", true)]
    [InlineData("used as intensifiers; 'real' is sometimes used informally for 'really'; 'rattling' is informal.", true)]
    [InlineData("used in or connected with a sacrifice", false)]
    [InlineData("used in combination to denote the middle", false)]
    [InlineData("(used in the plural) trousers ending above the knee", false)]
    [InlineData("used of hair; thick and poorly groomed", false)]
    [InlineData("(Of the mouth or eyes) not shut.", false)]
    [InlineData("of China", true)] // what a sense is said of: a plant's region, a material
    [InlineData("of metal e.g.", true)]
    [InlineData("of textiles", true)]
    [InlineData("of a path e.g.", true)]
    [InlineData("of grammatical gender", true)]
    [InlineData("usually coiled", true)] // only how a kind of thing usually is, as a cirrus is a tendril
    [InlineData("usually inexpensive bar", false)]
    [InlineData("of superior grade", false)]
    [InlineData("of trade unions", false)]
    [InlineData("of or relating to China", false)]
    public void A_definition_of_labels_and_usage_notes_alone_is_bare(string text, bool bare) =>
        Assert.Equal(bare, UsageLabels.IsBare(text));

    /// <summary>Where the dictionary gives only a label, the sense shown is the one written for it, or none where the word's
    /// other senses say it.</summary>
    [Theory]
    [InlineData("awfully", "Used as intensifiers.", "Very; extremely.")]
    [InlineData("open", "Used of mouth or eyes.", "(Of the mouth or eyes) not shut.")]
    [InlineData("lento", "In music.", "(In music) slowly.")]
    [InlineData("very", "Used as intensifiers; 'real' is sometimes used informally for 'really'; 'rattling' is informal.", "To a high degree; extremely.")]
    [InlineData("please", "Used in polite request.", "A word that makes a request or an order polite.")]
    [InlineData("slowly", "In music.", null)]
    [InlineData("mum", "Of China.", "A chrysanthemum, as grown by florists for its large, showy flowers.")]
    [InlineData("bent", "Of metal.", "(Of metal) no longer straight or flat, as from a blow.")]
    public void A_sense_given_only_as_a_label_says_what_it_means(string word, string label, string? written)
    {
        // The label is compared with whole texts, not searched for inside them, so "In music."
        // must be gone while "(In music) slowly." may stand.
        var texts = Shown(word);
        Assert.DoesNotContain(label, texts);
        // Where nothing is written for the label, the word's first text is looked up in its own
        // list, which holds as long as there is one. Such a case, slowly for instance, asks just
        // that the label be gone and other senses remain.
        Assert.Contains(written ?? texts[0], texts);
        Assert.NotEmpty(texts);
    }

    /// <summary>An everyday sense that the database lacks is shown as written for it, whatever its part of speech, and a
    /// sense written for one theme's levels only is no sense of the word elsewhere.</summary>
    [Theory]
    [InlineData("may", "Used to say that something is possible", "")]
    [InlineData("mum", "Mother;", "")]
    [InlineData("mummy", "A child's word for mother", "")]
    [InlineData("gut", "The stomach or the belly", "")]
    [InlineData("mobile", "A cell phone", "")]
    [InlineData("despite", "Without being stopped by", "")]
    [InlineData("while", "During the time that", "")]
    [InlineData("her", "Belonging to or done by the woman", "")]
    [InlineData("jain", "A follower of Jainism", "")]
    [InlineData("thou", "An old word for you", "")]
    [InlineData("laser", "A device that makes a narrow, very strong beam of light", "")]
    [InlineData("pumpkin", "Usually large pulpy deep-yellow round fruit", "The flat, oval seeds")]
    public void An_everyday_sense_that_the_database_lacks_is_shown(string word, string kept, string gone) =>
        AssertGoneAndKept(word, text => gone.Length > 0 && text.StartsWith(gone, StringComparison.Ordinal), kept);

    /// <summary>
    /// The two lists look in opposite directions. BareLabels names a label that a word would show
    /// with no line to explain it, and LabelsNotShown names a line written for a label that the
    /// word doesn't have.
    /// </summary>
    [Fact]
    public void A_label_that_nothing_explains_is_found_and_so_is_a_line_for_a_label_not_shown()
    {
        // The checkout has to have neither, or its own entries would turn up in the exact lists
        // expected from the copy below.
        Assert.Empty(Lexicon.BareLabels());
        Assert.Empty(Lexicon.LabelsNotShown);

        // Each edit accounts for one expected entry. Dropping the lines for open and slowly leaves
        // their labels unexplained, and the inserted line speaks of tempo, which is no label of
        // slowly.
        using var copy = new CopiedWords();
        copy.Drop("definitions.txt", "open (adjective) Used of");
        copy.Drop("definitions.txt", "slowly (adverb) In music");
        copy.Insert("definitions.txt", "[Labels left out]", "slowly (adverb) Used of tempo.");
        // The lexicon is read after the last edit. Both kinds of mismatch come back as lists, so
        // it has to be built in spite of them.
        var lexicon = copy.ReadLexicon();

        // The lists are compared entry by entry and in order. The label comes back in full, "Used
        // of mouth or eyes.", though the line was dropped by its shorter opening.
        Assert.Equal(["open (adjective) Used of mouth or eyes.", "slowly (adverb) In music."], lexicon.BareLabels());
        Assert.Equal(["slowly (adverb) Used of tempo."], lexicon.LabelsNotShown);
    }

    /// <summary>
    /// The text is put into a noun sense whose field, rank and count are the same in each case, so
    /// the wording alone decides. An ending is not enough to go by: Breed, Seed and Speed end like
    /// the participles Cultivated and Distilled, yet they are nouns and must pass. Nor is a
    /// participle in front enough, as "Used as a French courtesy title" is accepted.
    /// </summary>
    [Theory]
    [InlineData("Cultivated in temperate regions.", true)]
    [InlineData("Distilled from hard cider.", true)]
    [InlineData("Widely cultivated for its fragrant gray-green leaves used in cooking and in perfumery.", true)]
    [InlineData("Native to South America; widely cultivated in many varieties.", true)]
    [InlineData("No longer in existence.", true)]
    [InlineData("Having knowledge of.", true)]
    [InlineData("Similar to the mandrill but smaller and less brightly colored.", true)]
    [InlineData("Used as a French courtesy title; equivalent to English 'Mr'.", false)]
    [InlineData("Breed of sled dog developed in Alaska.", false)]
    [InlineData("Seed of a pea plant used for food.", false)]
    [InlineData("Women as a class.", false)]
    [InlineData("Speed in excess of the limit.", false)]
    [InlineData("A plant grown for its seeds.", false)]
    public void A_noun_s_definition_that_opens_as_an_adjective_s_is_a_piece_of_a_sentence(string text, bool fragment) =>
        Assert.Equal(fragment, GlossFragments.IsFragment(new Sense(Sense.Noun, text, Field: 0, Rank: 1, TimesSeen: 0)));

    /// <summary>Such a piece is shown as what it means, written for it: the peach tree, and a species dying out.</summary>
    [Theory]
    [InlineData("peach", "Cultivated in temperate regions.", "A tree with pink blossoms")]
    [InlineData("extinction", "No longer in existence.", "The dying out of a kind of animal or plant")]
    [InlineData("deer", "Distinguished from Bovidae", "A fast, graceful animal")]
    [InlineData("tomato", "Native to South America", "A plant first found in South America")]
    [InlineData("milk", "Produced by mammary glands", "The white liquid that female mammals make")]
    [InlineData("awareness", "Having knowledge of.", "The state of knowing about something.")]
    [InlineData("larcenous", "Having a disposition to steal.", "Likely to steal")]
    public void A_noun_explained_by_a_piece_of_a_sentence_says_what_it_is(string word, string piece, string kept) =>
        AssertGoneAndKept(word, text => text.StartsWith(piece, StringComparison.Ordinal), kept);

    /// <summary>
    /// The theory above looks at chosen words; this asks the lexicon for its own list of such
    /// pieces, so a noun that nobody thought of fails here too, and the failure prints what was
    /// found.
    /// </summary>
    [Fact]
    public void No_noun_is_explained_only_by_a_piece_of_a_sentence() => Assert.Empty(Lexicon.Fragments());

    /// <summary>
    /// Another word of the stem is enough to restate it: "Make a subtraction." for subtract, "The
    /// act of punishing." for punishment. It must be all that the sense has to offer, though. "A
    /// person who operates a farm." names the stem of farmer and still tells what a farmer does,
    /// and so does the mixer's utensil for foods.
    /// </summary>
    [Theory]
    [InlineData("subtract", "Make a subtraction.", true)]
    [InlineData("laugh", "The sound of laughing.", true)]
    [InlineData("laugh", "Produce laughter.", true)]
    [InlineData("exactly", "Indicating exactness.", true)]
    [InlineData("punishment", "The act of punishing.", true)]
    [InlineData("happiness", "Being happy.", true)]
    [InlineData("swiftly", "In a swift manner.", true)]
    [InlineData("farmer", "A person who operates a farm.", false)]
    [InlineData("mixer", "A kitchen utensil that is used for mixing foods.", false)]
    [InlineData("welder", "Joins pieces of metal by welding them together.", false)]
    [InlineData("note", "A notation representing the pitch and duration of a musical sound.", false)]
    public void A_sense_that_only_turns_its_word_into_another_of_its_stem_restates_it(string word, string sense, bool restates) =>
        Assert.Equal(restates, SenseRanking.RestatesItself(word, sense));

    /// <summary>What names its word beside others of the same meaning, or in an aside on its use, says something else too.</summary>
    [Theory]
    [InlineData("have", "Have or possess, either in a concrete or an abstract sense.", false)]
    [InlineData("have", "Have or possess.", false)]
    [InlineData("select", "Pick out, select, or choose from a number of alternatives.", false)]
    [InlineData("help", "Give help or assistance; be of service.", false)]
    [InlineData("want", "Feel or have a desire for; want strongly.", false)]
    [InlineData("easily", "With ease ('easy' is sometimes used informally for 'easily').", false)]
    [InlineData("reindeer", "Arctic deer with large antlers in both sexes; called 'reindeer' in Eurasia and 'caribou' in North America.", false)]
    [InlineData("moonless", "Without a moon or a visible moon.", false)]
    [InlineData("trimly", "In a trim manner.", true)]
    [InlineData("catcher", "(baseball) the person who plays the position of catcher.", true)]
    [InlineData("fight", "Be engaged in a fight; carry on a fight.", true)]
    [InlineData("apartment", "A suite of rooms usually on one floor of an apartment house.", true)]
    public void A_sense_restates_its_word_only_when_it_says_nothing_else(string word, string sense, bool restates) =>
        Assert.Equal(restates, SenseRanking.RestatesItself(word, sense));

    /// <summary>
    /// Removes the choices that keep four words right in their themes, and then forces one sense of
    /// formula, match and scale on every level. The check must doubt the forced sense in the themes
    /// that mean another. The inserted lines end in "Chosen." because their section refuses a line
    /// that gives no reason.
    /// </summary>
    [Fact]
    public void The_senses_check_doubts_a_sense_chosen_for_every_level_in_a_theme_that_means_another()
    {
        // An entry is a word, a colon and a piece of the sense's text with underscores for spaces,
        // so "scale:ratio_between" stands for "The ratio between the size of something". They have
        // to match the file's entries letter for letter to be taken out.
        string[] settled = ["crane:lifts_and_moves", "formula:representation_of_a_substance", "match:formal_contest", "scale:ratio_between"];
        using var copy = new CopiedWords();
        // Each line is split at its spaces, so an entry goes as a whole and its neighbours stay.
        // Except works on sets: a word that stands twice on a line comes back once.
        copy.Change("senses.txt", senses => string.Join('\n', senses.Split('\n').Select(line => string.Join(' ', line.Split(' ').Except(settled)))));
        // Their everyday choices would be second first senses beside those chosen here for every level.
        string section = "";
        // The variable outside the lambda carries the last heading from line to line, which works
        // because Join runs through the lines once and in order. The heading is matched without
        // its closing bracket, so that "[Everyday senses against the counts]" and "[Everyday
        // senses by part of speech]" are covered as well.
        copy.Change("senses.txt", senses => string.Join('\n', senses.Split('\n').Select(line =>
        {
            section = line.StartsWith('[') ? line : section;
            return section.StartsWith("[Everyday senses", StringComparison.Ordinal)
                ? string.Join(' ', line.Split(' ').Where(entry => !Regex.IsMatch(entry, "^(crane|formula|match|scale):")))
                : line;
        })));
        // With Multiline the caret matches at the start of each line, and the pattern takes the
        // line break too, so a written sense of these four words goes without leaving an empty
        // line.
        copy.Change("written-senses.txt", senses => Regex.Replace(senses, @"^(crane|formula|match|scale) \(.*\n", "", RegexOptions.Multiline));
        // The theme's sense of a formula, a match and a scale is chosen under their themes; here it is chosen for every level.
        copy.Insert("senses.txt", "[First senses against the counts]", "formula:infants Chosen.\nmatch:lighter Chosen.\nscale:measuring_instrument Chosen.");
        var vocabulary = new Vocabulary(copy.Workspace);
        var (doubts, _) = SenseDoubts.Find(new Lexicon(copy.Workspace, vocabulary), vocabulary.Themes);

        // Doubts of other kinds are left aside. The theme is kept beside the word, because the
        // same forced sense can be wrong in one theme and right in another.
        var found = doubts.Where(doubt => doubt.ForcedEverywhere).Select(doubt => (doubt.Word, doubt.Theme)).ToList();
        Assert.Contains(("crane", "Construction Site"), found);
        Assert.Contains(("formula", "In the Lab"), found);
        Assert.Contains(("match", "Tennis Court"), found);
        Assert.Contains(("scale", "On the Map"), found);
        // The bird is what Water Birds means by a crane, so the choice that is doubted on the
        // Construction Site must raise no doubt here. A check that doubted each forced sense
        // wherever it appears would fail at this line.
        Assert.DoesNotContain(("crane", "Water Birds"), found);
    }

    /// <summary>
    /// An empty theme asks for the everyday lead. OpeningSense looks through a form to a sense:
    /// squashes gives the vegetable itself, where the first entry of Define can be a mere note,
    /// such as "participle of date" for dating. A word without an opening sense gives null, and
    /// that fails the case.
    /// </summary>
    [Theory]
    [InlineData("regent", "Someone who rules during the absence")] // not "members of a governing board", where nothing is counted
    [InlineData("itinerary", "A proposed route of travel")]
    [InlineData("sift", "Separate by passing through a sieve")] // not "move as if through a sieve"
    [InlineData("star", "Any celestial body visible")] // a phrase that held the astronomer's sense too led with it
    [InlineData("squashes", "A large vegetable with a hard rind")] // and so did one that held the plant grown for its fruit
    [InlineData("vicars", "(Church of England) a clergyman")] // a form follows its word's choice
    [InlineData("tallies", "The act of counting")]
    [InlineData("jams", "Preserve of crushed fruit")] // and opens with the part of speech chosen, which the counts put second
    [InlineData("peacekeepers", "A member of a military force")] // read again after a blind comparison found it worse
    [InlineData("musts", "A necessary or essential thing")] // but not a verb that takes no ending, written by hand
    [InlineData("flinches", "Draw back, as with fear or pain")] // a form given the part that it is first known as
    [InlineData("shirting", "Any of various fabrics used to make men's shirts")] // or known first by its own sense
    [InlineData("abducting", "Take away to an undisclosed location")] // or first as a form
    [InlineData("keeling", "Fall over suddenly")] // a missing sense leads its part of speech
    [InlineData("cluing", "Give someone a hint")]
    [InlineData("scenically", "In a way that shows beautiful views")]
    [InlineData("romps", "Gay or light-hearted recreational activity")] // a sense chosen to lead its part of speech
    [InlineData("fig", "Fleshy sweet pear-shaped")] // a learner's lead against the database's counts, read by hand
    [InlineData("hardly", "Almost not")]
    [InlineData("leap", "Jump high or a long way")] // a written sense, which goes against no count
    public void A_word_that_the_counts_leave_open_leads_with_what_a_learner_s_dictionary_gives_first(string word, string first) =>
        Assert.StartsWith(first, Lexicon.OpeningSense(word, "")?.Text);

    [Fact]
    public void An_everyday_choice_leads_outside_the_themes_with_the_rest_of_its_part_of_speech()
    {
        // The choice brings its part of speech along: the crowd, another noun, comes second,
        // before any verb. The whole texts are compared here, so the list has to match to the full
        // stop.
        Assert.Equal(["noun: Preserve of crushed fruit.", "noun: A dense crowd of people."], Lexicon.Define("jam").Take(2).Select(sense => $"{sense.PartOfSpeech}: {sense.Text}"));
        // A theme's own sense still goes before the everyday choice, which would be the preserve.
        Assert.StartsWith("A difficult spot", Lexicon.FirstSense("jam", "In a Pickle"));
        // A missing sense leads only its part of speech: the keel of a boat still leads the word.
        Assert.StartsWith("One of the main longitudinal beams", Lexicon.Define("keel")[0].Text);
    }

    /// <summary>
    /// Each row puts one choice under a heading that can't take it and names what the fault has to
    /// mention. A choice may go against a decisive count, agree with the counts under a heading for
    /// those that don't, fit two senses at once, ask for a part of speech that the form doesn't
    /// have, or lead one part of speech twice.
    /// </summary>
    [Theory]
    [InlineData("[Everyday senses]", "level:indicator_that", "level (indicator that)")] // against a decisive count
    [InlineData("[Everyday senses against the counts]", "chair:support_for_the_back", "move them to [Everyday senses]: chair")] // which goes with the counts
    [InlineData("[Everyday senses]", "squash:edible", "squash (edible)")] // the plant is grown for its edible fruit too
    [InlineData("[Forms by part of speech]", "flinches:adverb", "flinches (adverb)")]
    [InlineData("[Forms by part of speech]", "aardvark:own", "aardvark (own)")] // no form at all
    [InlineData("[Everyday senses by part of speech]", "romp:easily", "romp (easily)")] // running easily and winning easily
    [InlineData("[Everyday senses by part of speech]", "romp:easy_victory romp:boyish", "romp (noun)")] // two leads of one part
    [InlineData("[Everyday senses by part of speech]", "leap:elevated_point", "leap (verb)")] // against a decisive count of its part
    public void The_pack_stops_on_an_everyday_choice_that_it_cannot_take(string section, string choice, string named)
    {
        using var copy = new CopiedWords();
        // Entries that the file already has for the word go first, so that the inserted choice is
        // what the fault is about and not a clash with an older one. For "romp:easy_victory
        // romp:boyish" the word is romp. The lookbehind leaves the space in place and keeps the
        // pattern from matching the end of a longer word.
        copy.Change("senses.txt", senses => Regex.Replace(senses, $@"(?<=\s){Regex.Escape(choice.Split(':')[0])}:\S+", ""));
        copy.Insert("senses.txt", section, choice);
        // The fault writes a choice as the word with its sense in brackets and spaces for the
        // underscores: "level:indicator_that" comes back as "level (indicator that)".
        Assert.Contains(named, copy.LexiconFault().Message);
    }

    /// <summary>
    /// Such a theme says nothing about meaning, so for each of its words the lead must equal the
    /// one given for an empty theme. Single stops the test if the theme's name is missing from the
    /// vocabulary or stands there twice.
    /// </summary>
    [Theory]
    [InlineData("Double O Words")]
    [InlineData("Words with Q")]
    [InlineData("Silent Letters")]
    public void A_theme_about_spelling_or_sound_keeps_the_everyday_order(string theme) =>
        Assert.All(
            Vocabulary.Themes.Single(entry => entry.Name == theme).Words,
            word => Assert.Equal(Lexicon.FirstSense(word.Text, ""), Lexicon.FirstSense(word.Text, theme)));

    /// <summary>
    /// The numbers are lower bounds with an open top: senses may be added freely, but a filter or a
    /// merge that cuts too deep shows up in these words of many meanings.
    /// </summary>
    [Theory]
    [InlineData("pitch", 20)]
    [InlineData("school", 10)]
    [InlineData("run", 40)]
    public void Every_sense_is_kept(string word, int atLeast) => Assert.InRange(Lexicon.Define(word).Count, atLeast, int.MaxValue);

    [Theory]
    [InlineData("ball", "reproductive glands", "Round object that is hit")]
    [InlineData("egg", "reproductive glands", "Oval reproductive body of a fowl")]
    [InlineData("make", "bowel movement", "Create or manufacture")]
    [InlineData("make", "Eliminate urine", "Create or manufacture")]
    [InlineData("water", "excretory product", "Binary compound that occurs at room temperature")]
    [InlineData("trip", "induced by drugs", "A journey for some purpose")]
    [InlineData("trip", "Get high", "Miss a step and fall")]
    [InlineData("adult", "lust", "A fully developed person")]
    [InlineData("virgin", "had sex", "Being used or worked for the first time")]
    [InlineData("welsh", "gambling debt", "A native or resident of Wales")]
    [InlineData("pill", "contraceptive", "Something that resembles a tablet of medicine")]
    [InlineData("pickup", "sexual relationships", "A light truck")]
    [InlineData("prick", "insulting terms", "Make a small hole")]
    [InlineData("cracker", "poor White person", "A thin crisp wafer")]
    [InlineData("colored", "melanin", "Having color")]
    [InlineData("knocker", "glandular organs", "A device")]
    [InlineData("preventive", "prevent conception", "Remedy that prevents")]
    public void A_sense_of_sex_the_toilet_drugs_or_a_slur_is_left_out_and_the_word_keeps_the_rest(string word, string unfit, string kept)
    {
        // The unfit words are looked for anywhere in a text and in either case, since they often
        // stand in the middle of one. The kept text has to open a sense, which shows that the word
        // is still explained.
        AssertGoneAndKept(word, text => text.Contains(unfit, StringComparison.OrdinalIgnoreCase), kept);
    }

    /// <summary>
    /// The counterpart of the theory above. The letters "sexual" stand in all five texts, so a
    /// filter that went by them alone would drop these senses, and the words would lose their plain
    /// meaning.
    /// </summary>
    [Theory]
    [InlineData("spore", "asexual reproductive body")]
    [InlineData("gamete", "sexual reproductive cell")]
    [InlineData("jellyfish", "sexually reproductive forms")]
    [InlineData("heterosexual", "Sexually attracted to members of the opposite sex")]
    [InlineData("indecent", "especially in sexual matters")]
    public void A_sense_that_only_names_sex_as_biology_or_as_whom_one_loves_is_kept(string word, string kept) =>
        Assert.Contains(Lexicon.Define(word), definition => definition.Text.Contains(kept, StringComparison.Ordinal));

    /// <summary>
    /// These senses are moved back, not removed: the test needs to find the text, but not in first
    /// place, neither in the word's general order nor as its lead in a theme.
    /// </summary>
    [Theory]
    [InlineData("savage", "A member of an uncivilized people.")]
    [InlineData("barbarian", "A member of an uncivilized people.")]
    [InlineData("bridal", "Archaic terms for a wedding")]
    [InlineData("legion", "Archaic terms for army.")]
    [InlineData("lunacy", "Obsolete terms for legal insanity.")]
    [InlineData("corker", "(dated slang)")]
    [InlineData("cripple", "Someone who is unable to walk normally")]
    [InlineData("disabled", "People collectively who are crippled")]
    [InlineData("dwarf", "A person who is markedly small.")]
    [InlineData("idiot", "A person of subnormal intelligence.")]
    [InlineData("papoose", "An American Indian infant.")]
    [InlineData("brave", "A North American Indian warrior.")]
    [InlineData("iroquois", "Any member of the warlike")]
    public void A_dated_or_slighting_sense_comes_after_the_plain_ones(string word, string dated)
    {
        var texts = Shown(word);
        // Single does the work here, as it throws unless exactly one text opens this way. A sense
        // that was dropped fails at this line, and so does one shown twice.
        Assert.StartsWith(dated, texts.Single(text => text.StartsWith(dated, StringComparison.Ordinal)));
        Assert.False(texts[0].StartsWith(dated, StringComparison.Ordinal), texts[0]);
        // The text is escaped because some hold brackets, such as "(dated slang)", which a pattern
        // would read as a group. A word that is in no theme has nothing to check here and passes.
        Assert.All(Lexicon.ThemesOf(word), theme => Assert.DoesNotMatch($"^{Regex.Escape(dated)}", Lexicon.FirstSense(word, theme)!));
    }

    /// <summary>
    /// An order is a list of positions in the word's general list of senses. It may shuffle them
    /// for its theme, but a position left out would hide a sense, and one given twice would show it
    /// twice.
    /// </summary>
    [Fact]
    public void A_theme_order_names_every_sense_once()
    {
        var orders = Lexicon.OrdersInThemes("school").ToList();
        // The check below would pass on an empty list, so one theme that is known to hold the word
        // is asked for first.
        Assert.Contains(orders, order => order.Theme == "Animal Groups");
        // Sorted, the positions must run from 0 without a gap: for three senses 2, 0, 1 becomes 0,
        // 1, 2 and passes, while 2, 0, 0 becomes 0, 0, 2 and fails.
        Assert.All(orders, order => Assert.Equal(Enumerable.Range(0, Lexicon.Define("school").Count), order.Order.Order()));
    }

    /// <summary>
    /// Sets up three answers that give themselves away: lime by its own name in "lime trees",
    /// mutate by a word of its stem in "mutation", and barley by "A grain of barley." The first two
    /// are chosen for one theme each, the third for every level.
    /// </summary>
    [Fact]
    public void The_pack_stops_on_an_answer_that_would_open_with_its_own_word_or_another_of_its_stem()
    {
        using var copy = new CopiedWords();
        copy.Change("senses.txt", senses => senses + "\n[Fruit Bowl]\nlime:lime_trees\n\n[Ways to Change]\nmutate:undergo_mutation\n");
        // The sense written for barley has to go as well, so that the grain chosen on the next
        // line is what its answer opens with.
        copy.Drop("written-senses.txt", "barley ");
        copy.Insert("senses.txt", "[First senses]", "barley:a_grain_of");

        // The fault is asked of the pack, not of the lexicon as in the tests above. A single
        // message must name all three words, so the pack can't stop at the first one that it
        // meets.
        var fault = copy.PackFault();
        Assert.Contains("barley", fault.Message);
        Assert.Contains("lime in \"Fruit Bowl\"", fault.Message);
        Assert.Contains("mutate in \"Ways to Change\"", fault.Message);
        // One sense of catcher names the word too, "the person who plays the position of catcher",
        // but its answer opens with another. Having such a sense is allowed; opening with it is
        // not.
        Assert.DoesNotContain("catcher", fault.Message);
    }
}
