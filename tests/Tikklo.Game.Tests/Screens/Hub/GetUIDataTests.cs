/*
 * Checks the records that GetUIData builds for the help, home, level selection and message
 * windows, without opening those windows. Records wraps the booted game in a new builder on each
 * access, so a test first moves the game's progress and then reads the record that follows from
 * it.
 */
namespace Tikklo.Game.Tests;

public sealed class GetUIDataTests : BootedGameTest
{
    private GetUIData Records => new(Game);

    /// <summary>
    /// An index outside the topic is brought back into it: for BonusWord 7 shows 1 and -3 shows 0,
    /// while 2 is kept for HowToPlay.
    /// </summary>
    [Theory]
    [InlineData(HelpContentType.BonusWord, 7, 1)]
    [InlineData(HelpContentType.BonusWord, -3, 0)]
    [InlineData(HelpContentType.HowToPlay, 2, 2)]
    [InlineData(HelpContentType.None, 4, 0)]
    public void Help_opens_on_a_page_that_its_topic_has(HelpContentType topic, int asked, int shown) =>
        Assert.Equal(shown, Records.GetHelpContentUIData(topic, asked).ShowIndex);

    [Fact]
    public void Home_offers_the_frontier_and_once_all_is_passed_the_level_being_replayed()
    {
        int last = Game.GetConfigMaxLevelId();
        Game.SetMaxLevelToTargetValue(last - 1);
        Game.MainProgressStartGame(3);
        Assert.Equal($"Level {last}", Records.GetHomeUIData().LevelBtnTxt);

        // Ending the last level leaves no frontier to offer, so the record falls back to level 3,
        // the one started next.
        GameViewController.Instance.EndMainGame(last);
        Game.MainProgressStartGame(3);
        Assert.Equal(3, Records.GetHomeUIData().PlayLevelId);
        Assert.Equal(3, Records.GetSelectLevelUIData().LocationLevelId);
        Assert.True(Records.GetSelectLevelUIData().MainChapterDatas[^1].IsComeSoon);
    }

    [Fact]
    public void Every_message_has_its_texts_filled_in()
    {
        MessageDialogUIData[] messages =
        [
            Records.GetQuitGameUIData(null), Records.GetRestoreConfirmUIData(null), Records.GetNetErrorUIData(),
            Records.GetSupportErrorUIData(),
            Records.GetSupportClaimedUIData("Monday"), Records.GetRestoreCompleteUIData(), Records.GetRestoreFailedUIData(),
            Records.GetPurchaseFailedUIData(), Records.GetDailyPuzzleLockedUIData(),
        ];

        var texts = messages
            .SelectMany(message => message.ButtonInfo.Select(button => button.LabelInfo).Concat([message.TitleInfo, message.ContentInfo]));
        // Rejects a text that starts with a dash, is empty, or still holds the opening brace of an
        // unfilled placeholder.
        Assert.All(texts, text => Assert.DoesNotMatch(@"^-|^$|\{", text));
    }
}
