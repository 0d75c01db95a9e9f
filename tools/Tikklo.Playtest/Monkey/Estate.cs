using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>Everything of a player's that a kill must leave as it was last written: levels, purchases, coins and every item.</summary>
/// <remarks>An item counts whether it is the player's for good or still being shown arriving.</remarks>
public sealed record Estate(int LevelsPassed, int Purchases, IReadOnlyDictionary<ItemId, int> Items)
{
    private static readonly ItemId[] Kinds = [.. Enum.GetValues<ItemId>().Where(id => id != ItemId.None).Distinct()];

    public int Coins => Items.GetValueOrDefault(ItemId.GoldID);

    /// <summary>The kinds of item that are compared, coins among them.</summary>
    public static int KindsCompared => Kinds.Length;

    public static Estate Of(GameCtrl game) => new(
        game.MaxFinishLevelId,
        game.shopCtrl.GetPurchasedDict().Values.Sum(),
        Kinds.ToDictionary(id => id, id => game.propertyCtrl.GetItemCount(id, isAddTemp: true)));

    /// <summary>Read from the files themselves, as the next start of the game will find them.</summary>
    public static Estate OnDisk(string folder)
    {
        var records = NewestWhole(Path.Combine(folder, Store.FileName)) ?? [];
        var progress = Record<MainProgressSaveData>(records, SaveModleName.LEVEL_PROGRESS_MAIN);
        var purchases = Record<ShopSaveData>(records, SaveModleName.IAP);
        var property = Record<PropertySaveData>(records, SaveModleName.PROPERTY);
        return new(
            progress?.MaxFinishLevelId ?? 0,
            purchases?.purchasedItems?.Values.Sum() ?? 0,
            Kinds.ToDictionary(id => id, id => Count(property?.PlayerPropertyDic, id) + Count(property?.TempPlayerPropertyDic, id)));
    }

    /// <summary>The store's ids of the sales that the game has credited, as the next start of the game will find them.</summary>
    public static HashSet<string> CreditedSales(string folder) =>
        [.. Record<ShopSaveData>(NewestWhole(Path.Combine(folder, Store.FileName)) ?? [], SaveModleName.IAP)?.creditedTransactions ?? []];

    /// <summary>This estate once the goods of these catalogue entries have been added.</summary>
    public Estate With(IEnumerable<ShopItemData> bought)
    {
        var items = new Dictionary<ItemId, int>(Items);
        int purchases = Purchases;
        foreach (var entry in bought)
        {
            purchases++;
            foreach (var item in entry.items)
            {
                items[item.ItemId] = items.GetValueOrDefault(item.ItemId) + item.Count;
            }
        }

        return this with { Purchases = purchases, Items = items };
    }

    /// <summary>What differs from <paramref name="other"/>, one phrase for each; none when the two are alike.</summary>
    public List<string> Differences(Estate other)
    {
        List<string> differences = [];
        Compare("levels passed", LevelsPassed, other.LevelsPassed);
        Compare("purchases", Purchases, other.Purchases);
        foreach (var id in Kinds)
        {
            Compare($"{id}", Items.GetValueOrDefault(id), other.Items.GetValueOrDefault(id));
        }

        return differences;

        void Compare(string what, int mine, int theirs)
        {
            if (mine != theirs)
            {
                differences.Add($"{what} {mine} in place of {theirs}");
            }
        }
    }

    public override string ToString() =>
        $"{LevelsPassed} levels, {Purchases} purchases, {Coins} coins and {Items.Where(item => item.Key != ItemId.GoldID).Sum(item => item.Value)} items";

    private static int Count(Dictionary<ItemId, int>? counts, ItemId id) => counts?.GetValueOrDefault(id) ?? 0;

    private static T? Record<T>(Dictionary<string, string> records, string key)
        where T : class =>
        records.TryGetValue(key, out string? stored) ? ToolJson.DeserializeObject<T>(EncryptUtility.DecryptWithStringContent(stored)) : null;

    /// <summary>The file, or the one that it replaced when a kill came between the two moves of a write.</summary>
    internal static Dictionary<string, string>? NewestWhole(string path) => Entries(path) ?? Entries(path + ".previous");

    private static Dictionary<string, string>? Entries(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
