using Newtonsoft.Json;
using Tikklo.Puzzle;

namespace Tikklo.Content.Tests;

public sealed class LevelWordsTests
{
    private static readonly Workspace Checkout = Workspace.Find();
    private static readonly Vocabulary Vocabulary = new(Checkout);

    [Theory]
    [InlineData("but-ter-fly", "but-ter-fly")]
    [InlineData("tel-e-scope", "tele-scope")]
    [InlineData("bread", "br-ead")]
    [InlineData("steamed", "steam-ed")]
    [InlineData("horse", "hor-se")]
    [InlineData("cu-cum-ber", "cucum-ber")]
    public void A_word_is_cut_where_it_reads_best_and_never_into_a_rude_piece(string syllables, string best) =>
        Assert.Equal(best.Split('-'), new WordCutter(Vocabulary).NaturalCuts(new ThemeWord(syllables.Split('-')))[0].Pieces);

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
        Assert.Equal(1601, levels.Count);
        Assert.All(levels, level =>
        {
            string text = level.AllKeyWords.ToLowerInvariant();
            string[] answers = text.Split('|');
            var pieces = new PieceSet(LexiwayConfigController.GetMapInfo(text, level.Splits));
            var ofTheme = level.LevelID == 1 ? [.. answers] : themes[level.ThemeName];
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

    [Theory]
    [InlineData("Busy Bees", "beekeeper", "beeswax", "share the clue's \"bee\"")]
    [InlineData("Sunny Days", "sunflower", "sunshine", "share the clue's \"sun\"")]
    [InlineData("In the Garden", "sunflower", "sunshine", null)] // a short part that the clue hasn't given away gives little
    [InlineData("Busy Bees", "beehive", "honey", null)]
    public void Two_answers_made_on_a_word_of_their_clue_may_not_share_a_board(string theme, string one, string other, string? reason)
    {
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

    [Fact]
    public void The_bonus_list_takes_ordinary_words_and_their_forms_but_no_rude_ones()
    {
        string[] rows = File.ReadAllLines(Path.Combine(Checkout.Packed, "Configs/BonusWords.bytes"))[1..];
        HashSet<string> words = [.. rows.Select(row => row.Split(',')[0])];

        Assert.True(words.Count >= 40_000);
        Assert.All(rows, row => Assert.Matches("^[A-Z]{3,},[0-9]+$", row));
        Assert.Subset(words, new HashSet<string> { "CAT", "GEESE", "COLORED", "RUNNING", "BUTTER", "SPICES", "ASSESS", "GRAPES", "TITLE" });
        Assert.Empty(words.Intersect(["ASSES", "RAPED", "SHITTING", "BULLSHITTED", "FARTED", "WHORES"]));
    }

    private static List<LexiwayLevelConfigData> Levels() =>
    [
        .. Directory.GetFiles(Checkout.Source("Configs"), "*Json_*.json", SearchOption.AllDirectories)
            .SelectMany(file => JsonConvert.DeserializeObject<List<LexiwayLevelConfigData>>(File.ReadAllText(file))!),
    ];
}
