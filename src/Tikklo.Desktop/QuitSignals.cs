using System.Runtime.InteropServices;

namespace Tikklo.Desktop;

/// <summary>Makes SIGTERM, Ctrl+C and a closed terminal end the game as the close button does, with everything saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        // Started here, so that a signal that comes while the window is still opening has a queue to wait in.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        registrations = [Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGINT), Register(PosixSignal.SIGHUP)];
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
    }

    private static unsafe PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });
}
