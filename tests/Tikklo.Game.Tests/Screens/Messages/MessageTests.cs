/*
 * Opens message windows on hand-made records and checks what they report when the player leaves,
 * how long texts fit their view, and what a link in a text does. Callbacks write to Reports, and
 * leaving or tapping twice shows whether a window answers only once. One test goes through
 * GameViewController instead, to see the text that the game itself supplies.
 */
namespace Tikklo.Game.Tests;

public sealed class MessageTests : WindowTest
{
    /// <summary>A player's usual folder under a long name, deeper than most.</summary>
    private const string DeepFolder = "/home/a-player-with-a-rather-long-name/.local/share/WordTikklo";

    /// <summary>
    /// CloseAction comes last whichever way is taken. "No" has no event of its own, and the back
    /// key does not count as the cross, so both report only "closed". Without a close button the
    /// back key does nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "Yes", new[] { "yes", "closed" })]
    [InlineData(true, "No", new[] { "closed" })]
    [InlineData(true, "cross", new[] { "cross", "closed" })]
    [InlineData(true, "back", new[] { "closed" })]
    [InlineData(false, "back", new string[0])]
    public void A_message_reports_the_way_out_once_and_its_closing_last(bool hasCross, string way, string[] reported)
    {
        var message = Open<MessageDialogUIController>(GameViewConfigEnum.MessageUI, new MessageDialogUIData
        {
            OwnCloseButton = hasCross,
            ButtonInfo = [new() { LabelInfo = "Yes", ClickEvent = Report("yes") }, new() { LabelInfo = "No" }],
            CloseButtonAction = Report("cross"),
            CloseAction = Report("closed"),
        });
        // "back" names neither the cross nor a label, so the search yields null and the back key
        // is used instead of a tap.
        var target = way == "cross"
            ? message.FindByName("CloseButton")
            : message.FindAllInChildren<Label>().Find(label => label.Text == way)?.Node;
        Action leave = target is null ? Session.Back : () => Session.Host.Tap(target);
        leave();
        leave();

        Assert.Equal(reported, Reports);
    }

    /// <summary>
    /// With a video the first tap is answered and the window then ignores the shop button. Without
    /// one that tap does nothing, so the shop button still works.
    /// </summary>
    [Theory]
    [InlineData(true, "video")]
    [InlineData(false, "shop")]
    public void The_coins_window_rests_for_a_video_but_not_when_there_is_none(bool hasVideo, string reported)
    {
        var data = new NotEnoughCoinsUIData { WatchVideoCallback = hasVideo ? Report("video") : null, ClickShopCallback = Report("shop") };
        var window = Open<NotEnoughCoinsUIController>(GameViewConfigEnum.NotEnoughCoinsUI, data);
        TapAt(window, "NotEnoughCoins_FreeCoins_Button");
        TapAt(window, "NotEnoughCoins_Shop_Button");

        Assert.Equal([reported], Reports);
    }

    [Theory]
    [InlineData(1)] // the text that the menu's link shows
    [InlineData(3)]
    public void The_data_note_opens_with_no_line_cut_at_the_foot_of_its_view(int copies)
    {
        // The long folder name makes the lines wrap more than usual, and three copies make a text
        // longer than the one that the menu shows.
        string shown = string.Join("\n", Enumerable.Repeat(Kit.TextOf("Optout_iOS_Content", DeepFolder), copies));
        var content = Open<OptoutUIController>(GameViewConfigEnum.OptourUI, new OptoutUIData { ContentText = shown }).FindInChildren<ScrollingText>()!;
        Session.Wait(1);
        ScrolledLines.AssertNoneCut(content.FindInChildren<ScrollArea>()!, content.Label);
        Assert.False(content.Label.Overflows);
    }

    [Fact]
    public void My_data_names_the_folder_that_holds_the_saves_on_a_line_of_its_own()
    {
        GameViewController.Instance.ShowOptoutUI();
        Session.Wait(1);
        var content = AppUIMgr.Instance.GetViewActiveByID(GameViewConfigEnum.OptourUI)!.FindInChildren<ScrollingText>()!;

        // The line breaks on both sides are part of the check: the folder must share its line with
        // no other words.
        Assert.Contains($"\n{App.DataFolder}\n", content.Label.PlainText);
    }

    [Theory]
    [InlineData("https://example.org/data", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_link_about_data_lights_up_while_pressed_and_opens_only_a_safe_address(string address, int opened)
    {
        // Registered before the press, so that the error about a refused address does not fail the
        // session.
        Session.ExpectedErrors.Add(address);
        string text = $"See <color=#3A45C0><link={address}>this page</link></color>";
        var window = Open<OptoutUIController>(GameViewConfigEnum.OptourUI, new OptoutUIData { ContentText = text });
        var label = window.FindInChildren<ScrollingText>()!.Label;
        // The link ends the text, so the centre of the last letter is sure to lie inside it.
        var link = label.Node.ToScreen(label.LetterRects().Last().Center);

        Input.Press(link);
        Session.Host.Step();
        // Only the colour tag changes while the link is held, and releasing it must bring back the
        // exact text.
        Assert.Equal(text.Replace("#3A45C0", "#FF7500"), label.Text);
        Input.Release(link);
        Session.Host.Step();
        Assert.Equal(text, label.Text);
        Assert.Equal(opened, Session.Host.OpenedUrls.Count);
    }
}
