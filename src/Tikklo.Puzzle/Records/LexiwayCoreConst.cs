/*
 * Holds compile-time limits only; the level check takes its allowed piece lengths from here, and
 * the overlap test its card size.
 */
namespace Tikklo.Puzzle;

/// <summary>The limits within which maps and levels are made.</summary>
public static class LexiwayCoreConst
{
    public const bool CARD_HINT_WHOLE_WORD = true;
    public const int MAX_CARDS_IN_X = 5;
    public const int MAX_CARDS_IN_Y = 9;
    public const int MIN_WORD_SEGMENTS = 1;
    public const int MAX_WORD_SEGMENTS = 4;
    public const int MIN_LETTERS_IN_SEG = 2;
    public const int MAX_LETTERS_IN_SEG = 5;
    public const int MIN_MAP_LAYERS = 1;
    public const int MAX_MAP_LAYERS = 6;
    public const int MIN_ANSWER_COUNT = 1;
    /// <summary>
    /// Cards overlap when their start rows and start columns both differ by less than this: starts
    /// 0 and 1 overlap, 0 and 2 don't.
    /// </summary>
    public const int CARD_SQUARE_SIZE = 2;
    public const int TARGET_ANSWER_FACTOR = 2;
    public const int MAX_SHUFFLE_TIME_IN_PLAY = 10;
    public const int SHUFFLE_MAP_SPECIAL_METHOD_TIMES = 3;
}
