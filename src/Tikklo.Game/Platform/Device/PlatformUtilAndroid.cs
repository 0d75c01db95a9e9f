namespace Tikklo.Game;

/// <summary>The rules for talking to the device plug-in, which differs between Android versions.</summary>
public static class PlatformUtilAndroid
{
    /// <summary>The milliseconds of one short vibration.</summary>
    public const long ShockTime = 10;

    private const int power = 100;
    private const int LastVersionWithoutOneShot = 25;
    private const int NoRepeat = -1;

    private static IDevicePlugin Plugin => OutsideSdks.Current.Device;

    public static void StartShock()
    {
        if (Plugin.AndroidVersion > LastVersionWithoutOneShot)
        {
            Plugin.VibrateOnce(ShockTime, power);
        }
        else
        {
            Plugin.Vibrate([ShockTime, ShockTime], NoRepeat);
        }
    }

    public static int GetSystemVolume()
    {
        var (currentVolume, maxVolume) = Plugin.MusicVolume;
        return maxVolume > 0 ? (int)Math.Round(currentVolume * 100.0 / maxVolume) : 0;
    }

    public static void ShowShareSheet(ShareUserDefineData data)
    {
        try
        {
            Plugin.Share(data.filePath, data.subject, data.text, (shared, target) => data.callback?.Invoke(ResultOf(shared), target));
        }
        catch (Exception)
        {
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
