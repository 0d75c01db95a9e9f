using System.Runtime;
using Tikklo.Desktop;
using Tikklo.Game;

NativeHeap.Settle();
Resources.WarmUpFonts();
try
{
    using var data = DataFolder.Claim();
    using var log = new LogFile(data.Location);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

    // The runtime notes which code a start needs, and next time compiles it ahead on another core.
    ProfileOptimization.SetProfileRoot(data.Location);
    ProfileOptimization.StartProfile("start.profile");

    using var host = new DesktopHost(data.Location, log);
    host.Run(GameApp.Start);
    return 0;
}
catch (StartException refusal)
{
    Console.Error.WriteLine($"{GameWindow.Title}: {refusal.Message}");

    // On the other systems a game is started without a console to read.
    if (refusal.IsAfterOpening || !OperatingSystem.IsLinux())
    {
        GameWindow.Alert(refusal.Message);
    }

    return 1;
}
