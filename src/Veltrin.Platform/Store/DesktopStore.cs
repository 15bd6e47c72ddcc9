using System.Globalization;
using System.Text.Json;

namespace Veltrin.Platform.Store;

/// <summary>
/// The desktop's store. It charges no real money: a sheet that the game draws asks the player to confirm, and every
/// product costs the price that the game lists. Like a real store it keeps a ledger of what is owned and of transactions
/// not yet granted, and delivers those again at the next start; and it answers in a later frame, never inside a call.
/// </summary>
/// <param name="dataFolder">Where the ledger is kept.</param>
public sealed class DesktopStore(string dataFolder) : IStore
{
    public const string FileName = "store.json";

    private const string Currency = "USD";

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private readonly Dictionary<string, StoreProduct> _products = [];
    private Ledger _ledger = new();
    private IStoreListener? _listener;
    private PurchaseSheet? _openSheet;

    public event Action<PurchaseSheet>? SheetOpened;

    /// <summary>Answers like a store on a phone, which restores and keeps a token in each receipt.</summary>
    public StoreKind Kind => StoreKind.GooglePlay;

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        _listener = listener;
        _ledger = Read();
        foreach (var definition in products)
            _products.TryAdd(definition.Id, new StoreProduct(definition, definition.ListedPrice, Currency, definition.Title));

        MainThread.Post(() =>
        {
            if (_products.Count == 0)
            {
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
                return;
            }

            listener.OnInitialized();

            // What was paid for but never granted, because the game stopped in between, is handed over now.
            foreach (var transaction in _ledger.Unfinished.ToList())
                Deliver(transaction);
        });
    }

    public StoreProduct? GetProduct(string id) => _products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product, string payload)
    {
        if (_openSheet is { IsAnswered: false })
        {
            Later(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        if (!_products.ContainsKey(product.Id) || !product.AvailableToPurchase)
        {
            Later(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable));
            return;
        }

        if (product.Type == ProductType.NonConsumable && _ledger.Owned.Contains(product.Id))
        {
            Later(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction));
            return;
        }

        var sheet = new PurchaseSheet(product, reason => Answer(product, reason));
        _openSheet = sheet;
        Later(() => SheetOpened?.Invoke(sheet));
    }

    public void RestoreTransactions(Action<bool> done) => Later(() =>
    {
        foreach (var id in _ledger.Owned)
        {
            if (_products.TryGetValue(id, out var product))
                Deliver(new Transaction(id, NewTransactionId()), restored: product);
        }

        done(true);
    });

    private static void Later(Action work) => MainThread.Post(work);

    private void Answer(StoreProduct product, PurchaseFailureReason? reason)
    {
        if (reason is { } failure)
        {
            Later(() => _listener?.OnPurchaseFailed(product, failure));
            return;
        }

        // The payment is on the ledger at once: if the game stops before it is granted, the next start hands it over.
        var transaction = new Transaction(product.Id, NewTransactionId());
        if (product.Type == ProductType.NonConsumable)
            _ledger.Owned.Add(product.Id);

        _ledger.Unfinished.Add(transaction);
        if (!Write())
        {
            // Nothing was recorded, so nothing may be granted.
            _ledger = Read();
            Later(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable));
            return;
        }

        Later(() => Deliver(transaction));
    }

    private void Deliver(Transaction transaction, StoreProduct? restored = null)
    {
        if (_listener is null || (restored ?? _products.GetValueOrDefault(transaction.ProductId)) is not { } product)
            return;

        product.TransactionId = transaction.Id;
        product.Receipt = new StoreReceipt(PurchaseToken: "desktop." + transaction.Id, OriginalTransactionIdentifier: null);
        if (!_listener.ProcessPurchase(product) || restored is not null)
            return;

        _ledger.Unfinished.RemoveAll(unfinished => unfinished.Id == transaction.Id);
        Write();
    }

    private string NewTransactionId() => (++_ledger.LastTransaction).ToString(CultureInfo.InvariantCulture);

    private Ledger Read()
    {
        byte[] bytes = [];
        try
        {
            if (!File.Exists(_path))
                return new Ledger();

            bytes = File.ReadAllBytes(_path);
            return JsonSerializer.Deserialize<Ledger>(bytes) ?? new Ledger();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"{FileName} could not be read, so the store starts with an empty ledger: {exception.Message}");
            if (bytes.Length > 0)
                AtomicFile.KeepDamaged(_path, bytes);

            return new Ledger();
        }
    }

    private bool Write()
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_ledger));
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"The store's ledger could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>A purchase that the store has taken payment for.</summary>
    private sealed record Transaction(string ProductId, string Id);

    /// <summary>What the store remembers between runs.</summary>
    private sealed class Ledger
    {
        public HashSet<string> Owned { get; init; } = [];

        public List<Transaction> Unfinished { get; init; } = [];

        public long LastTransaction { get; set; }
    }
}
