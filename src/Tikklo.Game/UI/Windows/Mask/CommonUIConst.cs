namespace Tikklo.Game;

/// <summary>The strengths of the dim masks, as white tints of a dark picture, and the timings that go with them.</summary>
public static class CommonUIConst
{
    public const float MIN_ALPHA_VALUE_FOR_RAY_BLOCK = 0.1f;
    public const float MOVE_CENTER_TIME_BOX = 0.6f;
    public const float MOVE_CENTER_TIME_THEME = 0.48f;

    public static readonly Color HIDE_BACKGROUND_COLOR = Color.White;
    public static readonly Color DARK_BACKGROUND_COLOR = Color.White;
    public static readonly Color TINT_BACKGROUND_COLOR = Color.FromBytes(255, 255, 255, 180);
    public static readonly Color GUIDE_DARK_BACKGROUND_COLOR = Color.FromBytes(255, 255, 255, 200);
    public static readonly Color GUIDE_TINT_BACKGROUND_COLOR = Color.FromBytes(255, 255, 255, 140);
}
