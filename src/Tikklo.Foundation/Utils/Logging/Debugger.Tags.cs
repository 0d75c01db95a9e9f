/*
 * Keeps the set of enabled log tags, in memory and as a comma-separated file in the data folder.
 * Init loads the file, and each SetLogEnable call ends by writing it again. The logging methods
 * consult the set through GetLogEnable.
 */
namespace Tikklo.Foundation;

public static partial class Debugger
{
    public const string CONFIG_SAVE_FILE = "debug_config.txt";

    /// <summary>
    /// Indexed by the enum's numeric value in TextOf, so LogTag must keep counting up from 0
    /// without gaps. BILog, for instance, becomes "bilog".
    /// </summary>
    private static readonly string[] TagTexts = [.. Enum.GetNames<LogTag>().Select(name => name.ToLowerInvariant())];
    private static readonly List<string> logEnableTags = [];

    static Debugger() => StaticState.OnReset(logEnableTags.Clear);

    private static string ConfigFile => Path.Combine(GetInternalStoragePath(), CONFIG_SAVE_FILE);

    /// <summary>
    /// The comparison is case-sensitive: "Ads" does not match the enabled tag "ads".
    /// </summary>
    public static bool GetLogEnable(string logTag) => logEnableTags.Contains(TextOf(LogTag.All)) || logEnableTags.Contains(logTag);

    public static bool GetLogEnable(LogTag logTag) => GetLogEnable(TextOf(logTag));

    public static void SetLogEnable(LogTag logTag, bool isEnable) => SetLogEnable(TextOf(logTag), isEnable);

    public static void SetLogEnable(string logTag, bool isEnable) => SetLogEnable([logTag], isEnable);

    public static void SetLogEnable(string[] logTags, bool isEnable)
    {
        foreach (string logTag in logTags)
        {
            if (!isEnable)
            {
                // Removing one tag silences nothing while "all" is enabled.
                logEnableTags.Remove(logTag);
            }
            else if (!logEnableTags.Contains(logTag))
            {
                logEnableTags.Add(logTag);
            }
        }

        WriteDebugConfig();
    }

    public static void Init() => ReadDebugConfig();

    /// <summary>Enables exactly the tags that were last written, if any were.</summary>
    public static void ReadDebugConfig()
    {
        if (File.Exists(ConfigFile))
        {
            string content = File.ReadAllText(ConfigFile);
            // Cleared only once the file has been read, so a failing read keeps the current tags.
            logEnableTags.Clear();
            logEnableTags.AddRange(ToolString.SplitStringToStringList(content, ","));
        }
    }

    public static void WriteDebugConfig()
    {
        try
        {
            File.WriteAllText(ConfigFile, string.Join(',', logEnableTags));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged; the change still holds in memory for this run.
            LogDError("exception in WriteDebugConfig. " + exception);
        }
    }

    public static string GetInternalStoragePath() => App.DataFolder;

    private static string TextOf(LogTag logTag) => TagTexts[(int)logTag];
}
