namespace Tikklo.Desktop;

/// <summary>Holds the game to a steady rate by sleeping away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int UsualRate = 60;

    private ulong due;

    /// <summary>Deadlines follow one another, so oversleeping does not add up; after a slow frame there is no race to catch up.</summary>
    public void Wait(int framesPerSecond)
    {
        ulong period = NanosecondsPerSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : UsualRate);
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + period, now);
        SDL_DelayNS(due - now);
    }
}
