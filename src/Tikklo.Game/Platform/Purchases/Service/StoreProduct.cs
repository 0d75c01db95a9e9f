namespace Tikklo.Game;

/// <summary>A product as the store describes it, in the player's language and currency.</summary>
public sealed record StoreProduct(string Id, SDKProductType Kind)
{
    public bool IsAvailable { get; init; } = true;

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public string PriceText { get; init; } = "";

    public string CurrencyCode { get; init; } = "";

    public decimal Price { get; init; }

    /// <summary>Whether it stays the player's once bought, and so can be restored.</summary>
    public bool IsLasting => Kind != SDKProductType.eProductType_Normal;
}
