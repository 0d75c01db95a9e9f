using Newtonsoft.Json;

namespace Tikklo.Game;

/// <summary>The desktop's store: it gives everything away, and says so, but keeps its books like a real one.</summary>
public sealed class DesktopStore : IStoreService, IStoreCounter, IStoreHistory
{
    private const string LedgerKey = "DesktopStoreLedger";

    /// <summary>Where books that can't be read are kept as they were.</summary>
    private const string DamagedLedgerKey = LedgerKey + ".damaged";

    private IStoreClient client = null!;
    private Ledger ledger = new();

    // A real store has listings of its own; this one borrows the shop's.
    private List<ShopConfig> listings = [];

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Connect(string storeName, IReadOnlyList<StoreOffer> offers, IStoreClient listener)
    {
        client = listener;
        ledger = ReadLedger();
        listings = ConfigManager.GetShopData();
        Products = [.. offers.Select(Describe)];
        NextFrame.Run(() =>
        {
            client.OnInitialized(this, this);
            List<Sale> handedOver = [.. ledger.Undelivered];
            DeliverAll(handedOver);

            // A real store brings back what lasts whenever it is asked; asked at every start, it restores what the save has lost.
            DeliverAll([.. ledger.Owned.Except(handedOver)]);
        });
    }

    public void Buy(StoreProduct product) => NextFrame.Run(() =>
    {
        if (StandInScreen.IsAnyOpen)
        {
            client.OnPurchaseFailed(product, StorePurchaseFailure.AnotherPending, "");
            return;
        }

        StoreSheet.Open(ListingOf(product.Id)!, bought =>
        {
            if (bought)
            {
                Sell(product);
            }
            else
            {
                client.OnPurchaseFailed(product, StorePurchaseFailure.Cancelled, "");
            }
        });
    });

    public void Restore(Action<bool> completed) => NextFrame.Run(() =>
    {
        ApplicationMgr.Instance.ReportReturnWithoutResume();
        DeliverAll(ledger.Owned);
        completed(true);
    });

    private StoreProduct Describe(StoreOffer offer) => ListingOf(offer.Id) is { } listing
        ? new StoreProduct(offer.Id, offer.Kind) { Title = Kit.TextOf(listing.AppDisplayTitleKey), PriceText = listing.DisplayPrice }
        : new StoreProduct(offer.Id, offer.Kind) { IsAvailable = false };

    private ShopConfig? ListingOf(string id) => listings.Find(row => row.iap_id_google == id || row.iap_id_apple == id);

    private void Sell(StoreProduct product)
    {
        var sale = new Sale(product.Id, "free-" + ToolString.GetUuid());
        bool isNewlyOwned = product.IsLasting && !ledger.Owned.Exists(owned => owned.ProductId == product.Id);
        ledger.Undelivered.Add(sale);
        if (isNewlyOwned)
        {
            ledger.Owned.Add(sale);
        }

        // The sale is on the books before the game hears of it, so that a crash in between loses nothing: the next start
        // delivers it. Books that can't be written take no sale at all.
        WriteLedger();
        if (!Preferences.Save())
        {
            ledger.Undelivered.Remove(sale);
            if (isNewlyOwned)
            {
                ledger.Owned.Remove(sale);
            }

            WriteLedger();
            client.OnPurchaseFailed(product, StorePurchaseFailure.StoreUnavailable, "");
            return;
        }

        DeliverAll([sale]);
    }

    private void DeliverAll(List<Sale> sales)
    {
        foreach (Sale sale in sales.ToArray())
        {
            if (Products.FirstOrDefault(product => product.Id == sale.ProductId) is { } product
                && client.ProcessPurchase(product, sale.TransactionId) == Delivery.Complete
                && ledger.Undelivered.Remove(sale))
            {
                WriteLedger();
            }
        }
    }

    /// <summary>
    /// The books as the preferences hold them; books that don't read come back from the file before, or begin anew when that has
    /// no copy that reads, and their text is kept beside them either way, since the next write would take it.
    /// </summary>
    private static Ledger ReadLedger()
    {
        string text = Preferences.GetString(LedgerKey, "");
        if (Parse(text, out string fault) is { } ledger)
        {
            return ledger;
        }

        Preferences.SetString(DamagedLedgerKey, text);
        if (Preferences.GetPrevious(LedgerKey) is { } earlier && Parse(earlier, out _) is { } before)
        {
            Preferences.PutBack(LedgerKey, earlier);
            Debugger.LogError(LogTag.Iap, $"The store's books can't be read ({fault}); they are kept as {DamagedLedgerKey}, and the copy in preferences.json.previous is taken.");
            return before;
        }

        Debugger.LogError(LogTag.Iap, $"The store's books can't be read ({fault}), and preferences.json.previous has no good copy; they are kept as {DamagedLedgerKey}, and begin anew.");
        return new Ledger();
    }

    /// <summary>The books in the text, where it holds them; null, with what is wrong, where it doesn't.</summary>
    private static Ledger? Parse(string text, out string fault)
    {
        fault = "";
        try
        {
            return JsonConvert.DeserializeObject<Ledger>(text) ?? (text.Trim() is "" or "null" ? new Ledger() : throw new JsonException("It holds no books."));
        }
        catch (JsonException exception)
        {
            fault = exception.Message;
            return null;
        }
    }

    private void WriteLedger() => Preferences.SetString(LedgerKey, JsonConvert.SerializeObject(ledger));

    private readonly record struct Sale(string ProductId, string TransactionId);

    private sealed class Ledger
    {
        public List<Sale> Owned { get; } = [];

        public List<Sale> Undelivered { get; } = [];
    }
}
