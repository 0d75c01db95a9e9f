namespace Tikklo.Game;

/// <summary>What the game needs of a store's purchase service.</summary>
public interface IStoreService
{
    /// <summary>Offers the products to the named store; the listener hears the outcome, and from then on of every purchase.</summary>
    void Connect(string storeName, IReadOnlyList<StoreOffer> offers, IStoreClient listener);
}

/// <summary>A product that the game wants to sell.</summary>
public sealed record StoreOffer(string Id, SDKProductType Kind);
