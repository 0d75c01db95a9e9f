namespace Tikklo.Game;

/// <summary>A connected store: what it sells, and the way to buy it.</summary>
public interface IStoreCounter
{
    IReadOnlyList<StoreProduct> Products { get; }

    void Buy(StoreProduct product);
}
