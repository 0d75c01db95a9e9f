/*
 * Checks when the bar above the board drops the word being spelled and when it keeps it. The
 * constructor builds the bar on a bare screen and shows FLO, so each test starts with a word in
 * place. React then reports a result for a word, and the host runs until the animation is over or
 * is cut short.
 */
namespace Tikklo.Game.Tests;

public sealed class AnswerTipLayerTests : BootedGameTest
{
    private readonly AnswerTipLayer bar;

    public AnswerTipLayerTests()
    {
        bar = Scenes.Root.Add(AnswerTipLayer.Build(BareScreen.Of(Fixture)));
        bar.UpdatePressedWord("FLO", withAni: true);
    }

    private Label Word => bar.FindInChildren<Label>()!;

    private float Alpha => bar.FindInChildren<Group>()!.Alpha;

    /// <summary>
    /// The last value is the text that must remain. WaitForMore keeps FLO because the word may
    /// still grow, and a result for EARLIER keeps it because that is not the word shown.
    /// </summary>
    [Theory]
    [InlineData(AnswerResult.Correct, "FLO", "")]
    [InlineData(AnswerResult.TooLong, "FLO", "")]
    [InlineData(AnswerResult.NotAWord, "FLO", "")]
    [InlineData(AnswerResult.WaitForMore, "FLO", "FLO")]
    [InlineData(AnswerResult.Correct, "EARLIER", "FLO")]
    public void Only_the_end_of_the_shown_word_clears_the_bar(AnswerResult result, string word, string left)
    {
        React(result, word);
        Fixture.Host.Run(0.55f);

        Assert.Equal((left, left.Length > 0 ? 1 : 0), (Word.Text, Alpha));
    }

    [Theory]
    [InlineData(AnswerResult.Correct)]
    [InlineData(AnswerResult.TooLong)]
    [InlineData(null)]
    public void A_new_word_cuts_short_the_leaving_of_the_last(AnswerResult? result)
    {
        if (result is null)
        {
            // The null case clears the bar by an empty word, with no result behind it.
            bar.UpdatePressedWord("", withAni: true);
        }
        else
        {
            React(result.Value, "FLO");
        }

        // Four steps are meant to leave the clearing unfinished, so alpha, scale and rotation must
        // all be brought back to rest for SE.
        Fixture.Host.Step(4);
        bar.UpdatePressedWord("SE", withAni: true);
        Fixture.Host.Run(1);

        Assert.Equal(("SE", 1, Vector2.One, 0), (Word.Text, Alpha, Word.Node.WorldScale, Word.Node.WorldRotation));
        Assert.True(bar.FindByName("Eraser")!.Active);
    }

    [Fact]
    public void A_wrong_word_does_not_come_back_with_the_board()
    {
        React(AnswerResult.TooLong, "FLO");
        // Shows the bar while the wrong word is still leaving, which must not bring its text back.
        bar.ShowAnswerTip(true, withAni: true);
        Fixture.Host.Run(1);

        Assert.Equal(("", 0), (Word.Text, Alpha));
    }

    [Fact]
    public void The_longest_word_leaves_the_eraser_on_the_screen()
    {
        bar.UpdatePressedWord("WOMANWOMANWOMANWOMAN", withAni: true);
        Fixture.Host.Run(0.5f);

        Assert.False(Word.Overflows);
        // The eraser's right edge must lie between the right edge of the word and that of the
        // screen.
        Assert.InRange(bar.FindByName("Eraser")!.ScreenRect.Right, Word.Node.ScreenRect.Right, Screen.Width);
    }

    private void React(AnswerResult result, string word) =>
        bar.OnAnswerResult(new AnswerResultData { keyWord = word, coreData = { answerResult = result } });
}
