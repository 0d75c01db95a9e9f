/*
 * Lays out one picture with a count for each kind of item a pack can show, keyed by item id. Build
 * fills the dictionary once, and RefreshItems then shows just the kinds in its list.
 */
namespace Tikklo.Game;

/// <summary>What a pack holds: a picture and a count for each of its items.</summary>
public sealed class ProductUIItemCollect : Component
{
    public const float REWARD_OFFSET_Y = 20;

    private readonly Dictionary<ItemId, ProductUIItem> labels = [];

    public static ProductUIItemCollect Build() => new Node("Items").Attach<ProductUIItemCollect>().With(collect =>
    {
        collect.labels[ItemId.GoldID] = collect.Add(ProductUIItem.Build(Kit.Picture("item_coin_big", 80), 64).At(-130, 52));
        collect.labels[ItemId.NoAds] = collect.Add(ProductUIItem.Build(Kit.Picture("item_noads_small", 60), 32).At(112, 52));
        collect.labels[ItemId.LetterHint] = collect.Add(ProductUIItem.Build(Kit.Picture("item_bulb_small", 60), 36).At(-140, -46));
        collect.labels[ItemId.CardHint] = collect.Add(ProductUIItem.Build(Kit.Picture("item_magnify_small", 60), 36).At(-16, -46));
        collect.labels[ItemId.Shuffle] = collect.Add(ProductUIItem.Build(Kit.Picture("item_shuffle_small", 60), 36).At(108, -46));
    });

    public void RefreshItems(List<ItemData> items, float rowOffsetInY)
    {
        // Everything is hidden first, so kinds that are not in the list stay out of sight.
        SetItemsActive(false);
        // An id without a label gives null and is skipped. If an id comes twice, the later count
        // replaces the earlier one; they aren't added up.
        items.ForEach(item => SetItemCount(labels.GetValueOrDefault(item.ItemId), item.Count));
        // The offset is taken from where the labels stand: 20 moves them from -46 to -66.
        labels[ItemId.LetterHint].Node.Y -= rowOffsetInY;
        labels[ItemId.CardHint].Node.Y -= rowOffsetInY;
    }

    public void SetItemsActive(bool active)
    {
        foreach (var label in labels.Values)
        {
            label.Node.SetActive(active);
        }
    }

    private static void SetItemCount(ProductUIItem? label, int count)
    {
        label?.Node.SetActive(true);
        label?.RefreshCount(count);
    }
}
