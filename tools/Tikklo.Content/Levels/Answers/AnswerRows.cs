namespace Tikklo.Content;

/// <summary>Foresees whether a level's answers fit the five rows of slots above the board.</summary>
internal static class AnswerRows
{
    public const int MostLetters = 85;

    private const int RowCount = 5;
    private const int LettersAtFullSize = 34;
    private const int SlotWidth = 52;
    private const int WordGap = 26;
    private const float SmallestScale = 0.58f;
    private const float ScaleWithFiveRows = 0.74f;

    /// <summary>A little less than the area really has, so that its layout can change without new levels.</summary>
    private const float AreaWidth = 640;

    public static bool Fit(IReadOnlyCollection<int> wordLengths)
    {
        int letters = wordLengths.Sum();
        float crowding = Math.Max(letters - LettersAtFullSize, 0) / (float)(MostLetters - LettersAtFullSize);
        float rowWidth = Math.Max(float.Lerp(AreaWidth, AreaWidth / SmallestScale, crowding), AreaWidth / ScaleWithFiveRows);
        int rows = 1;
        int used = 0;
        foreach (int length in wordLengths.Order())
        {
            if (used + (length * SlotWidth) > rowWidth)
            {
                rows++;
                used = 0;
            }

            used += (length * SlotWidth) + WordGap;
        }

        return letters <= MostLetters && rows <= RowCount;
    }
}
