/*
 * Builds the checkout that DesktopStore.Buy opens, and brings back one yes or no. The base class
 * creates the screen, fades it in and takes over the back key; Build then fills it from the shop
 * listing. Cancel and the back key end it with false, Buy with true, and only on true does the
 * store enter a sale in its books.
 */
namespace Tikklo.Game;

/// <summary>The desktop store's checkout: it names the product and its price, says that no money is charged, and offers Buy and Cancel.</summary>
public sealed class StoreSheet : StandInScreen
{
    private const float Width = 686;
    private const float Height = 600;
    private const float RiseSeconds = 0.3f;

    /// <summary>Shows the sheet; the callback learns whether the player bought.</summary>
    public static void Open(ShopConfig listing, Action<bool> closed) => Open<StoreSheet>(Palette.DarkGlass, closed).Build(listing);

    private void Build(ShopConfig listing)
    {
        // The panel is placed at minus 300, half its height, so that the slide below has a
        // distance to cover.
        var panel = this.Add(Kit.Panel(Width, Height).Docked(Anchor.Bottom).At(0, -Height / 2)).Holding(
            Kit.TitleRibbon("Store_title", 440),
            Goods(listing).At(0, 120),
            Kit.Text("Store_no_charge", TextStyles.Body).Sized(600, 96).At(0, -60),
            Kit.OtherButton("Store_cancel", 272, Kit.ButtonHeight).At(-168, -200).With(button => button.Init(Dismiss)),
            Kit.MainButton("Store_buy", 320).At(144, -200).With(button => button.Init(() => End(true))));
        panel.SlideTo(new Vector2(0, 32), RiseSeconds).Ease(Ease.OutBack);
    }

    private static Image Goods(ShopConfig listing)
    {
        const float TextWidth = 400;
        const float TextX = 84;
        // A description key, where the listing has one, wins over the list of items.
        string contents = listing.AppDisplayDescKey.Length > 0 ? Kit.TextOf(listing.AppDisplayDescKey) : ItemsOf(listing);
        return Kit.Well(608, 216).Holding(
            Kit.Picture(listing.AppIconName, 144).At(-212, 0),
            Kit.Text(listing.AppDisplayTitleKey, TextStyles.Heading.OfSize(44).Aligned(Anchor.Left)).Sized(TextWidth, 60).At(TextX, 60),
            Kit.Label(TextStyles.Row.In(Palette.SoftInk).Aligned(Anchor.Left), contents).Sized(TextWidth, 56).At(TextX, 0),
            Kit.Label(TextStyles.Heading.OfSize(40).Aligned(Anchor.Left), listing.DisplayPrice).Named("Price").Sized(TextWidth, 52).At(TextX, -60));
    }

    // A space keeps each icon off its count, and three keep the pairs apart.
    private static string ItemsOf(ShopConfig listing) => string.Join(
        "   ",
        ItemHelper.ParseStringToItems(listing.ItemList).Select(item => $"<sprite=DynamicImages/{IconOf(item.ItemId)}> {item.Count}"));

    /// <summary>
    /// An item without a case of its own shows the coin, so a new kind of item needs a line here.
    /// </summary>
    private static string IconOf(ItemId item) => item switch
    {
        ItemId.Shuffle => "item_shuffle_small",
        ItemId.LetterHint => "item_bulb_small",
        ItemId.CardHint => "item_magnify_small",
        ItemId.NoAds => "item_noads_small",
        _ => "item_coin_small",
    };
}
