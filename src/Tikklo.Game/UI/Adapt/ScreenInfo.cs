namespace Tikklo.Game;

/// <summary>The screen that the windows are laid out for.</summary>
public static class ScreenInfo
{
    public const float DESIGN_SCREEN_WIDTH = 750;
    public const float DESIGN_SCREEN_HEIGHT = 1334;

    /// <summary>Two proportions that differ by less count as the same.</summary>
    public const float MIN_VALUE_FOR_SCREEN_ASPECT = 0.005f;

    public static Vector2 DesignSize => new(DESIGN_SCREEN_WIDTH, DESIGN_SCREEN_HEIGHT);
}
