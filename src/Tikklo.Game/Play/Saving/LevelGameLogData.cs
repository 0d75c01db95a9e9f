namespace Tikklo.Game;

/// <summary>What the player did during one level, and for how many seconds.</summary>
public sealed class LevelGameLogData
{
    public int shuffleCount;
    public int letterHintCount;
    public int cardHintCount;
    public int bonusCount;
    public int comboCount;
    public int score;
    public float answerDuration;
    public float levelDuration;
    public float levelDurationTemp;

    public LevelGameLogData Clone() => (LevelGameLogData)MemberwiseClone();

    /// <summary>Puts 0 in place of a negative stored count, and names each to <paramref name="mended"/>.</summary>
    public void MendCounts(Action<string> mended)
    {
        shuffleCount = SavedCount.NotNegative(shuffleCount, nameof(shuffleCount), mended);
        letterHintCount = SavedCount.NotNegative(letterHintCount, nameof(letterHintCount), mended);
        cardHintCount = SavedCount.NotNegative(cardHintCount, nameof(cardHintCount), mended);
        bonusCount = SavedCount.NotNegative(bonusCount, nameof(bonusCount), mended);
        comboCount = SavedCount.NotNegative(comboCount, nameof(comboCount), mended);
        score = SavedCount.NotNegative(score, nameof(score), mended);
    }

    public void Clean()
    {
        shuffleCount = letterHintCount = cardHintCount = bonusCount = comboCount = score = 0;
        answerDuration = levelDuration = levelDurationTemp = 0;
    }
}
