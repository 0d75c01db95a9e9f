namespace Tikklo.Game;

/// <summary>The desktop store's checkout: it names the product, says that no money is charged, and offers Buy and Cancel.</summary>
public sealed partial class StoreSheet : StandInScreen
{
    /// <summary>Shows the sheet; the callback learns whether the player bought.</summary>
    public static void Open(StoreProduct product, Action<bool> closed) => Open<StoreSheet>(closed);

    public void Buy() => End(true);
}
