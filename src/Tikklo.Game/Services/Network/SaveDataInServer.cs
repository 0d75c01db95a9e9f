namespace Tikklo.Game;

/// <summary>The snapshot of a player's progress that is exchanged with the game service.</summary>
public sealed class SaveDataInServer
{
    public string _id = "";
    public int maxFinishLevel;
    public int maxUnlockLevel;
    public int goldCoinCount;
    public bool hasNoAds;
    public bool isDebugUser;
}
