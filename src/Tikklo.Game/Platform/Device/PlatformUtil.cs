namespace Tikklo.Game;

/// <summary>The facade of the device: vibration, notification permission, network, screen, volume and sharing.</summary>
public static class PlatformUtil
{
    public static long ShockTime { get => PlatformUtilAndroid.ShockTime; set => PlatformUtilAndroid.ShockTime = value; }

    public static string DeviceId => Plugin.DeviceId;

    public static string LanguageName => Plugin.LanguageName;

    private static IDevicePlugin Plugin => OutsideSdks.Current.Device;

    public static void StartShock() => PlatformUtilAndroid.StartShock();

    public static void StartShock(long[] mpattern, int index) => Plugin.Vibrate(mpattern, index);

    public static void StopShock() => Plugin.StopVibrating();

    public static bool GetNetworkPermissionState() => Plugin.IsNetworkConnected;

    public static bool CheckNotificationState() => Plugin.AreNotificationsEnabled;

    public static void TryToNotificationSettings() => Plugin.OpenNotificationSettings();

    public static int GetHeight() => Plugin.ScreenHeight;

    /// <summary>The music volume in percent.</summary>
    public static int GetSystemVolume() => PlatformUtilAndroid.GetSystemVolume();

    /// <summary>The API level where the system names one, otherwise its description from the first digit on.</summary>
    public static string GetDeviceOSVerionAsString() =>
        string.Concat(ToolApplication.GetDeviceOSVerionAsString().SkipWhile(letter => !char.IsDigit(letter)));

    public static void ShowShareSheet(ShareUserDefineData? data)
    {
        if (data is not null)
        {
            PlatformUtilAndroid.ShowShareSheet(data);
        }
    }

    public static void SaveKeyChain(string strKey, string strValue) => Plugin.SaveKeyChain(strKey, strValue);

    public static string LoadKeyChain(string strKey) => Plugin.LoadKeyChain(strKey);

    public static bool NetworkOpenState()
    {
        Debugger.LogDError("NetworkOpenState " + Plugin.Reachability);
        return false;
    }

    // The rest are facilities of Apple's devices. The plug-in has none of them, so their answers are fixed.
    public static int GetNotificationPermissionState() => 0;

    public static bool IsNetworkReachable() => true;

    public static bool IsExistNetwork() => true;

    public static bool CheckReviewInApp() => false;

    public static void ShowInAppReview() { }

    public static void TryToNetworkSettings() { }

    public static void ShowOpenSorces() { }

    public static void DeleteKeyChain(string strKey, string strValue) { }

    public static void ClearKeyChain() { }
}
