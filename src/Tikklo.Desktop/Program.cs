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
    Refuse(refusal.Message);
    return 1;
}

// Every reason not to start is said here. A game started from a launcher has no console, so the reason is shown in a box as
// well; without a display the box can't open, and the console has it alone.
static void Refuse(string reason)
{
    Console.Error.WriteLine($"{GameWindow.Title}: {reason}");
    GameWindow.Alert(reason);
}
