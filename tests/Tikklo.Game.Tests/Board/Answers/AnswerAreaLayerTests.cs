/*
 * Lays out the answer words of a level and checks their scale, order, hints, frames and taps. The
 * constructor gives the area a bare screen whose dictionary callback writes to lookUps. A test
 * then fills the area with InitWithAllKeyWords, runs the host for as long as the animations need,
 * and reads the result back through Words and Texts. Filling the area again stands for a new
 * level.
 */
namespace Tikklo.Game.Tests;

public sealed class AnswerAreaLayerTests : BootedGameTest
{
    private readonly AnswerAreaLayer area = Scenes.Root.Add(AnswerAreaLayer.Build());
    private readonly List<string> lookUps = [];

    /// <summary>
    /// Init needs Fixture from the base class, which a field initialiser can't use, so it waits for
    /// the constructor's body.
    /// </summary>
    public AnswerAreaLayerTests() =>
        area.Init(BareScreen.Of(
            Fixture, record => record.ShowDictionaryUI = (words, _, index) => lookUps.Add($"{string.Join(' ', words)} {index}")));

    private List<AnswerWordItem> Words => area.FindAllInChildren<AnswerWordItem>();

    [Theory]
    [InlineData(6, 5, 3, 1)]
    [InlineData(4, 8, 4, 0.91f)]
    [InlineData(5, 8, 3, 0.74f)] // five rows at first, which the smaller scale then packs into three
    [InlineData(12, 5, 4, 0.73f)]
    [InlineData(17, 5, 5, 0.58f)]
    public void The_area_shrinks_with_its_letters_and_its_rows(int words, int letters, int rows, float scale)
    {
        // Equal words of one repeated letter leave only the number of words and their length to
        // decide the layout.
        area.InitWithAllKeyWords(Answers([.. Enumerable.Repeat(new string('A', letters), words)]));

        Assert.Equal(rows, area.RowCount);
        Assert.Equal(scale, area.GetAreaScale(), 0.001f);
    }

    [Fact]
    public void The_answers_of_every_level_stay_inside_the_area_and_can_be_read()
    {
        // The area's own rectangle on the screen, taken once, is the limit for the words of all
        // 500 levels.
        var room = area.Node.ScreenRect;
        for (int level = 1; level <= 500; level++)
        {
            area.InitWithAllKeyWords(Fixture.StartMainLevel(level).GetAllAnswersData());
            area.ShowAnswerArea(true, withAni: true, withZoom: false);

            var rects = Words.ConvertAll(word => word.Node.ScreenRect);
            Assert.True(rects.TrueForAll(rect => room.Contains(rect.Min) && room.Contains(rect.Max)), $"Level {level}");
            var labels = area.FindAllInChildren<Label>(includeInactive: true);
            // Font size times area scale is the size that the player sees. At a scale of 0.58 a
            // label needs a font size of at least 28 / 0.58, about 48.3.
            Assert.True(labels.Min(label => label.FontSize) * area.GetAreaScale() >= 28, $"Level {level}");
        }
    }

    [Fact]
    public void Short_words_come_first_and_equal_ones_keep_their_order()
    {
        // Runs from AZ down to AG, so sorting by letters would turn the order round. Twenty is
        // deliberate in effect: .NET's unstable sort handles up to 16 items by insertion, which
        // keeps equal ones in order and would hide a fault.
        string[] equals = [.. Enumerable.Range(0, 20).Select(index => $"A{(char)('Z' - index)}")];
        area.InitWithAllKeyWords(Answers(["LONG", .. equals]));

        Assert.Equal([.. equals, "LONG"], Words.Select(word => word.KeyWord));
    }

    [Fact]
    public void A_restored_level_shows_its_hints_and_its_found_words_even_if_they_were_hinted()
    {
        var answers = Answers("FIG", "PEAR", "LEMON");
        (answers[0].ShowState, answers[0].HintLetterCount, answers[1].HintLetterCount) = (LexiwayAnswerState.Finish, 2, 2);

        area.InitWithAllKeyWords(answers);

        // FIG is found and shows whole in one label, despite its two hinted letters. PEAR is only
        // hinted and shows two letters in a label each, and LEMON shows nothing.
        Assert.Equal(["FIG", "P", "E"], Texts());
    }

    [Fact]
    public void Hinted_letters_appear_one_after_another_and_a_new_level_cancels_the_rest()
    {
        area.InitWithAllKeyWords(Answers("LEMON"));
        area.HintKeyWord(0, [0, 1, 2], withAni: true);

        Fixture.Host.Run(0.45f);
        Assert.Empty(Texts());
        // At 0.65 seconds two of the three letters are out. The third is still to come when the
        // new level is set, and must not appear on GRAPE.
        Fixture.Host.Run(0.2f);
        Assert.Equal(["L", "E"], Texts());

        area.ShowKeyWord(0);
        area.InitWithAllKeyWords(Answers("GRAPE"));
        Fixture.Host.Run(2);
        Assert.Empty(Texts());
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(LexiwayCardFreezeType.WithoutFreeze, false, true)]
    [InlineData(LexiwayCardFreezeType.WithoutFreeze, true, false)]
    [InlineData(LexiwayCardFreezeType.WithFreeze, false, false)]
    public void Open_words_are_framed_except_with_ice_or_in_a_shuffle(LexiwayCardFreezeType freeze, bool shuffles, bool framed)
    {
        var screen = BareScreen.Of(Fixture, record => record.FreezeType = freeze);
        area.Init(screen);
        area.InitWithAllKeyWords(screen.playCtrl.GetAllAnswersData());

        area.UpdateLetterLayerShowState(forceHide: false, delay: 0.3f);
        if (shuffles)
        {
            // The first call still waits out its 0.3 seconds when this one hides the frames at
            // once. The later call must win, and 0.6 seconds is long enough to see a late frame.
            area.UpdateLetterLayerShowState(forceHide: true, delay: 0);
        }

        Fixture.Host.Run(0.6f);
        Assert.Equal(
            screen.playCtrl.GetKeyWordsInPlay().Where(_ => framed).Select(answer => answer.Info).Order(),
            Words.Where(word => word.FindByName("Highlight")!.Get<Image>()!.Alpha > 0).Select(word => word.KeyWord).Order());
    }

    [Fact]
    public void A_tap_looks_the_found_words_up_but_not_at_the_start_nor_while_hidden_or_locked()
    {
        area.InitWithAllKeyWords(Answers("FIG", "PEAR", "LEMON"));
        area.ShowKeyWord(1);
        area.ShowKeyWord(2);
        area.ShowAnswerArea(true, withAni: false, withZoom: false);
        // Comes right after the area is shown and must be ignored; the taps count only after the
        // wait below.
        Fixture.Host.Tap(Words[2]);
        Fixture.Host.Run(0.6f);

        area.ShowAnswerArea(false, withAni: false, withZoom: false);
        Fixture.Host.Tap(Words[1]);
        area.ShowAnswerArea(true, withAni: false, withZoom: false);

        // LEMON is second among the found words and gives index 1. The next tap is on FIG, which
        // is not found, and opens the same list at index 0. The last tap comes after the lock and
        // adds nothing.
        Fixture.Host.Tap(Words[2]);
        Fixture.Host.Tap(Words[0]);
        area.SetAllWordItemClickEnable(false);
        Fixture.Host.Tap(Words[2]);

        Assert.Equal(["PEAR LEMON 1", "PEAR LEMON 0"], lookUps);
    }

    private static List<LexiwayAnswerData> Answers(params string[] words) =>
        [.. words.Select((word, id) => new LexiwayAnswerData { ID = id, Info = word })];

    /// <summary>
    /// Inactive labels are left out by default, so this lists just the texts that are switched on.
    /// </summary>
    private List<string> Texts() => area.FindAllInChildren<Label>().ConvertAll(label => label.Text);
}
