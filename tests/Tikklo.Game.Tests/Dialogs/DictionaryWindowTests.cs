/*
 * Checks the dictionary window: its definitions, the turning between words, scrolling, and the
 * order of senses by theme. Most tests open it through Show or Open and read the sheet's label;
 * some hand a made-up reply straight to RequestCallBack, to control how long the entry is. Where
 * the text alone can't prove that the end of an entry is drawn, pictures of the screen are
 * compared.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DictionaryWindowTests : DialogTest
{
    [Fact]
    public void A_found_word_shows_its_definition_with_no_network()
    {
        Session.EnterLevel();
        string word = Session.SpellNextWord();
        Session.Wait(3);
        TapTopBar("dictionary");
        var window = Session.WaitFor<DictionaryUIController>();
        // Words are spelled in capitals in the level, but the sheet shows them in lower case.
        Assert.Contains(word.ToLowerInvariant(), Session.VisibleTexts());

        // Every sense is kept, so a long entry runs on below the sheet; it opens at its first.
        Assert.StartsWith("1. (", SheetText(window));
        Assert.True(Session.Shows("WordNet"));
    }

    /// <summary>
    /// With three words, a first index of 9 is brought down to 2 and -1 is raised to 0. A drag of
    /// 480 turns one sheet, one of 200 is too short, and one that also moves 400 upwards counts as
    /// no turn.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 2)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0, -480, 0, 1)]
    [InlineData(1, 480, 0, 0)]
    [InlineData(0, -200, 0, 0)]
    [InlineData(0, -480, -400, 0)]
    public void Only_a_long_sideways_drag_turns_the_sheet(int first, float dragX, float dragY, int shown)
    {
        var window = Show(first, "SPRING", "WINTER", "LEMON");
        // The drag is centred on x = 375, so -480 runs from 615 to 135 and shows the next word.
        Session.Drag(375 - (dragX / 2), 800, 375 + (dragX / 2), 800 + dragY);
        Session.Wait(1);
        Assert.Equal(shown, window.lastShowIndex);
        // The offset must settle on a whole sheet, not only the index.
        Assert.Equal(shown * PagerWindow.itemSize, window.FindInChildren<ScrollArea>()!.Offset.X, 0.5f);
    }

    [Fact]
    public void A_long_definition_is_plain_text_that_scrolls_by_drag_and_wheel()
    {
        var sheet = Show(0, "LEMON").FindInChildren<DictionaryItemController>()!;
        sheet.RequestCallBack("lemon", Reply("<u>noun</u>", senses: 40));
        Session.Wait(0.1f);
        // Tags in a definition must appear as written and not be taken as markup.
        Assert.StartsWith("1. (<u>noun</u>)", sheet.GetScrollRect().FindInChildren<Label>()!.PlainText);

        // The wheel acts on what lies under the pointer, so the pointer is moved over the sheet
        // first.
        Input.Move(Screen.Size / 2);
        Input.TurnWheel(new Vector2(0, -1));
        Session.Wait(3);
        float wheeled = sheet.GetScrollRect().Offset.Y;
        Assert.True(wheeled > 50);

        Session.Drag(375, 900, 375, 600);
        Assert.True(sheet.GetScrollRect().Offset.Y > wheeled + 200);
    }

    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 40, true)]
    [InlineData(3, 3, false)]
    [InlineData(3, 40, true)]
    public void A_sheet_that_runs_on_shows_a_bar_and_cuts_no_line_at_its_foot(int words, int senses, bool runsOn)
    {
        var sheet = Show(0, [.. ((string[])["LEMON", "WINTER", "SPRING"]).Take(words)]).FindInChildren<DictionaryItemController>()!;
        sheet.RequestCallBack("lemon", Reply("noun", senses, "A sour yellow fruit with a thick and fragrant rind."));
        Session.Wait(1);

        var view = sheet.GetScrollRect();
        // The pattern is false both when there is no thumb and when it is hidden, so either will
        // do for a short entry.
        Assert.Equal(runsOn, view.FindByName("ScrollThumb") is { IsActiveInScene: true });
        ScrolledLines.AssertNoneCut(view, view.FindInChildren<Label>()!);
    }

    [Fact]
    public void The_longest_entry_scrolled_to_its_end_shows_its_last_sense()
    {
        var (word, text) = LongestEntry.Find();
        var window = Open<DictionaryUIController>(GameViewConfigEnum.DictionaryUI, new DictionaryUIData { AllWords = [word] });
        Session.Wait(1);
        var view = window.FindInChildren<DictionaryItemController>()!.GetScrollRect();
        var label = view.FindInChildren<Label>()!;
        // The label must hold the whole entry before the end is looked at, so a failure further
        // down is one of drawing or scrolling and not of missing text.
        Assert.Equal(text, label.Text);
        view.Progress = Vector2.UnitY;
        Session.Wait(0.5f);
        using var atEnd = Session.Host.Picture();

        // The same label, with the last sense alone and at the top, shows what the reader must find at the end.
        label.Text = text[(text.LastIndexOf("\n\n", StringComparison.Ordinal) + 2)..];
        // The label is still as tall as the full entry. It is fitted to the one sense, because its
        // rectangle marks the strip that is searched for below.
        label.Node.Height = label.PreferredHeight;
        view.Offset = Vector2.Zero;
        Session.Wait(0.5f);
        using var alone = Session.Host.Picture();

        var (row, difference) = Pictures.NearestLikeness(alone, label.Node.ScreenRect, atEnd, view.Node.ScreenRect);
        Assert.True(difference < 2, $"The last sense of {word} is nowhere on its sheet; the nearest likeness, at row {row}, is {difference} apart.");
    }

    [Fact]
    public void A_late_reply_leaves_a_reused_sheet_alone()
    {
        var sheet = Show(0, "LEMON").FindInChildren<DictionaryItemController>()!;
        Session.DismissPopups();
        // The window must reuse the same sheet, or the late reply would reach a discarded one and
        // prove nothing.
        Assert.Same(sheet, Show(0, "ZZZQ").FindInChildren<DictionaryItemController>());

        // The reply is for "lemon" while the sheet now shows ZZZQ, so it must be ignored and the
        // message for an unknown word must stay.
        sheet.RequestCallBack("lemon", Reply("noun", senses: 1));
        Assert.True(Session.Shows("couldn’t find"));
        Assert.False(Session.Shows("1. ("));
    }

    [Theory]
    [MemberData(nameof(ThemeLevels.FirstSenses), MemberType = typeof(ThemeLevels))]
    [InlineData("", "SCHOOL", "(noun) An educational institution.")]
    [InlineData("Music Lesson", "PITCH", "(noun) The property of sound")]
    public void A_word_opens_with_the_sense_that_the_level_theme_means(string theme, string word, string firstSense)
    {
        var window = Open<DictionaryUIController>(GameViewConfigEnum.DictionaryUI, new DictionaryUIData { AllWords = [word.ToUpperInvariant()], Theme = theme });
        Session.Wait(0.5f);
        Assert.StartsWith("1. " + firstSense, SheetText(window));
    }

    internal static string SheetText(DictionaryUIController window) =>
        window.FindInChildren<DictionaryItemController>()!.GetScrollRect().FindInChildren<Label>()!.PlainText;

    /// <summary>
    /// One definition is repeated as many times as asked, so the count alone sets how far the sheet
    /// runs on.
    /// </summary>
    private static DictionaryWordRet Reply(string partOfSpeech, int senses, string sense = "A sour fruit.") => new(
        DictionaryQueryWordStatus.QueryWordSuccess,
        [new("lemon", [.. Enumerable.Repeat(new DictionaryWordSingleDefinition(partOfSpeech, sense), senses)])]);

    private DictionaryUIController Show(int first, params List<string> words) =>
        Open<DictionaryUIController>(GameViewConfigEnum.DictionaryUI, new DictionaryUIData { AllWords = words, CurShowIndex = first });
}
