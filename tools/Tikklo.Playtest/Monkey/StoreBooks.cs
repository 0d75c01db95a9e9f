using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>The desktop store's books as its file has them: the sales of lasting products, and the sales not yet handed over.</summary>
public sealed record StoreBooks(List<StoreBooks.Sale> Owned, List<StoreBooks.Sale> Undelivered)
{
    public const string FileName = "preferences.json";
    private const string Key = "DesktopStoreLedger";

    /// <summary>As the next start of the game will find them.</summary>
    public static StoreBooks Read(string folder) =>
        Estate.NewestWhole(Path.Combine(folder, FileName))?.GetValueOrDefault(Key) is { Length: > 0 } ledger
            ? JsonSerializer.Deserialize<StoreBooks>(ledger)!
            : new StoreBooks([], []);

    public sealed record Sale(string ProductId, string TransactionId);
}
