namespace Tikklo.Game;

/// <summary>The measures and timings of the bonus-word window.</summary>
public static class BonusUIConst
{
    public const int WORDS_NUMBER_PER_LINE = 3;
    public const float WORDS_HEIGHT = 44;
    public const float ITEM_OFFSET_Y = -8;
    public const float INFO_PANEL_ALPHA_ANIM_TIME = 0.26f;
    public const float INFO_PANEL_SCALE_ANIM_TIME = 0.26f;
}
