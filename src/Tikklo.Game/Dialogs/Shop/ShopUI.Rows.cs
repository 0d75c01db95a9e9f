/*
 * Decides which rows the shop shows, in what order and at what content height. InitItemUI shows
 * the folded list: up to five offers and, if more remain, a More row whose button runs Unfold.
 * Unfold starts a routine that drops the More row, hides rows that don't fit the full order and
 * lays out the whole catalogue. LayOut reuses any row already stored under an offer's key, so a
 * row may stay only if its key means the same item in both orders.
 */
namespace Tikklo.Game;

// A row's key is its entry's position in the order that the list was in when the row was made.
public sealed partial class ShopUI
{
    public const float SpacingHight = 10;
    public const float ItemHeightBig = 348;
    public const float ItemHeightMiddle = 138;
    public const float ItemHeightSmall = 102;
    public const float ItemHeightMoreOffer = 102;
    public const float ItemHeightRestore = 102;
    private const int foldItemCount = 5;
    private const float FoldArea = Screen.Height;

    private float currentHeight;
    private bool isNormal;

    private static float GetItemHeight(ShopItemData item) => item.itemType switch
    {
        SHOPITEMTYPE.SHOPITEM_BIG => ItemHeightBig,
        SHOPITEMTYPE.SHOPITEM_MIDDLE => ItemHeightMiddle,
        SHOPITEMTYPE.SHOPITEM_SMALL => ItemHeightSmall,
        _ => 0,
    };

    private List<ShopItemData> GetFoldShowList() => SortedBy(item => item.FoldShowIndex);

    private List<ShopItemData> GetNormalShowList() => SortedBy(item => item.NormalShowIndex);

    private List<ShopItemData> SortedBy(Func<ShopItemData, int> index) => [.. uiData.shopItemDatas.OfType<ShopItemData>().OrderBy(index)];

    /// <summary>
    /// Positions are given before the filter, so a bought remove-ads entry leaves a gap. With it at
    /// 2, the others keep 0, 1, 3, 4 and so on, and still agree with their show index.
    /// </summary>
    private IEnumerable<(int Index, ShopItemData Item)> OnOffer(List<ShopItemData> list) =>
        list.Index().Where(entry => !IsBoughtNoAds(entry.Item));

    private void InitItemUI()
    {
        isNormal = false;
        ClearCurrentItems();
        CreateFoldItems();
    }

    private void CreateFoldItems()
    {
        var offers = OnOffer(GetFoldShowList()).ToList();
        // One big and four small offers measure 348 + 10 + 4 * (102 + 10) = 806, and the More row
        // below makes it 908.
        float height = LayOut(offers.Take(foldItemCount));
        if (offers.Count <= foldItemCount)
        {
            SetContentHeight(FoldArea);
            return;
        }

        // The sixth offer has no row yet, so its key is free for the More row.
        CreateMoreOffer(offers[foldItemCount].Index);
        SetContentHeight(height + ItemHeightMoreOffer);
    }

    private void Unfold()
    {
        if (!isNormal)
        {
            // Set before the routine starts, so a second tap during the hide animation can't start
            // it again.
            isNormal = true;
            StartRoutine(CreateNormalItems());
        }
    }

    private IEnumerator CreateNormalItems()
    {
        // The More row holds the key of a catalogue entry and has to go first, or LayOut would
        // take it for that entry's row.
        RemoveRows(entry => entry.Value.ItemType == SHOPITEMTYPE.SHOPITEM_MOREOFFER);

        // Every row is checked, also one that stands in the place of the bought remove-ads entry, or its product would come twice.
        var misplaced = currentShopItems.Where(entry => entry.Value.GetItemNormalShowIndex() != entry.Key + 1).Select(entry => entry.Key);
        // Show indexes start at 1 and keys at 0. If key 0 has index 1 and key 1 has index 3, the
        // first row stays, and the rows from key 1 on leave.
        yield return RemoveItemFromIndex(misplaced.DefaultIfEmpty(0).Min());

        var list = GetNormalShowList();
        float height = LayOut(OnOffer(list));
        if (PlatformManager.Instance.GetSDKType() == DistChannel.Apple)
        {
            // Offers use keys up to Count - 1, so Count can't collide with one.
            CreateRestore(list.Count);
            height += ItemHeightRestore;
        }

        SetContentHeight(height);
    }

    /// <summary>Puts the offers' rows in their order, making those that are missing, and measures them.</summary>
    private float LayOut(IEnumerable<(int Index, ShopItemData Item)> offers)
    {
        float height = 0;
        // Moving each row to the front in turn leaves them in the order of the offers, reused rows
        // included.
        foreach (var (key, item) in offers)
        {
            (currentShopItems.GetValueOrDefault(key) ?? CreateItem(key, item))?.Node.MoveToFront();
            height += GetItemHeight(item) + SpacingHight;
        }

        return height;
    }

    private IEnumerator RemoveItemFromIndex(int index)
    {
        var leaving = currentShopItems.Where(entry => entry.Key >= index).ToList();
        int closed = 0;
        leaving.ForEach(entry => StartRoutine(entry.Value.StartHideAnimation(() => closed++)));
        // The rows hide together and are removed once each has called back. With none leaving, the
        // wait is over at once.
        yield return Wait.Until(() => closed == leaving.Count);
        // Matches key and row together, so a row that has been removed or replaced meanwhile isn't
        // destroyed by its key alone.
        RemoveRows(leaving.Contains);
    }

    private ShopUIItemBase? CreateItem(int key, ShopItemData item)
    {
        ShopUIItemBase? row = item.itemType switch
        {
            SHOPITEMTYPE.SHOPITEM_BIG => AddRow(key, ShopUIItemBig.Build()),
            SHOPITEMTYPE.SHOPITEM_MIDDLE => AddRow(key, ShopUIItemMiddle.Build()),
            SHOPITEMTYPE.SHOPITEM_SMALL => AddRow(key, ShopUIItemSmall.Build()),
            _ => null,
        };
        row?.Init(item, ClickPurchase);
        return row;
    }

    private void CreateMoreOffer(int key) => AddRow(key, ShopUIItemMoreOffer.Build()).SetMoreCilckCallback(Unfold);

    private void CreateRestore(int key) => AddRow(key, ShopUIItemRestore.Build()).SetRestoreClick(OnClickRestore);

    private T AddRow<T>(int key, T row)
        where T : ShopUIItemBase
    {
        // Replaces an entry without destroying the row it held, so the key must be free.
        currentShopItems[key] = row;
        return parentLayer.Add(row);
    }

    private void ClearCurrentItems() => RemoveRows(_ => true);

    /// <summary>
    /// Returns how many rows went, which tells RefreshItemUI whether its row was still there.
    /// </summary>
    private int RemoveRows(Func<KeyValuePair<int, ShopUIItemBase>, bool> goes)
    {
        var going = currentShopItems.Where(goes).ToList();
        foreach (var (key, row) in going)
        {
            currentShopItems.Remove(key);
            row.Inactive().Node.Destroy();
        }

        return going.Count;
    }

    private void SetContentHeight(float height)
    {
        // Kept because RefreshItemUI works out its new height from the last one.
        currentHeight = height;
        baseScrollUI.SetContentHeight(height);
    }
}
