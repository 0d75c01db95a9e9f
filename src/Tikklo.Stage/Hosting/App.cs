using System.Runtime.InteropServices;

namespace Tikklo.Stage;

/// <summary>The running program and the system around it.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    /// <summary>The version that the program was built as, such as "1.0.0".</summary>
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static string DataFolder => World.Host.DataFolder;

    public static bool HasFocus { get; internal set; } = true;

    public static bool IsPaused { get; internal set; }

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public static bool RunInBackground { get; set; } = true;

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>Opens a web or mail address; anything else is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            StageLog.Warning("Refused to open an address that is not http, https or mailto.");
            return false;
        }

        World.Host.OpenUrl(uri);
        return true;
    }

    public static void Quit() => World.Host.RequestQuit();

    /// <summary>Ends a game that can't go on. The host shows the reason, since the game's own texts and fonts may be what failed.</summary>
    public static void GiveUp(string reason)
    {
        StageLog.Error(reason);
        World.Host.GiveUp(reason);
    }

    internal static void Reset()
    {
        HasFocus = RunInBackground = true;
        IsPaused = KeepScreenAwake = false;
        TargetFrameRate = DefaultFrameRate;
    }
}
