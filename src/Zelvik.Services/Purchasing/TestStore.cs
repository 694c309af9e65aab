/*
 * Runs a purchase through the mailbox from question to payment. Start registers products and then
 * delivers the payments left open; Purchase checks the product and shows a Checkout, whose answer
 * reaches Answered, and a bought product becomes an open payment that Deliver hands to the
 * listener. A payment is closed only when the listener calls it complete. Start must have
 * succeeded before a purchase is processed, since results go to the listener it sets.
 */
using Zelvik.Engine.Storage;

namespace Zelvik.Services.Purchasing;

/// <summary>Stands in for a store: it has its own price table, asks Buy or Cancel on a sheet, and takes no money.</summary>
public sealed class TestStore(StoreSettings settings, ServiceContext context) : IStoreService
{
    private const string PriceTable = "store/prices.json";

    private readonly OpenPayments _payments = new(context.Prefs, context.UtcNow);
    private readonly List<StoreProduct> _products = [];
    private IStoreListener? _listener;
    private bool _isAsking;

    public StoreSettings Settings { get; set; } = settings;

    /// <summary>Puts the question to the player. Without it nothing can be bought.</summary>
    public Action<Checkout>? ShowSheet { get; set; }

    public IReadOnlyList<StoreProduct> Products => _products;

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store has not started.");

    public void StartServices(string environment, Action<bool> done) => context.Mailbox.Post(() => done(true));

    public void Start(IEnumerable<ProductDefinition> products, IStoreListener listener) => Register(products, () =>
    {
        _listener = listener;
        listener.OnInitialized();
        // All is a fresh copy, so Deliver may close payments while the loop runs.
        foreach (var payment in _payments.All)
        {
            Deliver(payment);
        }
    }, listener.OnInitializeFailed);

    public void Register(IEnumerable<ProductDefinition> products, Action succeeded, Action<StoreStartFailure, string> failed)
    {
        var identifiers = products.Select(product => product.Identifier).ToList();
        context.Mailbox.Post(() =>
        {
            if (Settings.StartFailure is { } reason)
            {
                failed(reason, "The test store is set to be down.");
                return;
            }

            Add(identifiers);
            succeeded();
        });
    }

    public void Purchase(string productId) => context.Mailbox.Post(() =>
    {
        if (_products.Find(product => product.Identifier == productId) is not { IsAvailable: true } product)
        {
            Listener.OnPurchaseFailed(productId, PurchaseFailure.ProductUnavailable);
        }
        else if (_isAsking || _payments.All.Any(payment => payment.ProductId == productId))
        {
            // An open sheet blocks every product, but a payment left Pending blocks only its own
            // until it is completed.
            Listener.OnPurchaseFailed(productId, PurchaseFailure.ExistingPurchasePending);
        }
        else if (ShowSheet is null)
        {
            Listener.OnPurchaseFailed(productId, PurchaseFailure.PurchasingUnavailable);
        }
        else
        {
            // Set before the sheet is shown, as it may answer inside the call; set after, it would
            // stay true and block further purchases.
            _isAsking = true;
            ShowSheet(new Checkout(product, buy => Answered(productId, buy)));
        }
    });

    private void Add(List<string> identifiers)
    {
        var prices = ReadPrices();
        // Except also drops repeats: asked for a, a, b with b already present, it adds a once.
        foreach (var identifier in identifiers.Except(_products.Select(product => product.Identifier)).ToList())
        {
            // A product without a price is still listed, but Purchase refuses it as unavailable.
            _products.Add(prices.Find(product => product.Identifier == identifier) ?? new(identifier, 0, "", IsAvailable: false));
        }
    }

    private List<StoreProduct> ReadPrices()
    {
        if (context.FindAsset(PriceTable) is { } file && Json.TryRead<List<StoreProduct>>(File.ReadAllText(file), out var prices))
        {
            return prices;
        }

        context.LogError($"{PriceTable} could not be read.");
        return [];
    }

    private void Answered(string productId, bool buy)
    {
        // Cleared on either answer, so with NoAnswer set, which opens no payment, the product can
        // be asked for again.
        _isAsking = false;
        if (!buy)
        {
            context.Mailbox.Post(() => Listener.OnPurchaseFailed(productId, PurchaseFailure.UserCancelled));
        }
        else if (Settings.PurchaseFailure is { } reason)
        {
            context.Mailbox.Post(() => Listener.OnPurchaseFailed(productId, reason), Settings.DelaySeconds);
        }
        else if (!Settings.NoAnswer)
        {
            // Saved before the delay, so if the run ends while waiting, the next successful Start
            // still delivers it.
            var payment = _payments.Open(productId);
            context.Mailbox.Post(() => Deliver(payment), Settings.DelaySeconds);
        }
    }

    private void Deliver(Payment payment)
    {
        if (Listener.ProcessPurchase(payment) == PaymentAnswer.Complete)
        {
            _payments.Close(payment);
        }
    }
}
