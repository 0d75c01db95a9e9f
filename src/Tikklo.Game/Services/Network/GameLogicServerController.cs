/*
 * Sends the login, progress and test requests as coroutines over AppNetwork, and hands what the
 * login reply holds to gameCtrl. Init has to come first, because the requests and the reply
 * handler use gameCtrl. The login reply starts the progress upload, whether or not the login
 * succeeded. Each request is gated by IsOn, which needs both its own switch and a service address.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>The game service's requests: logging in, uploading progress and uploading analytics.</summary>
public static partial class GameLogicServerController
{
    public const string URL_PATH_LOGIN = "/api/login_all";
    public const string URL_PATH_USER_DATA_SYNC = "/api/user/save";
    public const string URL_PATH_BI_LOG = "/api/bi/log_event";
    public const string URL_PATH_NB_TEST = "/api/abtest/get_info";
    public const string URL_PATH_PRIVACY = "/api/pre_check";

    private const bool ENABLE_USER_LOGIN = true;
    private const bool ENABLE_USER_DATA = true;
    private const bool ENABLE_BI_LOG = true;

    /// <summary>Off, since the groups come from the client id, and their variants with the login's overlay.</summary>
    private const bool ENABLE_NB_TEST = false;

    private static GameCtrl gameCtrl = null!;

    /// <summary>
    /// Covers the fields of both halves of the class. After a reset gameCtrl is null until Init is
    /// called again.
    /// </summary>
    static GameLogicServerController() => StaticState.OnReset(() => (gameCtrl, loginSuccess, mUserDataInitialized) = (null!, false, false));

    /// <summary>The outcome of the last login.</summary>
    public static bool loginSuccess { get; private set; }

    /// <summary>
    /// The paths begin with a slash, so one at the end of the address is cut off to avoid a double
    /// slash.
    /// </summary>
    private static string requestTargetUrl => ServiceSettings.Current.gameServiceUrl.TrimEnd('/');

    public static void Init(GameCtrl pGameCtrl)
    {
        gameCtrl = pGameCtrl;
        InitGameLog();
    }

    /// <summary>Logs in without waiting for the reply; the callback is not called.</summary>
    public static void RequestUserLogin(Action? callback = null)
    {
        if (!IsOn(ENABLE_USER_LOGIN))
        {
            return;
        }

        AppServiceRecordData record = gameCtrl.GetAppServiceData();
        // Before a user id is known, the client id is sent in both fields.
        var payload = new JObject
        {
            ["device_id"] = record.clientID,
            ["user_id"] = string.IsNullOrEmpty(record.userID) ? record.clientID : record.userID,
        };
        Post(requestTargetUrl + URL_PATH_LOGIN, payload, OnLoginReply);
    }

    /// <summary>Uploads the player's progress, once the service has given the install a user id; the callback is not called.</summary>
    public static void RequestUserDataSync(Action? callback = null)
    {
        if (!IsOn(ENABLE_USER_DATA))
        {
            return;
        }

        SaveDataInServer snapshot = gameCtrl.GetUserDataForSyncInServer();
        if (string.IsNullOrEmpty(snapshot._id))
        {
            Debugger.Log(LogTag.BILog, "userDataSync error user_id is null or empty ");
            return;
        }

        // The field names of SaveDataInServer become the JSON keys. Renaming one changes what is
        // uploaded here and what ApplyLoginReply can read back.
        var payload = JObject.FromObject(snapshot);
        Debugger.Log(LogTag.BILog, "userDataSync data: " + payload.ToString(Formatting.None));
        Post(
            requestTargetUrl + URL_PATH_USER_DATA_SYNC,
            payload,
            (reply, _) => Debugger.Log(LogTag.BILog, "userDataSync reply arrived: " + WireJson.ForLog(reply)));
    }

    /// <summary>Asks which tests the service has the install in, and logs their number; the callback is not called.</summary>
    public static void RequestNBTest(Action? callback = null)
    {
        if (IsOn(ENABLE_NB_TEST))
        {
            // A missing or failed reply gives an empty list, so it is logged as 0 tests.
            Post(
                requestTargetUrl + URL_PATH_NB_TEST,
                [],
                (reply, _) => Debugger.LogFormat(LogTag.BILog, "A/B tests: {0}", NBTestConfigFromServer.ReadAll(reply).Count));
        }
    }

    /// <summary>Switched off: whether consent is needed comes from the feature configuration.</summary>
    public static void RequestGDPRPrivacyLevel(Action<int>? callback = null) { }

    /// <summary>
    /// The mere presence of "error" fails the check, even if its value is null or empty. AppNetwork
    /// is more lenient: for {"error": ""} it reports no error, yet the reply is refused here.
    /// </summary>
    public static bool CheckResponseData([NotNullWhen(true)] JObject? reply) => reply is not null && !reply.ContainsKey("error");

    public static void UpdateConfigData(string? strConfigContent)
    {
        // A null or empty overlay changes nothing. Otherwise the values are rewritten first, so
        // the test update runs with the new ones in place.
        if (!string.IsNullOrEmpty(strConfigContent))
        {
            DictFeatureMgr.RewriteValueByNetTinyConfig(strConfigContent);
            gameCtrl.ABTestUpdateABTest(true);
        }
    }

    /// <summary>
    /// An address of "/" is trimmed to nothing and so switches the requests off, just as an empty
    /// one does.
    /// </summary>
    private static bool IsOn(bool requestEnabled) => requestEnabled && requestTargetUrl.Length > 0;

    private static void Post(string url, JObject payload, Action<JObject?, string?> callback) =>
        RoutineStarter.StartRoutine(AppNetwork.SendPost(url, payload, callback));

    private static void OnLoginReply(JObject? reply, string? error)
    {
        // Both checks are needed, since AppNetwork can deliver a reply and an error together.
        bool success = error is null && CheckResponseData(reply);
        if (success)
        {
            ApplyLoginReply(reply!);
        }

        // Set after the reply has been applied, so an exception while applying leaves the earlier
        // value; AppNetwork.ResponseHandle catches and logs it.
        loginSuccess = success;
        if (success)
        {
            Debugger.LogDInfo("login reply arrived, success: " + success);
        }
        else
        {
            Debugger.LogDWarning("login reply arrived, success: " + success);
        }

        GameLogController.LoginServer(success);
        // Comes after the reply is applied, so a user id that has just arrived can be used for
        // this upload. After a failed login it still runs, and stops by itself if the snapshot has
        // no id.
        RequestUserDataSync();
        RequestNBTest();
    }

    private static void ApplyLoginReply(JObject reply)
    {
        Apply("userId", gameCtrl.AppServiceSetUserID);
        Apply("country", gameCtrl.AppServiceSetCountry);
        Apply("sessionId", gameCtrl.AppServiceSetSessionID);
        // Works whether the service sends the snapshot as a nested object or as JSON in a text,
        // because Apply passes on the text of either. A text that deserializes to null leaves the
        // progress alone.
        Apply("user", user =>
        {
            if (JsonConvert.DeserializeObject<SaveDataInServer>(user) is { } snapshot)
            {
                gameCtrl.RecoverUserDataFromServer(snapshot);
            }
        });
        Apply("clientConfig", UpdateConfigData);

        void Apply(string key, Action<string> use)
        {
            // A key that is missing or null leaves the present value untouched, while an empty
            // text is still passed on.
            if (reply[key] is { Type: not JTokenType.Null } value)
            {
                use(value.ToString());
            }
        }
    }
}
