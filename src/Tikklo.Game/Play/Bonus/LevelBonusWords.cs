namespace Tikklo.Game;

/// <summary>The bonus words of one level in the order of finding, and how often each was formed.</summary>
internal sealed class LevelBonusWords(List<string>? words = null, Dictionary<string, int>? times = null)
{
    public List<string> Words { get; } = words ?? [];

    public Dictionary<string, int> Times { get; } = times ?? [];

    public BonusResultType Meet(string word)
    {
        if (Words.Contains(word))
        {
            Times[word] = SavedCount.Next(Times.GetValueOrDefault(word, 1));
            return BonusResultType.Repeat;
        }

        Words.Add(word);
        Times.TryAdd(word, 1);
        return BonusResultType.NewBonus;
    }

    public void Clear()
    {
        Words.Clear();
        Times.Clear();
    }
}
