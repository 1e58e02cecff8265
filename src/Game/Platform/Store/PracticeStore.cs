/*
 * Simulates a shop whose prices come from a table and whose lasting purchases are kept in the
 * device's preferences. Initialize has to succeed first, as it supplies the prices, the product
 * kinds and the listener that the other calls use. A purchase opens a sheet whose answer goes to
 * Settle, which records the product and reports it; Restore reports the recorded ones again.
 */
namespace Hatchvale.Game.Platform.Store;

/// <summary>Stands in for a phone's store: it asks before each purchase, charges nothing, and remembers on the device what can be restored.</summary>
public sealed class PracticeStore : IStore
{
    private const string PriceList = "tables/store_prices.csv";
    private const string OwnedKey = "store_owned";
    private const string Unreachable = "the store cannot be reached";

    private IReadOnlyDictionary<string, ProductKind> products = new Dictionary<string, ProductKind>();
    private Dictionary<string, string> prices = [];
    private IStoreListener? listener;

    public bool CanRestore { get; set; } = true;

    /// <summary>While set, starting up, paying and restoring all fail.</summary>
    public bool IsDown { get; set; }

    /// <summary>
    /// The ids are stored as one string with spaces between them, so a product id must not contain
    /// a space.
    /// </summary>
    private static string[] Owned => Preferences.GetString(OwnedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public void Initialize(string environment, IReadOnlyDictionary<string, ProductKind> products, IStoreListener listener) => MainThread.Post(() =>
    {
        if (IsDown)
        {
            listener.OnInitializeFailed(Unreachable);
            return;
        }

        (this.products, this.listener) = (products, listener);
        // Rows for products that were not asked for are dropped; a product listed twice makes
        // ToDictionary throw.
        prices = CSVReader.Read(PriceList).Where(row => products.ContainsKey(row["product"]))
            .ToDictionary(row => row["product"], row => row["price"]);
        listener.OnInitialized();
    });

    public string? PriceOf(string productId) => prices.GetValueOrDefault(productId);

    public void Purchase(string productId, string title, Picture picture) =>
        Stage.Layer(Layers.System).Add(new PurchaseSheet(title, picture, prices[productId], isAccepted => Settle(productId, isAccepted)));

    public void Restore(Action<bool> done) => MainThread.Post(() =>
    {
        foreach (var productId in IsDown ? [] : Owned)
            listener?.ProcessPurchase(productId);
        done(!IsDown);
    });

    private void Settle(string productId, bool isAccepted)
    {
        // IsDown is read when the player answers, so going down while the sheet is open still
        // fails the purchase.
        if (!isAccepted || IsDown)
        {
            listener?.OnPurchaseFailed(productId, isAccepted ? Unreachable : "cancelled");
            return;
        }

        // Union keeps the ids unique: buying b again while "a b" is stored leaves "a b".
        if (products[productId] != ProductKind.Consumable)
            Preferences.SetString(OwnedKey, string.Join(' ', Owned.Union([productId])));
        listener?.ProcessPurchase(productId);
    }
}
