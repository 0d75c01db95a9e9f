/*
 * Checks the game's talk with its service: the login and what its reply changes, bad replies, the
 * strict JSON reader, test groups and settings sent from the server. Tests that need a server use
 * a GameServiceRig, where LoginReply has to be set before the game starts, because the login is
 * part of start-up. Boot waits for the login and the event uploads, and anything later needs an
 * Await of its own. Replies that fail must reach the caller as one error and leave the stored data
 * alone.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Tikklo.Game.GameLogicServerController;

namespace Tikklo.Game.Tests;

public sealed class GameServiceTests
{
    /// <summary>
    /// The session and the API key both begin with "secret-", so one search of the log can find
    /// either.
    /// </summary>
    private const string Welcome = """
        { "userId": "u-7", "country": "NZ", "sessionId": "secret-session", "user": { "isDebugUser": true },
          "clientConfig": { "ABCardFreezed": { "FreezeType": 1 }, "Dictionary": { "DictionaryApiKey": "secret-key" } } }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Logging_in_stores_the_reply_and_uploads_the_progress(bool enciphered)
    {
        using var rig = new GameServiceRig(enciphered);
        rig.LoginReply = rig.Envelope(Welcome);
        GameCtrl ctrl = rig.Boot();
        // The progress is uploaded only after the login, and Boot does not wait for it.
        rig.Game.Await(() => rig.Contents(URL_PATH_USER_DATA_SYNC).Count > 0);

        // Single also proves that the game logged in just once.
        LoopbackServer.Request request = rig.Server.Requests.Single(request => request.Path == URL_PATH_LOGIN);
        JObject envelope = JObject.Parse(request.Body);
        Assert.Equal(("POST", "application/json;charset=utf-8"), (request.Method, request.ContentType?.Replace(" ", "")));
        // The names are compared in order, so moving a field in the envelope fails here too.
        Assert.Equal(["apiVersion", "debug", "content"], Keys(envelope));
        Assert.Equal((3, enciphered ? 0 : 1), ((int)envelope["apiVersion"]!, (int)envelope["debug"]!));

        AppServiceRecordData record = ctrl.GetAppServiceData();
        JObject login = rig.Contents(URL_PATH_LOGIN).Single();
        Assert.Matches("^[0-9a-f]+$", record.clientID);
        // The login is sent before the game has a user ID from the service, so the client ID
        // stands in both fields.
        Assert.Equal(new JObject { ["device_id"] = record.clientID, ["user_id"] = record.clientID }.ToString(), login["data"]!.ToString());
        Assert.Equal(
            "deployPlatform clientId adid userId userCoins canPlayLevel currentLevel version gameVersion clientReportTime "
            + "gaid osVersion installVersion dayAge debugUser data",
            string.Join(' ', Keys(login)));
        // The field is sent as null, not left out.
        Assert.Equal(JTokenType.Null, login["adid"]!.Type);

        Assert.True(loginSuccess);
        // These values come from the reply: the ID, the country and the debug flag, which is
        // stored as 1 for true.
        Assert.Equal(("u-7", "NZ", 1), (record.userID, record.countryName, record.debugUser));
        Assert.Equal(LexiwayCardFreezeType.WithoutFreeze, ctrl.GetFreezeType());
        Assert.Contains(rig.Uploads.SelectMany(upload => upload), sent => (string?)sent["data"]!["abGroup"] == "1");

        // The session of the login reply is handed back with the progress. The data is that of a
        // new game: no level finished, level 1 unlocked and 300 coins.
        JObject upload = rig.Contents(URL_PATH_USER_DATA_SYNC).Single();
        Assert.Equal("secret-session", (string?)upload["session"]);
        Assert.Equal(
            """{"_id":"u-7","maxFinishLevel":0,"maxUnlockLevel":1,"goldCoinCount":300,"hasNoAds":false,"isDebugUser":true}""",
            upload["data"]!.ToString(Formatting.None));

        Assert.DoesNotContain(rig.Game.Log, line => line.StartsWith("[bilog]"));
        // Shows that request contents are logged at all; without it, the search for secrets below
        // would prove little.
        Assert.Contains(rig.Log, line => line.Contains("requestContentNode"));
        Assert.DoesNotContain(rig.Log, line => line.Contains("secret-"));
    }

    /// <summary>
    /// The error may stand beside the content, as in the first row, or inside it, as in the second.
    /// Either way the user ID in the same reply must not be stored.
    /// </summary>
    [Theory]
    [InlineData("""{ "userId": "u-7" }""", "banned")]
    [InlineData("""{ "userId": "u-7", "error": "banned" }""", null)]
    public void A_login_reply_with_an_error_stores_nothing(string inner, string? outerError)
    {
        using var rig = new GameServiceRig();
        rig.LoginReply = rig.Envelope(inner, outerError);
        GameCtrl ctrl = rig.Boot();

        Assert.False(loginSuccess);
        Assert.Empty(ctrl.GetAppServiceData().userID);
        Assert.Contains(rig.Game.Errors, line => line.Contains("NetWork ERROR:banned"));
    }

    /// <summary>
    /// The rows fail at different stages: the status, the JSON itself, the envelope without content
    /// or with an error, the Base64, the deciphering. The last one sends plain content to a game
    /// that expects it enciphered.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "")]
    [InlineData(200, "<html>Sign in to the hotel's network</html>")]
    [InlineData(200, "[1, 2]")]
    [InlineData(200, "{")]
    [InlineData(200, """{ "status": "fine" }""")]
    [InlineData(200, """{ "error": "busy" }""")]
    [InlineData(200, """{ "content": "" }""")]
    [InlineData(200, """{ "content": "not Base64" }""")]
    [InlineData(200, """{ "content": "AAAAAAAAAAA=" }""")]
    [InlineData(200, """{ "content": { "userId": "plain" } }""")]
    public void A_bad_reply_calls_back_once_with_an_error(int status, string body)
    {
        using var rig = new GameServiceRig();
        rig.Boot();
        // Set after Boot, so that start-up gets good replies and only the request below meets the
        // bad one.
        rig.Server.Always(body, status);

        List<(JObject? Reply, string? Error)> answers = [];
        RoutineStarter.StartRoutine(AppNetwork.SendPost(rig.Address + "/any", [], (reply, error) => answers.Add((reply, error))));
        rig.Game.Await(() => answers.Count > 0);
        // Runs on for a while, so that a second callback would be caught by Single.
        rig.Game.Host.Run(1);

        Assert.Null(Assert.Single(answers).Reply);
        Assert.False(string.IsNullOrEmpty(answers[0].Error));
    }

    [Fact]
    public void A_payload_key_of_the_wrong_size_still_calls_back_once_with_an_error()
    {
        using var rig = new GameServiceRig();
        rig.Boot();
        // Five bytes, where DES needs eight, so the request fails before it can be sent.
        ServiceSettings.Current.payloadKey = "short";

        List<string?> errors = [];
        RoutineStarter.StartRoutine(AppNetwork.SendPost(rig.Address + "/any", [], (_, error) => errors.Add(error)));
        // The error must not arrive inside the call that starts the routine, but on a later run of
        // the game.
        Assert.Empty(errors);
        rig.Game.Host.Run(1);

        Assert.Contains("enciphered", Assert.Single(errors));
    }

    [Theory]
    [InlineData("""{"content":{"user":{},"list":[[],{"a":1}],"n":12},"error":null}""")]
    [InlineData("""[{"text":"a bird","related":[]},{}]""")]
    public void A_reply_is_refused_wherever_it_is_cut_off_and_when_more_follows(string whole)
    {
        // The whole text has to be read and written back unchanged first, or the refusals below
        // would prove nothing.
        Assert.Equal(whole, WireJson.Parse<JToken>(whole).ToString(Formatting.None));
        // Cuts the text at each length from 0 to one short of the whole, and adds the text written
        // twice. A reader that stops after the first complete value would accept the doubled one.
        Assert.All(
            Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Append(whole + whole),
            text => Assert.ThrowsAny<JsonException>(() => WireJson.Parse<JToken>(text)));
    }

    [Fact]
    public void The_services_groups_are_read_by_their_letters()
    {
        var reply = JObject.Parse("""{ "nbList": [{ "i": 7, "g": "d", "v": 100 }, { "i": 8, "g": "z", "v": 101 }] }""");
        // The letters count from 0, so "d" is group 3; "z" comes out as group 0.
        Assert.Equal([new(7, 3, 100), new(8, 0, 101)], NBTestConfigFromServer.ReadAll(reply));

        // An error makes the list count for nothing, though it is still in the reply.
        reply["error"] = "busy";
        Assert.Empty(NBTestConfigFromServer.ReadAll(reply));
    }

    /// <summary>
    /// Settings of the wrong type, out of range or null, which the game has to take without
    /// breaking.
    /// </summary>
    [Theory]
    [InlineData("\"not JSON\"")]
    [InlineData("[[[[]]]]")]
    [InlineData("""{ "Shuffle": 5, "InterstitialAds": {}, "AppResume": { "RebootCD": 1e99 } }""")]
    [InlineData("""{ "DailyReward": { "EnableLevel": 0 }, "Notification": { "NotifyHour": 2000000000 } }""")]
    [InlineData("""{ "ABCardFreezed": { "FreezeType": { "a": [] } }, "DailyReward": null, "BonusWord": { "Stage": "x" } }""")]
    [InlineData("""{ "ABCardFreezed": { "FreezeType": -7 }, "Gdpr": { "PrivacyUrl": "file:///etc/passwd" } }""")]
    public void A_hostile_overlay_leaves_the_game_playable(string overlay)
    {
        using var rig = new GameServiceRig();
        rig.LoginReply = rig.Envelope($$"""{ "userId": "u-7", "clientConfig": {{overlay}} }""");
        GameCtrl ctrl = rig.Start();
        // The user ID shows that the reply was taken in, so the levels below are played with the
        // overlay already received.
        rig.Game.Await(() => ctrl.GetAppServiceData().userID == "u-7");

        rig.Game.PassMainLevel(1);
        rig.Game.PassMainLevel(2);
        // The last row gives a file address as the privacy page. No address may be opened, in that
        // row or in the others.
        ExternalLinks.Open(ctrl.GetPrivateUrl());
        World.SetPaused(true);

        Assert.Equal(2, ctrl.MaxFinishLevelId);
        Assert.Empty(rig.Game.Host.OpenedUrls);
    }

    /// <summary>
    /// The fixture is booted without a rig, so no service address is set. Pausing would otherwise
    /// store the waiting events, so the missing key shows that none were kept.
    /// </summary>
    [Fact]
    public void Without_an_address_nothing_is_sent_kept_or_complained_of()
    {
        using var game = GameFixture.Booted();
        game.PassMainLevel(1);
        game.Host.Run(1);
        World.SetPaused(true);

        Assert.DoesNotContain(game.Log, line => line.StartsWith("[bilog]") || line.Contains("login"));
        Assert.False(Store.Contains(NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY));
    }

    private static IEnumerable<string> Keys(JObject json) => json.Properties().Select(property => property.Name);
}
