namespace Tikklo.Game;

/// <summary>Real services never answer inside the call, and the game relies on that, so the stand-ins don't either.</summary>
internal static class NextFrame
{
    public static void Run(Action answer) => TimeUpdateMgr.Instance.AddWaitFrameToPlay(1, answer);
}
