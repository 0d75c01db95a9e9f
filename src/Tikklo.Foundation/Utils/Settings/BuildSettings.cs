namespace Tikklo.Foundation;

/// <summary>The facts of this build: its store, whether it is a debug build, and which resources are enciphered.</summary>
public sealed class BuildSettings
{
    public const string SettingsPath = "Settings/";
    public const string BuildSettingsAssetName = "BuildSettings";

    public string crashReporterAppId = "";
    public string debugLogTags = "";
    public DistChannel distChannel = DistChannel.Google;

    /// <summary>Resource paths, in which "*" stands for any text.</summary>
    public string[] fileToEncrypt = [];
    public bool isDebug;

    private static readonly SettingsFile<BuildSettings> Asset = new(BuildSettingsAssetName);
    private static readonly char[] Separators = ['/', '\\'];

    public static BuildSettings Instance => Asset.Value;

    public static DistChannel DistChannel
    {
        get => Instance.distChannel;
        set => Instance.distChannel = value;
    }

    public static bool IsDebug => Instance.isDebug;

    public static string DebugLogTags => Instance.debugLogTags;

    public static string[] GetFilesToEncrypt() => Instance.fileToEncrypt;

    public static string SplitFilePath(string? fullPath) => fullPath?[..Math.Max(fullPath.LastIndexOfAny(Separators), 0)] ?? "";

    public static string SplitFileName(string? fullPath) => fullPath?[(fullPath.LastIndexOfAny(Separators) + 1)..] ?? "";
}
