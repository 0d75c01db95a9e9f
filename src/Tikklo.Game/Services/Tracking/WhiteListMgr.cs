/*
 * Reads the listed client ids from an enciphered JSON file and answers whether an id is among
 * them. LoadDictData must run first; until then no id is listed.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>The client ids of the makers' own devices, which must not count as players with the trackers.</summary>
public static class WhiteListMgr
{
    private const string GAMELOGWHITELIST = "GameLogWhiteList";
    private const string l_strFile = "Configs/WhiteList/WhiteList";

    private static readonly List<string> gameLogWhiteList = [];

    /// <summary>
    /// Loading appends to the list, so a reset has to empty it.
    /// </summary>
    static WhiteListMgr() => StaticState.OnReset(gameLogWhiteList.Clear);

    public static void LoadDictData() => LoadABConfig();

    /// <summary>
    /// A null or empty id is never listed, whatever the file holds.
    /// </summary>
    public static bool IsInGameLogWhiteList(string? clientId)
    {
        if (string.IsNullOrEmpty(clientId) || !gameLogWhiteList.Contains(clientId))
        {
            return false;
        }

        Debugger.LogD("clientID is in GameLogWhiteList:" + clientId);
        return true;
    }

    private static void LoadABConfig()
    {
        // A missing file or list throws before an id is added; the error is logged, and the game
        // goes on with the list as it was.
        try
        {
            byte[] enciphered = Resources.LoadBytes(l_strFile) ?? throw new FileNotFoundException(l_strFile);
            string json = Encoding.UTF8.GetString(EncryptUtility.DecryptDataByAES(enciphered, CommonConst.PRIVATE_LEVEL_DATA_KEY_ENCRYPT));
            JToken ids = JObject.Parse(json)[GAMELOGWHITELIST] ?? throw new KeyNotFoundException(GAMELOGWHITELIST);
            // OfType drops null entries.
            gameLogWhiteList.AddRange(ids.Values<string>().OfType<string>());
        }
        catch (Exception exception)
        {
            Debugger.LogDError("exception in WhiteListMgr LoadABConfig. " + exception);
        }
    }
}
