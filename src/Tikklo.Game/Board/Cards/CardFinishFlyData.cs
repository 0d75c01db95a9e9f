namespace Tikklo.Game;

/// <summary>Tells each card of a found word which way to fly off.</summary>
public sealed class CardFinishFlyData
{
    /// <summary>The middle of the word's cards.</summary>
    public float midX;

    /// <summary>Whether the next card that lies right in the middle goes left.</summary>
    public bool isLeftOneByOne;

    public bool FliesLeft(float cardX)
    {
        if (!ToolMath.floatEquals(cardX, midX))
        {
            return cardX < midX;
        }

        bool left = isLeftOneByOne;
        isLeftOneByOne = !left;
        return left;
    }
}
