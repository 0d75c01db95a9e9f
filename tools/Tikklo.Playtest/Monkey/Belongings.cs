namespace Tikklo.Playtest;

/// <summary>What a player must never lose.</summary>
public readonly record struct Belongings(int LevelsPassed, int Purchases)
{
    public static Belongings Of(GameCtrl game) => new(game.MaxFinishLevelId, game.shopCtrl.GetPurchasedDict().Values.Sum());

    /// <summary>As of the last completed save.</summary>
    public static Belongings InStore() => new(
        Stored<MainProgressSaveData>(SaveModleName.LEVEL_PROGRESS_MAIN)?.MaxFinishLevelId ?? 0,
        Stored<ShopSaveData>(SaveModleName.IAP)?.purchasedItems?.Values.Sum() ?? 0);

    /// <summary>As the files on the disk have it.</summary>
    public static Belongings OnDisk(string folder) => Estate.OnDisk(folder) is var estate ? new(estate.LevelsPassed, estate.Purchases) : default;

    public bool Cover(Belongings earlier) => LevelsPassed >= earlier.LevelsPassed && Purchases >= earlier.Purchases;

    public override string ToString() => $"{LevelsPassed} levels and {Purchases} purchases";

    private static T? Stored<T>(string key) => ToolJson.DeserializeObject<T>(SaveLoadMgr.ReadFromStore(key, "{}"));
}
