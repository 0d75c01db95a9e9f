namespace Tikklo.Game;

/// <summary>A message from support and the compensation that comes with it.</summary>
public sealed class MailInfo
{
    public int ID;
    public Dictionary<MailType, List<int>> MailRewardDic = [];
    public string Message = "";
    public string Title = "";
}

/// <summary>What a message from support can give or give back.</summary>
public enum MailType
{
    ITEM_NOADS = 0,
    ITEM_GOLD = 1,
    ITEM_HINT = 2,
    ITEM_DISCARD = 3,
    ITEM_SUPERHINT = 4,
    RESTORE_LEVEL = 5,
    ITEM_SHUFFLE = 6,
    RESTORE_DailyPuzzle_LEVEL = 7,
    RESTORE_DailyPuzzle = 8,
}

/// <summary>How a compensation joins what the player has.</summary>
public enum MailInfoAddType
{
    Add = 0,
    Cover = 1,
    Sum = 2,
}
