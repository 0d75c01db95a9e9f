namespace Tikklo.Game;

/// <summary>Turns the frames that animations are timed in into seconds.</summary>
public static class SkeletonAnimHelper
{
    private const float FramesPerSecond = 60;

    public static float Frame2Time(int frameCount) => frameCount / FramesPerSecond;
}
