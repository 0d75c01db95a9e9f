namespace Tikklo.Foundation;

/// <summary>One file under content/Settings, read on first use and then kept.</summary>
public sealed class SettingsFile<T>
    where T : class
{
    private readonly string name;
    private T? loaded;

    public SettingsFile(string name)
    {
        this.name = name;
        StaticState.OnReset(() => loaded = null);
    }

    /// <summary>The settings; the game cannot run without them, so a missing or unreadable file throws.</summary>
    public T Value => loaded ??= Load();

    private T Load()
    {
        string failure = $"{name} asset no create.";
        try
        {
            return ToolJson.DeserializeObject<T>(Resources.LoadText(BuildSettings.SettingsPath + name))
                ?? throw new VellixException(failure);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            throw new VellixException(failure, exception);
        }
    }
}
