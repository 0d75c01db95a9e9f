namespace Tikklo.Foundation;

/// <summary>The timing of saves.</summary>
public static class SaveConfig
{
    /// <summary>Seconds between two runs of the interval check.</summary>
    public const float SAVE_DATA_INTERVAL_CD = 1;
}
