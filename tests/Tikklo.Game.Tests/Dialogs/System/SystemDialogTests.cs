/*
 * Checks dialogs that belong to the system rather than to play: the wait for a rewarded video, the
 * terms, the forced update and the upgrade prompt. WaitForVideo opens the wait dialog with
 * callbacks that write into Reports, and keeps the function by which a video tells its status. A
 * test thus decides when the video is ready, how it ends and whether it ends at all. The rest of
 * each test is the passing of time, a tap or the back key.
 */
namespace Tikklo.Game.Tests;

public sealed class SystemDialogTests : WindowTest
{
    /// <summary>
    /// Null until the dialog starts the video, so it also serves as the sign that the video has
    /// begun.
    /// </summary>
    private Action<RewardVideoStatus>? tellStatus;

    [Theory]
    [InlineData(RewardVideoStatus.Successed, "Successed")]
    [InlineData(RewardVideoStatus.Failed, "Failed")]
    [InlineData(RewardVideoStatus.NotReady, "NotReady")]
    [InlineData(RewardVideoStatus.Cancel, "UserClose")]
    public void A_video_that_has_begun_can_take_any_time_and_ends_in_one_result(RewardVideoStatus status, string result)
    {
        int polls = 0;
        // The condition is true on the third poll alone, and that poll has not come after 5.5
        // seconds.
        var dialog = WaitForVideo(() => ++polls == 3);
        Session.Wait(5.5f);
        Assert.Null(tellStatus);
        // The total is now far beyond the limit for a video that never comes, yet the dialog
        // stays. Once the video has begun, neither time nor the back key nor the status Other ends
        // the wait.
        Session.Wait(40);
        Session.Back();
        tellStatus!(RewardVideoStatus.Other);
        Assert.True(dialog.IsActive);

        // The status is told twice to show that a repeated answer adds no second report.
        tellStatus(status);
        tellStatus(status);
        Session.Wait(1.1f);
        Assert.Equal([result], Reports);
        Assert.False(dialog.IsActive);
    }

    [Theory]
    [InlineData("patience", new[] { "OutTime", "timed out" })]
    [InlineData("button", new[] { "UserClose" })]
    [InlineData("back", new string[0])]
    public void A_wait_for_a_video_that_never_comes_can_be_ended(string by, string[] reported)
    {
        var dialog = WaitForVideo(() => false);
        // The limit lies between 29 and 31 seconds. Cancel and back act just before it, and the
        // two seconds that follow show that no timeout is reported after the dialog has been
        // ended. Back closes it without any report.
        Session.Wait(29);
        if (by != "patience")
        {
            (by == "back" ? Session.Back : (Action)(() => Session.TapText("Cancel")))();
        }

        Session.Wait(2);
        Assert.Equal(reported, Reports);
        Assert.False(dialog.IsActive);
    }

    [Theory]
    [InlineData(GameViewConfigEnum.WaitUI)]
    [InlineData(GameViewConfigEnum.TermsNotice)]
    [InlineData(GameViewConfigEnum.UpdateNoticeUI)]
    public void Neither_time_nor_the_back_key_ends_a_mask_the_terms_or_a_forced_update(GameViewConfigEnum view)
    {
        var window = Open<UIWindowBase>(view, view switch
        {
            GameViewConfigEnum.WaitUI => new WaitDialogUIData { WaitUIType = WaitUIType.Wait },
            GameViewConfigEnum.TermsNotice => new TermsNoticeUIData(),
            _ => new UpdateNoticeUIData { ButtonInfo = [new()] },
        });
        Session.Back();
        // This is longer than a wait for a video is allowed to last, so a window that shared that
        // limit would be gone.
        Session.Wait(31);

        Assert.True(window.IsActive);
    }

    [Theory]
    [InlineData(true, "Successed")]
    [InlineData(false, "UserClose")]
    public void A_video_that_has_gone_is_given_up_unless_its_reward_comes_in_time(bool isRewarded, string result)
    {
        WaitForVideo(() => true);
        Session.WaitUntil(() => tellStatus is not null, "the video");
        // From here the video has a short grace period. A reward told after one second still
        // counts, but with none after three the result is UserClose. The single expected entry
        // also rules out a reward followed by a UserClose.
        ApplicationMgr.Instance.ReportReturnWithoutResume();
        Session.Wait(1);
        if (isRewarded)
        {
            tellStatus!(RewardVideoStatus.Successed);
        }

        Session.Wait(2);
        Assert.Equal([result], Reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wait_panel_holds_everything_that_it_shows(bool withCancel)
    {
        var dialog = Open<WaitDialogUI>(GameViewConfigEnum.WaitUI, new WaitDialogUIData { WaitUIType = WaitUIType.Wait, IsHasCloseBtn = withCancel, Content = "One moment" });
        Session.Wait(1);
        var text = dialog.FindInChildren<Label>()!.Node;
        // The parent's rectangle is shrunk by 12 on each side. A node lies wholly inside it when
        // cutting its own rectangle to that area changes nothing. Without a cancel button only the
        // text is measured, because inactive nodes are filtered out.
        var inside = text.Parent!.ScreenRect.Inflate(-12);
        var button = dialog.FindByName("Cancel")!.FindInChildren<BaseButtonColtroller>()!.Node;

        Assert.Equal(withCancel, Tikklo.Playtest.Session.CanTap(button));
        Assert.All(new[] { text, button }.Where(node => node.IsActiveInScene), node => Assert.Equal(node.ScreenRect, node.ScreenRect.Intersect(inside)));
    }

    [Fact]
    public void The_terms_can_be_read_often_and_accepted_once()
    {
        var data = new TermsNoticeUIData { ServiceCallback = Report("read"), FinishCallback = Report("accepted") };
        var terms = Open<TermsNoticeUIController>(GameViewConfigEnum.TermsNotice, data);
        // Reading leaves the window open for another tap, while the first acceptance closes it and
        // the second tap must add no report.
        Array.ForEach(["Terms_Policy", "Terms_Policy", "Terms_Accept", "Terms_Accept"], button => TapAt(terms, button));

        Assert.Equal(["read", "read", "accepted"], Reports);
        Assert.False(terms.IsActive);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_upgrade_can_be_put_off_unless_both_its_buttons_mean_update(bool secondUpdates, bool staysOpen)
    {
        var prompt = Templates.Instantiate("UIPrefabs/VersionUpgradeUI")!.Get<VersionUpgradeUI>()!;
        // With secondUpdates set, both buttons lead to the update and the prompt survives the tap.
        // As it is still on screen, the last check then means that the title "Later" is not shown
        // at all.
        prompt.Show(new() { Button1Title = "Update", Button2Title = "Later", UpdateButton1App = true, UpdateButton2App = secondUpdates });
        prompt.FinishShowAnimation();
        Session.TapText(staysOpen ? "Update" : "Later");
        Session.Wait(1);

        Assert.Equal(staysOpen, prompt.IsAlive);
        Assert.False(Session.Shows("Later"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upgrade_puts_update_on_the_left_as_every_dialog_puts_its_main_action_whichever_the_tip_names_first(bool updateFirst)
    {
        var prompt = Templates.Instantiate("UIPrefabs/VersionUpgradeUI")!.Get<VersionUpgradeUI>()!;
        // The two tips differ in which button carries the update flag, and the titles move with
        // it. The position must follow the flag, not the button's number.
        prompt.Show(updateFirst
            ? new() { Button1Title = "Update", Button2Title = "Later", UpdateButton1App = true }
            : new() { Button1Title = "Later", Button2Title = "Update", UpdateButton2App = true });

        Assert.True(X("Update") < X("Later"));

        float X(string words) => prompt.FindAllInChildren<Label>().Single(label => label.Text == words).Node.WorldPosition.X;
    }

    /// <summary>
    /// Nothing is played: the action only stores the status function, and the test calls it when it
    /// wants the video to end.
    /// </summary>
    private WaitDialogUI WaitForVideo(Func<bool> isReady) => Open<WaitDialogUI>(GameViewConfigEnum.WaitUI, new WaitDialogUIData
    {
        CanPlayRV = isReady,
        PlayRVAction = (tell, _) => tellStatus = tell,
        RvCallBack = result => Reports.Add($"{result}"),
        OutTimeAcation = Report("timed out"),
    });
}
