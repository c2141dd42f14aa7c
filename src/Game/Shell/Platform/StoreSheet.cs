namespace Sugarloft.Game;

/// <summary>
/// The store on the desktop: a plain sheet that names the product and its price, says that no money is charged, and
/// lets the player buy or cancel. Like a real store it answers on a later frame, keeps a bought product open until the
/// game says it was handed out, and offers open purchases again when it starts.
/// </summary>
public sealed class StoreSheet : IStoreKit
{
    private readonly List<StoreTransaction> open = [];
    private readonly HashSet<string> owned = [];
    private List<StoreListing> listings = [];
    private StoreSheetView? sheet;

    public event Action<string?>? Initialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    public event Action<IReadOnlyList<StoreTransaction>, string?>? RestoreCompleted;

    /// <summary>While set, purchases fail without showing the sheet, as when the store declines them.</summary>
    public bool Fails { get; set; }

    public bool IsAvailable => true;

    public bool CanMakePayments => true;

    public bool RestoresAtStart => false;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The sheet on screen, if a purchase waits for the player.</summary>
    public StoreSheetView? Sheet => sheet.OrNull();

    public void Initialize(IReadOnlyList<StoreListing>? listings = null) => Later(() =>
    {
        this.listings = [.. listings ?? this.listings];
        Products = [.. this.listings.Select(static listing =>
            new StoreProduct(listing.Id, listing.StoreId, listing.Price, $"${listing.Price:0.00}", "USD"))];
        Initialized?.Invoke(null);
        if (open.Count > 0)
            TransactionsChanged?.Invoke([.. open]);
    });

    public bool IsPurchased(string productId) => owned.Contains(productId);

    public void Buy(string productId, int quantity) => Later(() =>
    {
        if (Fails || Products.FirstOrDefault(product => product.Id == productId) is not { } product || Sheet is not null)
        {
            Report(new StoreTransaction(productId, TransactionState.Failed, Fails ? PurchaseFailure.Declined : PurchaseFailure.Unavailable));
            return;
        }

        Report(new StoreTransaction(productId, TransactionState.Purchasing));
        sheet = StoreSheetView.Open(product, () => Charge(product), () => Cancel(product));
    });

    public void Finish(StoreTransaction transaction) => open.RemoveAll(each => each.ProductId == transaction.ProductId);

    public void RestorePurchases() => Later(() =>
        RestoreCompleted?.Invoke([.. owned.Select(static id => new StoreTransaction(id, TransactionState.Restored))], null));

    private void Charge(StoreProduct product)
    {
        Close();
        var bought = new StoreTransaction(product.Id, TransactionState.Purchased);
        open.Add(bought);
        if (listings.Find(listing => listing.Id == product.Id) is { IsConsumable: false })
            owned.Add(product.Id);
        Report(bought);
    }

    private void Cancel(StoreProduct product)
    {
        Close();
        Report(new StoreTransaction(product.Id, TransactionState.Failed, PurchaseFailure.Cancelled));
    }

    private void Close()
    {
        Sheet?.SceneObject.Destroy();
        sheet = null;
    }

    private void Report(StoreTransaction transaction) => TransactionsChanged?.Invoke([transaction]);

    private static void Later(Action answer) => Util.WaitFrame(answer, 1, Segment.RealtimeUpdate);
}
