namespace Tikklo.Game;

/// <summary>A row of the daily reward table: the items of one day of the cycle.</summary>
public sealed class DailyRewardConfig
{
    public int ID;
    public string Reward = "";
}
