namespace Tikklo.Game;

/// <summary>The desktop's answers about the device: it is online and allows reminders, and it can neither vibrate nor share.</summary>
public class PlatformUtilEditor : IDevicePlugin
{
    private const int DeviceIdLength = 32;

    public int AndroidVersion => 0;

    /// <summary>Made up once and kept, so that it says nothing about the computer.</summary>
    public string DeviceId
    {
        get
        {
            if (!Preferences.Contains(nameof(DeviceId)))
            {
                Preferences.SetString(nameof(DeviceId), Dice.Hex(DeviceIdLength));
            }

            return Preferences.GetString(nameof(DeviceId));
        }
    }

    /// <summary>The game's only language: it runs without the culture tables that would name the system's.</summary>
    public string LanguageName => "English";

    public int ScreenHeight => Screen.Height;

    public bool IsNetworkConnected => true;

    public Reachability Reachability => Reachability.LocalNetwork;

    public bool AreNotificationsEnabled => true;

    public (int Current, int Maximum) VolumeOf(AudioStream stream) => (0, 0);

    public void VibrateOnce(long milliseconds, int amplitude) { }

    public void Vibrate(long[] pattern, int repeatIndex) { }

    public void StopVibrating() { }

    public void OpenNotificationSettings() { }

    public void OpenAlert(string title, string html, IReadOnlyList<string> labels, IReadOnlyList<string> urls) { }

    public void CloseAlerts() { }

    public void SaveKeyChain(string key, string value) => Debugger.LogDInfo("there is no key chain to keep " + key);

    public string LoadKeyChain(string key)
    {
        Debugger.LogDFormat("iOS LoadKeyChain Result. {0}: {1}", key, "null");
        return "";
    }

    public void Share(string? filePath, string? subject, string? text, Action<bool?, string?> finished) =>
        NextFrame.Run(() => finished(false, null));
}
