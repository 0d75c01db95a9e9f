namespace Tikklo.Game;

/// <summary>Whether the wait dialog waits for a video, or only masks the screen.</summary>
public enum WaitUIType
{
    PlayRV = 0,
    Wait = 1,
}
