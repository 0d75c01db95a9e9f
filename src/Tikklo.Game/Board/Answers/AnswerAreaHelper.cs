namespace Tikklo.Game;

/// <summary>The rules by which the answer area shrinks to hold many letters.</summary>
public static class AnswerAreaHelper
{
    public const float MIN_SCALE_FOR_DISPLAY = 0.58f;

    /// <summary>Up to this many letters the area has its full size.</summary>
    public const int BASE_LETTER_COUNT = 34;

    /// <summary>From this many letters on it is at its smallest.</summary>
    public const int MAX_LETTER_COUNT = 85;

    /// <summary>What is seen of a slot; the rest of its cell is the gap to its neighbours.</summary>
    public const int CELL_SIZE_ORIGINAL = GamePlayConst.ANSWER_AREA_CELL_SIZE;

    private const int LetterCellSize = CELL_SIZE_ORIGINAL + 4;

    private static readonly float[] MAX_SCALE_BY_ROW_COUNT = [1, 1, 1, 0.91f, 0.74f];

    public static int GetLetterCellSize() => LetterCellSize;

    public static int GetFontSizeInLetter() => GamePlayConst.ANSWER_FONT_SIZE_IN_LETTER;

    public static int GetFontSizeInWord() => GamePlayConst.ANSWER_FONT_SIZE_IN_WORD;

    /// <summary>How wide a row is before the area is scaled back down to its base width.</summary>
    public static float GetAnswerAreaWidth(int letterCount, float baseAreaWidth)
    {
        float crowding = Math.Clamp((float)(letterCount - BASE_LETTER_COUNT) / (MAX_LETTER_COUNT - BASE_LETTER_COUNT), 0, 1);
        return float.Lerp(baseAreaWidth, baseAreaWidth / MIN_SCALE_FOR_DISPLAY, crowding);
    }

    public static float GetAnswerAreaScale(int letterCount, float baseAreaWidth) =>
        baseAreaWidth / GetAnswerAreaWidth(letterCount, baseAreaWidth);

    public static float GetMaxScaleByRowCount(int rowCount) =>
        MAX_SCALE_BY_ROW_COUNT[Math.Clamp(rowCount, 1, MAX_SCALE_BY_ROW_COUNT.Length) - 1];

    /// <summary>
    /// How much taller than square the slots are, and how much larger their letters. Five rows fit the area at 0.74, so a
    /// smaller scale is only short of width: the slots grow narrower, and the letters stay as easy to read.
    /// </summary>
    public static float GetSlotStretch(float areaScale) => Math.Max(MAX_SCALE_BY_ROW_COUNT[^1] / areaScale, 1);

    /// <summary>Where a letter stands when those of its piece are spread along a line through a centre.</summary>
    public static Vector2 GetLetterWorldPosBeforeFly(Vector2 centerPos, int letterCount, int letterIndex, float intervalDis, float angle) =>
        centerPos + (ToolMath.V3RotateAround(new Vector2(intervalDis, 0), angle) * (letterIndex - ((letterCount - 1) / 2f)));
}
