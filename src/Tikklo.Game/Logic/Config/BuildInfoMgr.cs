namespace Tikklo.Game;

/// <summary>The stamp that says when and where the content was packed.</summary>
public sealed class BuildInfo
{
    public string buildTime = "";
    public string buildDevice = "";
    public string encryDataTime = "";
}

/// <summary>Reads the build stamp for the debug console.</summary>
public static class BuildInfoMgr
{
    private const string ResourcePath = "Configs/BuildInfo";

    private static BuildInfo? config;

    public static void LoadDictData() => LoadConfig();

    public static void LoadConfig()
    {
        try
        {
            config = ToolFile.loadText(ResourcePath) is { } text ? ToolJson.DeserializeObject<BuildInfo>(text) : null;
        }
        catch (Exception exception)
        {
            Debugger.LogDError("exception in LoadConfig. " + exception);
        }
    }

    /// <summary>The stamp as text; empty while none can be read.</summary>
    public static string GetBuildInfo()
    {
        if (config is null)
        {
            LoadConfig();
        }

        return config is null ? "" : $"encryptTime:{config.encryDataTime}\nbuildTime:{config.buildTime}buildDevice:{config.buildDevice}";
    }
}
