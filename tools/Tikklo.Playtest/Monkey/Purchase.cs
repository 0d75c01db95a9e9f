namespace Tikklo.Playtest;

/// <summary>Buys something in the shop by taps, from wherever the coin bar can be reached.</summary>
internal static class Purchase
{
    private const float ShortestSeconds = 2;

    private static readonly Random Choice = new(1);

    /// <summary>Opens the shop and chooses a product, when nothing stands in the way; the store's sheet is then open.</summary>
    public static bool TryToStart(Session session)
    {
        if (StandInScreen.IsAnyOpen || Tappable("CoinButton") is not [var coins, ..])
        {
            return false;
        }

        // As quick as a player who knows the way, so that the sale may come soon after the last save.
        session.Host.Tap(coins);
        if (!session.Host.RunUntil(() => Products(session).Length > 0, ShortestSeconds))
        {
            return false;
        }

        var products = Products(session);
        session.Host.Tap(products[Choice.Next(products.Length)]);
        return session.Host.RunUntil(() => Scenes.Find<StoreSheet>() is not null && Tappable("Store_buy") is [_, ..], ShortestSeconds);
    }

    /// <summary>Pays on the sheet, and waits for what follows.</summary>
    public static void Finish(Session session)
    {
        session.Host.Tap(Tappable("Store_buy")[0]);
        session.Wait(2);
    }

    private static Node[] Products(Session session) =>
        session.TopWindow is ShopUI shop ? [.. Tappable("Buy").Where(button => button.IsWithin(shop.Node))] : [];

    private static List<Node> Tappable(string name) =>
        [.. Scenes.Root.Descendants(includeInactive: false).Where(node => node.Name == name && Session.CanTap(node)).Reverse()];
}
