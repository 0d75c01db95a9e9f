using System.Globalization;

namespace Tikklo.Game;

/// <summary>The desktop's answers about the device: it is online and allows reminders, and it can neither vibrate nor share.</summary>
public sealed class PlatformUtilEditor : IDevicePlugin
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

    public string LanguageName => CultureInfo.CurrentUICulture.EnglishName;

    public int ScreenHeight => Screen.Height;

    public bool IsNetworkConnected => true;

    public Reachability Reachability => Reachability.LocalNetwork;

    public bool AreNotificationsEnabled => true;

    public (int Current, int Maximum) MusicVolume => (0, 0);

    public void VibrateOnce(long milliseconds, int amplitude) { }

    public void Vibrate(long[] pattern, int repeatIndex) { }

    public void StopVibrating() { }

    public void OpenNotificationSettings() { }

    public void OpenAlert(string title, string html, IReadOnlyList<string> labels, IReadOnlyList<string> urls) { }

    public void CloseAlerts() { }

    public void Share(string? filePath, string? subject, string? text, Action<bool?, string?> finished) =>
        NextFrame.Run(() => finished(false, null));
}
