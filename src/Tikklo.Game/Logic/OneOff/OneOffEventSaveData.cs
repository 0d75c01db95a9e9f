namespace Tikklo.Game;

/// <summary>The stored form of the one-off flags.</summary>
public sealed class OneOffEventSaveData
{
    public int Version;
    public Dictionary<string, int>? eventDictionary;
}
