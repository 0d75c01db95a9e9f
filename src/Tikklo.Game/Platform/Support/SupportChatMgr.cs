/*
 * Links the game to the customer-support service found in OutsideSdks. InitSupport has to come
 * first: it fills help, and until then the page methods and the quit hook do nothing. The service
 * reports back through OnNotice, which turns a known notice into one log line, with Parse and Pick
 * cutting JSON notices down to what is logged.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>Installs the support service, opens its pages and logs its notices, none of which changes the game.</summary>
public sealed class SupportChatMgr : SceneSingleton<SupportChatMgr>
{
    private ISupportService? help;

    public void InitSupport(SupportUserDefineData data)
    {
        // The service is kept from here on, so replacing OutsideSdks.Current has no effect until
        // InitSupport runs again.
        help = OutsideSdks.Current.Support;
        Log("domain: " + data.SUPPORT_DOMAINNAME);
        Log("app id: " + data.SUPPORT_APPID);
        help.Install(data, getInstallConfig(), OnNotice);
    }

    public void ShowConversation()
    {
        if (help is not null)
        {
            Log(nameof(ShowConversation));
            help.OpenConversation(new Dictionary<string, object>());
        }
    }

    public void ShowFAQs()
    {
        if (help is not null)
        {
            Log(nameof(ShowFAQs));
            help.OpenFaq(new Dictionary<string, object>());
        }
    }

    protected override void OnAppQuit() => help?.OnAppQuit();

    private static Dictionary<string, object> getInstallConfig() => new()
    {
        ["noticeReceiver"] = "_" + nameof(SupportChatMgr),
        ["enableInAppNotification"] = "yes",
        ["enableDefaultFallbackLanguage"] = "yes",
        ["disableEntryExitAnimations"] = "no",
        ["enableInboxPolling"] = "no",
        ["enableLogging"] = "no",
        ["screenOrientation"] = 1,
    };

    private static void OnNotice(string name, string argument)
    {
        // Null marks an unknown name, which is not logged; an empty detail still logs the name.
        string? detail = name switch
        {
            "updateMetaData" or "supportSessionBegan" or "supportSessionEnded" or "alertToRateAppAction"
                or "didReceiveNotificationCount" or "didReceiveInAppNotificationCount" or "didReceiveUnreadMessagesCount"
                or "didCheckIfConversationActive" or "displayAttachmentFile" or "newConversationStarted"
                or "userRepliedToConversation" => argument,
            "conversationEnded" => "",
            "userCompletedCustomerSatisfactionSurvey" => Parse(argument).ToString(Formatting.None),

            // The notice also carries the user's token, which must stay out of the log.
            "authenticationFailed" => Pick(argument, "user.identifier", "reason"),
            "userClickOnAction" => Pick(argument, "actionType", "actionData"),
            _ => null,
        };

        if (detail is not null)
        {
            Log($"{name}: {detail}");
        }
    }

    /// <summary>
    /// A missing path leaves an empty place: an actionType of "a" and an actionData of "b" give "a
    /// b", and without the actionType the result is " b".
    /// </summary>
    private static string Pick(string json, params string[] paths)
    {
        JObject notice = Parse(json);
        return string.Join(' ', paths.Select(path => notice.SelectToken(path)));
    }

    /// <summary>
    /// Text that is not a JSON object gives an empty object, so a malformed notice is still logged
    /// instead of throwing into the service.
    /// </summary>
    private static JObject Parse(string json)
    {
        try
        {
            return JObject.Parse(json);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static void Log(string message) => Debugger.Log(LogTag.SupportChat, message);
}
