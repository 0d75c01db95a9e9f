namespace Tikklo.Game;

/// <summary>A number of one item.</summary>
public sealed record ItemData(ItemId ItemId, int Count);
