/*
 * Checks two behaviours of PlatformManager's support entry points: what a request for help leads
 * to, and what the log receives when the chat service refuses a user. The first test drives a
 * whole session and reads the addresses its host was asked to open. The second plugs a refusing
 * service into OutsideSdks and listens to StageLog while InitSupport runs.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class SupportServiceTests
{
    [Fact]
    public void Support_leads_to_a_tip_as_shipped_and_to_a_mail_once_there_is_an_address()
    {
        using var session = Session.Open(new RunOptions { Level = 20 });
        GameViewController.Instance.ContactUs();
        session.Wait(0.6f);
        Assert.True(session.Shows("Not available in this build"));

        PlatformManager.Instance.InitSupport(new SupportUserDefineData());
        PlatformManager.Instance.ShowFAQs();
        // An empty support record opens nothing; the text row loaded next supplies the address,
        // which is why the same call then yields exactly one URL.
        Assert.Empty(session.Host.OpenedUrls);

        TextLocalizaionMgr.Instance.LoadTextConfig([new() { textKey = "Mail_address", en = "help@example.org" }]);
        PlatformManager.Instance.ShowFAQs();
        Assert.StartsWith("mailto:help@example.org?", Assert.Single(session.Host.OpenedUrls).OriginalString);
    }

    [Fact]
    public void Neither_the_key_nor_a_users_token_reaches_the_log()
    {
        using var game = new GameFixture();
        List<string> log = [];
        OutsideSdks.Current = new OutsideSdks { Support = new RefusingSupport() };
        Debugger.SetLogEnable(LogTag.All, true);

        StageLog.Written += Remember;
        PlatformManager.Instance.InitSupport(new SupportUserDefineData { SUPPORT_APIKEY = "secret-key" });
        StageLog.Written -= Remember;

        Assert.Contains("[supportchat]:authenticationFailed: u-7 expired", log);
        Assert.DoesNotContain(log, line => line.Contains("secret-"));

        void Remember(LogLevel level, string line) => log.Add(line);
    }

    private sealed class RefusingSupport : ISupportService
    {
        /// <summary>
        /// Calls notice before returning, so the refusal is logged while the listener is still
        /// attached. The token shares the prefix "secret-" with the key, which lets one check cover
        /// both.
        /// </summary>
        public void Install(SupportUserDefineData data, IReadOnlyDictionary<string, object> options, Action<string, string> notice) =>
            notice("authenticationFailed", """{ "user": { "identifier": "u-7", "authToken": "secret-token" }, "reason": "expired" }""");

        public void OpenConversation(IReadOnlyDictionary<string, object> options) { }

        public void OpenFaq(IReadOnlyDictionary<string, object> options) { }

        public void OnAppQuit() { }
    }
}
