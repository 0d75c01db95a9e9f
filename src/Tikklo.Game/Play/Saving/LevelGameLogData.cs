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

    public void Clean()
    {
        shuffleCount = letterHintCount = cardHintCount = bonusCount = comboCount = score = 0;
        answerDuration = levelDuration = levelDurationTemp = 0;
    }
}
