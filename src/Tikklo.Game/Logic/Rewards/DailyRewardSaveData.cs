namespace Tikklo.Game;

/// <summary>The stored form of the daily login reward's claims.</summary>
public sealed class DailyRewardSaveData
{
    public int Version;
    public DateTime LastTime;
    public int LastRewardId;
    public List<string>? SendDays;
}
