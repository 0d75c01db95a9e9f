/*
 * Adapts the game's requests to the current device plug-in, which is looked up afresh on every
 * call. It picks the vibration call by Android version, turns raw volume into percent, and
 * translates the outcome of sharing into the game's own result.
 */
namespace Tikklo.Game;

/// <summary>The rules for talking to the device plug-in, which differs between Android versions.</summary>
public static class PlatformUtilAndroid
{
    private const long DefaultShockTime = 10;
    private const int power = 100;
    private const int LastVersionWithoutOneShot = 25;
    private const int NoRepeat = -1;

    /// <summary>
    /// ShockTime is static and would otherwise keep a changed value across a reset.
    /// </summary>
    static PlatformUtilAndroid() => StaticState.OnReset(() => ShockTime = DefaultShockTime);

    /// <summary>The milliseconds of one short vibration.</summary>
    public static long ShockTime { get; set; } = DefaultShockTime;

    private static IDevicePlugin Plugin => OutsideSdks.Current.Device;

    public static void StartShock()
    {
        if (Plugin.AndroidVersion > LastVersionWithoutOneShot)
        {
            Plugin.VibrateOnce(ShockTime, power);
        }
        else
        {
            // A pattern begins with a rest, so this waits 10 ms and then vibrates for 10 ms by
            // default; it carries no strength.
            Plugin.Vibrate([ShockTime, ShockTime], NoRepeat);
        }
    }

    public static int GetSystemVolume()
    {
        var (currentVolume, maxVolume) = Plugin.VolumeOf(AudioStream.STREAM_MUSIC);
        // Level 7 of 15 gives 46.67, hence 47. A maximum of 0, which the desktop reports, gives 0
        // instead of a division by zero.
        return maxVolume > 0 ? (int)Math.Round(currentVolume * 100.0 / maxVolume) : 0;
    }

    public static bool AndroidNetworkState0() => Plugin.Reachability != Reachability.NotReachable;

    public static bool AndroidNetworkState1() => Plugin.IsNetworkConnected;

    public static void ToNotificationSetting0() => Plugin.OpenNotificationSettings();

    public static void ToNotificationSetting1() => Plugin.OpenNotificationSettings();

    /// <summary>
    /// Three labels go with two addresses: the third button has none to open.
    /// </summary>
    public static void ShowTermsAlertDialog(
        string title, string message, string label0, string label1, string label2, string url0, string url1) =>
        Plugin.OpenAlert(title, message, [label0, label1, label2], [url0, url1]);

    public static void CloseTermsAlertDialog() => Plugin.CloseAlerts();

    public static void ShowShareSheet(ShareUserDefineData data)
    {
        try
        {
            Plugin.Share(data.filePath, data.subject, data.text, (shared, target) => data.callback?.Invoke(ResultOf(shared), target));
        }
        catch (Exception)
        {
            // Reached when the Share call itself throws; an answer that arrives in a later frame
            // runs outside this try.
            data.callback?.Invoke(EShareResult.EShare_Failed, null);
        }
    }

    private static EShareResult ResultOf(bool? shared) => shared switch
    {
        true => EShareResult.EShare_Success,
        false => EShareResult.EShare_Failed,
        null => EShareResult.EShare_Unknown,
    };
}
