namespace Tikklo.Game;

/// <summary>What the game needs of the device beyond the stage.</summary>
public interface IDevicePlugin
{
    /// <summary>The Android API level, or 0 on any other system.</summary>
    int AndroidVersion { get; }

    /// <summary>Hexadecimal, since its last digit decides the A/B group.</summary>
    string DeviceId { get; }

    string LanguageName { get; }

    int ScreenHeight { get; }

    bool IsNetworkConnected { get; }

    Reachability Reachability { get; }

    bool AreNotificationsEnabled { get; }

    (int Current, int Maximum) VolumeOf(AudioStream stream);

    void VibrateOnce(long milliseconds, int amplitude);

    /// <summary>Alternates rests and vibrations of the given milliseconds; a repeat index of -1 plays the pattern once.</summary>
    void Vibrate(long[] pattern, int repeatIndex);

    void StopVibrating();

    void OpenNotificationSettings();

    /// <summary>Shows a system dialog with up to three buttons, of which the first two open the given addresses.</summary>
    void OpenAlert(string title, string html, IReadOnlyList<string> labels, IReadOnlyList<string> urls);

    void CloseAlerts();

    void SaveKeyChain(string key, string value);

    /// <summary>The value that the device keeps for the game under a key; empty when there is none.</summary>
    string LoadKeyChain(string key);

    /// <summary>Reports whether the content was shared, null when the device does not say, and with which app.</summary>
    void Share(string? filePath, string? subject, string? text, Action<bool?, string?> finished);
}
