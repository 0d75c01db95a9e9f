namespace Tikklo.Game;

/// <summary>The names of the milestones, under which the attribution tokens are filed.</summary>
public static class GameLog3rdEvents
{
    public const string FirstLoadingComplete = "First_Loading_Complete";
    public const string NewRegister = "NewRegister";
    public const string Purchased = "Purchased";
    public const string PurchaseRevenue = "Purchase (revenue)";
    public const string PurchaseNewUser = "Purchase_New_User_For_Count";
    public const string PurchaseToday = "Purchase_Today_For_Count";
    public const string NewPayer = "Payer_New_Cohort";
    public const string AdClick = "Ad_Click_Count";
    public const string AdImpression = "Ad_Impression_Count";
    public const string RvClick = "Rv_Click_Count";
    public const string RvImpression = "Rv_Impression_Count";
    public const string RvRewards = "Rv_Rewards_Count";
    public const string RvLevel = "Rv_Level";
    public const string RvShop = "Rv_Shop";
    public const string UserLevel = "User_Level";
    public const string LoginCount = "Login_Count";
    public const string LoginDay = "Login_Day";
    public const string CoinExpended = "Coin_Expended";
    public const string UseShuffle = "Booster_Use_Shuffle";
    public const string UseHint = "Booster_Use_Hint";
    public const string UseMagnifier = "Booster_Use_Magnifier";

    /// <summary>The milestone of passing the level, where it is one.</summary>
    public static string? LevelAchieved(int level) =>
        level is 5 or 7 or 10 or 20 or 30 or 50 or 100 or 150 or 200 ? $"Level_{level}_Achieved" : null;

    /// <summary>The milestone of playing on that many days, where it is one.</summary>
    public static string? LoginOnDay(int day) => day is (>= 2 and <= 7) or 14 or 30 ? $"{LoginDay}{day}" : null;
}
