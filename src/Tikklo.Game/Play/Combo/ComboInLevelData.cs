namespace Tikklo.Game;

/// <summary>A run of correct answers: the first arms it, and each further one counts.</summary>
public sealed class ComboInLevelData
{
    public bool isTriggered;
    public int comboCount;

    public void Clear()
    {
        isTriggered = false;
        comboCount = 0;
    }
}
