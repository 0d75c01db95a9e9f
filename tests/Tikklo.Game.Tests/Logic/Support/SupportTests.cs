/*
 * Exercises the update notice, the unread support count, the support mail and the merging of a
 * server record. Each test starts from its own booted game, and Restart shows which state lasts
 * beyond one run.
 */
namespace Tikklo.Game.Tests;

public sealed class SupportTests : IDisposable
{
    private readonly GameFixture game = GameFixture.Booted();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit lies between 71 and 73 hours. At -73 the last showing is in the future, yet the
    /// notice is due, so the distance counts in both directions.
    /// </summary>
    [Theory]
    [InlineData(71, false)]
    [InlineData(73, true)]
    [InlineData(-73, true)] // the clock was set back
    public void An_update_notice_that_was_put_off_is_due_again_after_three_days(int hoursLater, bool isDue)
    {
        var putOff = new UserSystemSettingsSaveData { IsHasShowTip = true, LastShowDatrTime = Clock.Now.AddHours(-hoursLater) };
        // Stored before Restart, because the record is read while the game starts.
        game.StoreRecord(SaveModleName.USER_SYSTEM_SETTINGS, ToolJson.SerializeObject(putOff));

        Assert.Equal(isDue, game.Restart().IsNeedShowVersionUpgradeTips());
    }

    [Fact]
    public void Choosing_to_update_silences_the_notice_for_this_run_only()
    {
        game.Ctrl.HasShowVersionUpgradeTips();

        Assert.False(game.Ctrl.IsNeedShowVersionUpgradeTips());
        Assert.True(game.Restart().IsNeedShowVersionUpgradeTips());
    }

    /// <summary>
    /// Negative numbers and bodies that are not numbers both end up as 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(-2, 0)]
    [InlineData("five", 0)]
    public void The_unread_count_follows_the_support_events(object body, int count)
    {
        var service = game.Ctrl.customerService;
        // Starts from 1 so that an expected 0 proves the event replaced the old count.
        service.OnReceiveUnreadMsgCount(1);
        Assert.Equal(1, service.MessageCount());

        GameMain.Event.Broadcast(MessageEventName.MessageName_New_Support_Msg, body, "");
        Assert.Equal((count, count > 0), (service.MessageCount(), service.IsHasNewMessage()));

        service.OnAllMsgRead();
        Assert.Equal(0, service.MessageCount());
    }

    [Fact]
    public void The_support_mail_identifies_the_installation()
    {
        // The "&" in the user id would end the subject field of the mail link if it were not
        // escaped.
        game.Ctrl.AppServiceSetUserID("u&1");
        TextLocalizaionMgr.Instance.LoadTextConfig(
        [
            new() { textKey = "Mail_address", en = "help@example.org" },
            new() { textKey = "Mail_title", en = "{0}/{1}/{2}/{3}" },
            new() { textKey = "Mail_context", en = "Hello" },
        ]);

        game.Ctrl.ContactUs();

        string subject = Uri.EscapeDataString($"Google/100/{game.Ctrl.GetAppServiceData().clientID}/u&1");
        // Assert.Single also requires that exactly one address was opened.
        Assert.Equal($"mailto:help@example.org?subject={subject}&body=Hello", Assert.Single(game.Host.OpenedUrls).OriginalString);
    }

    [Fact]
    public void Only_the_debug_mark_is_taken_from_the_services_record_and_it_is_never_withdrawn()
    {
        // The 9000 coins and level 80 must be ignored: the record read back still has 300 coins
        // and level 0. The blank record that follows must not clear the debug mark.
        game.Ctrl.RecoverUserDataFromServer(new SaveDataInServer { isDebugUser = true, goldCoinCount = 9000, maxFinishLevel = 80 });
        game.Ctrl.RecoverUserDataFromServer(new SaveDataInServer());

        var record = game.Ctrl.GetUserDataForSyncInServer();
        Assert.Equal((true, 300, 0, 1), (record.isDebugUser, record.goldCoinCount, record.maxFinishLevel, record.maxUnlockLevel));
    }
}
