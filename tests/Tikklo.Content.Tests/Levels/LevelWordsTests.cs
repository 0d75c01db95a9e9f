/*
 * Tests the words behind the levels: how a word is cut into pieces, which answers fit or clash on
 * one board, what a themed list may hold and what the bonus list takes. Some tests try a rule on
 * small fixtures; others run it over the checkout's own level, theme and bonus files, so a change
 * to that data can fail them just as a change to the code can. The checkout and its vocabulary are
 * shared through static fields. The kind rule's fixtures also share HandRead, which each row must
 * clear and fill before it asks Kinds for faults.
 */
using Newtonsoft.Json;
using Tikklo.Puzzle;

namespace Tikklo.Content.Tests;

public sealed class LevelWordsTests
{
    private static readonly Workspace Checkout = Workspace.Find();
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Checkout, which
    /// it reads.
    /// </summary>
    private static readonly Vocabulary Vocabulary = new(Checkout);

    /// <summary>The members read by hand that the kind rule's fixtures know, set by each; the rows of a class run in turn.</summary>
    private static readonly Dictionary<string, HashSet<string>> HandRead = [];
    /// <summary>
    /// One instance serves all the fixture rows and holds HandRead itself, so a row changes that
    /// dictionary's entries and needs no new ClueKinds.
    /// </summary>
    private static readonly Lazy<ClueKinds> Kinds = new(() => new ClueKinds(Checkout, HandRead));

    /// <summary>
    /// The first item of NaturalCuts is taken as the best cut. It needn't follow the syllables:
    /// "tel-e-scope" joins two of them, while "bread" has one and is still cut in two.
    /// </summary>
    [Theory]
    [InlineData("but-ter-fly", "but-ter-fly")]
    [InlineData("tel-e-scope", "tele-scope")]
    [InlineData("bread", "br-ead")]
    [InlineData("steamed", "steam-ed")]
    [InlineData("horse", "hor-se")]
    [InlineData("cu-cum-ber", "cucum-ber")]
    public void A_word_is_cut_where_it_reads_best_and_never_into_a_rude_piece(string syllables, string best) =>
        Assert.Equal(best.Split('-'), new WordCutter(Vocabulary).NaturalCuts(new ThemeWord(syllables.Split('-')))[0].Pieces);

    /// <summary>
    /// The first two rows lie one letter apart: five pairs of 8 and 9 make 17 a row and 85 in all,
    /// while 86 letters no longer fit. Seven answers in five rows force some to share, and 10 + 10
    /// is too long for that.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 8, 8, 8, 8, 9, 9, 9, 9, 9)]
    [InlineData(false, 8, 8, 8, 8, 9, 9, 9, 9, 9, 9)] // too many letters
    [InlineData(false, 10, 10, 10, 10, 10, 10, 10)] // no two share a row
    public void Answers_must_fit_five_rows(bool fit, params int[] lengths) => Assert.Equal(fit, AnswerRows.Fit(lengths));

    [Fact]
    public void The_committed_levels_spell_their_answers_and_nothing_rude_or_misleading()
    {
        var themes = Vocabulary.Themes.ToDictionary(theme => theme.Name, theme => theme.Words.Select(word => word.Text).ToList());
        var levels = Levels();

        Assert.True(themes.Count >= 250);
        // An exact count, so adding or removing a level means changing this number too.
        Assert.Equal(1601, levels.Count);
        Assert.All(levels, level =>
        {
            string text = level.AllKeyWords.ToLowerInvariant();
            string[] answers = text.Split('|');
            var pieces = new PieceSet(LexiwayConfigController.GetMapInfo(text, level.Splits));
            // Level 1 is checked against its own answers and not against a theme, so for it the
            // next check only proves that its pieces spell each answer.
            var ofTheme = level.LevelID == 1 ? [.. answers] : themes[level.ThemeName];
            // Works both ways: the pieces must spell each answer, and no other word of the theme,
            // since a player could find that word, see that it suits the clue and be refused. Both
            // sides are sorted because only the content counts.
            Assert.Equal(answers.Order(), ofTheme.Where(pieces.Spells).Order());
            Assert.DoesNotContain(Vocabulary.Screening.BlockedWords, pieces.Spells);
            Assert.True(AnswerRows.Fit([.. answers.Select(answer => answer.Length)]));
        });
    }

    /// <summary>No answer gives another of its board away, and the levels that teach the game ask only for common words.</summary>
    [Fact]
    public void The_committed_levels_keep_kin_and_rare_answers_apart()
    {
        var kinship = Kinship.Read(Checkout, Vocabulary);
        // Gathers three kinds of fault: between two answers, between an answer and its clue, and
        // rare words in levels up to 50. Skipping past the current index takes each pair once, so
        // four answers give six pairs. A null from Conflict means that there is nothing to report.
        var faults =
            from level in Levels()
            let answers = level.AllKeyWords.ToLowerInvariant().Split('|')
            from fault in answers.SelectMany((one, index) => answers.Skip(index + 1).Select(other => kinship.Conflict(level.ThemeName, one, other)))
                .Concat(answers.Select(answer => kinship.Conflict(level.ThemeName, answer)))
                .Concat(answers.Where(answer => level.LevelID <= 50 && !Vocabulary.IsCommon(answer)).Select(answer => $"{answer} is rare"))
            where fault is not null
            select $"{level.LevelID}: {fault}";
        Assert.Empty(faults);
    }

    /// <summary>
    /// The expected reason is only a part of the message, and null means that the two may meet.
    /// "Sofa" and "couch" clash because their lines below are the same text; their plurals have
    /// lines that differ, and so pass.
    /// </summary>
    [Theory]
    [InlineData("frozen", "freezing", "share a stem")]
    [InlineData("stairs", "staircase", "share a stem")]
    [InlineData("bake", "baker", "share a stem")]
    [InlineData("surgeon", "surgery", "share a stem")] // by a learned ending
    [InlineData("incident", "coincide", "share a stem")] // by a prefix and a learned ending
    [InlineData("inhale", "exhale", "share a stem")] // by two prefixes
    [InlineData("accident", "coincide", "share a stem")] // by "ad-" that took the next letter, and two prefixes on the other
    [InlineData("remodel", "modify", "share a stem")] // by "-el" and "-ify"
    [InlineData("oatmeal", "oats", "share a stem")] // by a part that no list has
    [InlineData("lightweight", "heavyweight", "share the word part \"weight\"")]
    [InlineData("baseball", "football", "share the word part \"ball\"")]
    [InlineData("sofa", "couch", "the same sense")]
    [InlineData("sofas", "couches", null)]
    [InlineData("sofa", "lamp", null)]
    public void Two_answers_that_share_a_stem_or_a_first_sense_may_not_share_a_board(string one, string other, string? reason)
    {
        Dictionary<string, string> lines = new()
        {
            ["sofa"] = "An upholstered seat for more than one person.",
            ["couch"] = "An upholstered seat for more than one person.",
            ["sofas"] = "plural of sofa",
            ["couches"] = "plural of couch",
            ["lamp"] = "A source of light.",
        };
        // A word without a line gets null for its sense, so pairs such as "bake" and "baker" can
        // clash only by their form.
        var kinship = new Kinship(Echo.Read(Checkout), (word, _) => lines.GetValueOrDefault(word));
        string? conflict = kinship.Conflict("Living Room", one, other);
        if (reason is null)
        {
            Assert.Null(conflict);
        }
        else
        {
            Assert.Contains(reason, conflict);
        }
    }

    /// <summary>
    /// "Sunflower" and "sunshine" clash under one clue and pass under another, so the theme alone
    /// decides there. "Beehive" and "honey" pass because only one of them holds the clue's word.
    /// </summary>
    [Theory]
    [InlineData("Busy Bees", "beekeeper", "beeswax", "share the clue's \"bee\"")]
    [InlineData("Sunny Days", "sunflower", "sunshine", "share the clue's \"sun\"")]
    [InlineData("In the Garden", "sunflower", "sunshine", null)] // a short part that the clue hasn't given away gives little
    [InlineData("Busy Bees", "beehive", "honey", null)]
    public void Two_answers_made_on_a_word_of_their_clue_may_not_share_a_board(string theme, string one, string other, string? reason)
    {
        // No word has a sense here, which leaves the spelling of the answers and the clue as the
        // only grounds for a conflict.
        var kinship = new Kinship(Echo.Read(Checkout), (_, _) => null);
        string? conflict = kinship.Conflict(theme, one, other);
        if (reason is null)
        {
            Assert.Null(conflict);
        }
        else
        {
            Assert.Contains(reason, conflict);
        }
    }

    /// <summary>A clue whose head is a plural noun names a kind, and its list holds only members of it.</summary>
    [Fact]
    public void Every_list_whose_clue_names_a_kind_holds_only_its_members()
    {
        var lists = Directory.GetFiles(Checkout.Source("Words/Themes"), "*.txt").SelectMany(Section.ReadAll).ToList();
        var kinds = ClueKinds.Read(Checkout);
        // Fails on a stray word in a list and also on an entry that the lists no longer need, so
        // exceptions can't pile up unnoticed.
        Assert.Empty(kinds.Faults(lists).Concat(kinds.Unneeded(lists)));
    }

    [Theory]
    [InlineData("Baby Birds", "", "chick robin nest beak perch", "nest, beak, perch")]
    [InlineData("Great Buildings", "", "castle mosque dome arch", "dome, arch")]
    [InlineData("Birds of Prey", "", "eagle robin talons", "talons")] // the head comes before "of"
    [InlineData("Birds of Prey", "kind=bird_of_prey", "hawks eagle owl robin", "robin")] // a kind named in the header
    [InlineData("Nuts and Seeds", "", "walnut pecan pumpkin", "pumpkin")] // either of two kinds
    [InlineData("Words for an Answer", "", "reply response respond", "respond")] // a verb is no answer
    [InlineData("New at This", "kind=novice,beginner,learner", "rookie novice junior", "junior")]
    [InlineData("Kinds of Trees", "", "maple redwood", null)] // redwood is read by hand as a tree
    [InlineData("Summer Nights", "kind=none", "fireflies porch", null)] // a time takes what is found in it
    [InlineData("In the Nest", "", "twigs straw beak", null)] // a place names no kind
    [InlineData("Things That Roll", "", "ball wheel dice", null)]
    public void A_clue_that_names_a_kind_takes_only_its_members(string title, string tags, string words, string? strays)
    {
        // HandRead outlives the row, so without this a word left by another test could count as a
        // member here.
        HandRead.Clear();
        HandRead["Kinds of Trees"] = ["redwood"];
        // A section gives at most one fault, which names all its strays together; SingleOrDefault
        // throws on a second. Removing empty entries turns an empty tag string into no tags, not
        // into one blank tag.
        var fault = Kinds.Value.Faults([new Section("test", title, tags.Split(' ', StringSplitOptions.RemoveEmptyEntries), [words])]).SingleOrDefault();
        if (strays is null)
        {
            Assert.Null(fault);
        }
        else
        {
            // The "and" before and the space after pin both ends of the list: were "robin"
            // reported too, "and robin, nest, beak, perch " would not contain "and nest, beak,
            // perch ".
            Assert.Contains($"and {strays} ", fault);
        }
    }

    /// <summary>
    /// The one list holds "maple redwood". "Redwood" needs its entry, "maple" is known without one,
    /// "elm" isn't in the list, and "Old Trees" matches no list's title.
    /// </summary>
    [Theory]
    [InlineData("Kinds of Trees", "redwood", null)]
    [InlineData("Kinds of Trees", "maple", "has \"maple\" as a member already")]
    [InlineData("Kinds of Trees", "elm", "no longer has \"elm\"")]
    [InlineData("Old Trees", "redwood", "is no list")]
    public void A_member_read_by_hand_must_still_be_needed(string title, string word, string? fault)
    {
        HandRead.Clear();
        HandRead[title] = [word];
        string? found = Kinds.Value.Unneeded([new Section("test", "Kinds of Trees", [], ["maple redwood"])]).SingleOrDefault();
        if (fault is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(fault, found);
        }
    }

    /// <summary>Misfits that were read out of their lists: a doing that isn't done at the place.</summary>
    [Theory]
    [InlineData("Fire Station", "extinguish")]
    public void A_misfit_read_out_of_its_list_stays_out(string theme, string word) =>
        Assert.DoesNotContain(word, Vocabulary.Themes.Single(list => list.Name == theme).Words.Select(answer => answer.Text));

    [Fact]
    public void The_bonus_list_takes_ordinary_words_and_their_forms_but_no_rude_ones()
    {
        // Reads the packed file, so the pack must have been run. The range drops the first line,
        // which isn't a word row.
        string[] rows = File.ReadAllLines(Path.Combine(Checkout.Packed, "Configs/BonusWords.bytes"))[1..];
        HashSet<string> words = [.. rows.Select(row => row.Split(',')[0])];

        Assert.True(words.Count >= 40_000);
        Assert.All(rows, row => Assert.Matches("^[A-Z]{3,},[0-9]+$", row));
        // Subset takes the larger set first: this asks that the list hold all these words, not
        // that it hold nothing else.
        Assert.Subset(words, new HashSet<string> { "CAT", "GEESE", "COLORED", "RUNNING", "BUTTER", "SPICES", "ASSESS", "GRAPES", "TITLE" });
        Assert.Empty(words.Intersect(["ASSES", "RAPED", "SHITTING", "BULLSHITTED", "FARTED", "WHORES"]));
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so tests must not rely on the order of the levels.
    /// </summary>
    private static List<LexiwayLevelConfigData> Levels() =>
    [
        .. Directory.GetFiles(Checkout.Source("Configs"), "*Json_*.json", SearchOption.AllDirectories)
            .SelectMany(file => JsonConvert.DeserializeObject<List<LexiwayLevelConfigData>>(File.ReadAllText(file))!),
    ];
}
