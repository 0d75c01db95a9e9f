namespace Tikklo.Game;

/// <summary>Something to offer in the device's share sheet.</summary>
public sealed class ShareUserDefineData
{
    public string? filePath;
    public string? subject;
    public string? text;

    /// <summary>Takes the outcome and the app that the player chose.</summary>
    public Action<EShareResult, string?>? callback;
}

/// <summary>How sharing ended.</summary>
public enum EShareResult
{
    EShare_Unknown = 0,
    EShare_Success = 1,
    EShare_Failed = 2,
}
