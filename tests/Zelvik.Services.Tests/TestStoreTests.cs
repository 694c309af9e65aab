/*
 * Checks how the test store delivers, completes and refuses purchases. The class is itself the
 * store's listener: Launch hands it to Start, and its callbacks fill the lists that the tests
 * compare. Each further Launch in a test is a restart, since the rig keeps the same preferences,
 * and the answer field decides whether a delivered payment stays open.
 */
using Zelvik.Services.Purchasing;

namespace Zelvik.Services.Tests;

public sealed class TestStoreTests : IStoreListener, IDisposable
{
    private readonly ServiceRig _rig = new();
    private readonly List<Payment> _payments = [];
    private readonly List<PurchaseFailure> _failures = [];
    private PaymentAnswer _answer = PaymentAnswer.Pending;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void APaymentIsDeliveredAtEveryStartUntilItIsComplete()
    {
        var store = Launch();
        Purchase(store, "gold");
        Purchase(store, "gold");
        Assert.Equal([PurchaseFailure.ExistingPurchasePending], _failures);

        // The first of these launches delivers the open payment again and completes it; the second
        // must bring nothing, which leaves two entries.
        _answer = PaymentAnswer.Complete;
        Launch();
        store = Launch();
        Assert.Equal([_payments[0], _payments[0]], _payments);

        Purchase(store, "gold");
        Assert.NotEqual(_payments[0].TransactionId, _payments[2].TransactionId);
    }

    [Fact]
    public void AProductWithoutAPriceIsListedButNotSold()
    {
        var store = Launch();
        // The price file names only gold, so silver gets price 0 and an empty text.
        store.Register([new("gold", default), new("silver", default)], () => { }, (_, _) => { });
        Purchase(store, "silver");

        Assert.Equal([new("gold", 0.99m, "$0.99"), new("silver", 0, "", IsAvailable: false)], store.Products);
        Assert.Equal([PurchaseFailure.ProductUnavailable], _failures);
    }

    void IStoreListener.OnInitialized()
    {
    }

    void IStoreListener.OnInitializeFailed(StoreStartFailure reason, string? message) => Assert.Fail(message ?? "");

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailure reason) => _failures.Add(reason);

    PaymentAnswer IStoreListener.ProcessPurchase(Payment payment)
    {
        _payments.Add(payment);
        return _answer;
    }

    private TestStore Launch()
    {
        _rig.WriteAsset("store/prices.json", """[{ "Identifier": "gold", "Price": 0.99, "PriceText": "$0.99" }]""");
        var store = (TestStore)_rig.Launch().Store;
        store.ShowSheet = ClickBuyTwice;
        store.Start([new("gold", ProductType.Consumable)], this);
        // Payments left open by an earlier launch arrive in this frame, before the store is
        // returned.
        _rig.Frame();
        return store;
    }

    /// <summary>
    /// The second click must have no effect; otherwise the exact lists in the tests would hold an
    /// extra payment or failure.
    /// </summary>
    private static void ClickBuyTwice(Checkout checkout)
    {
        checkout.Buy();
        checkout.Buy();
    }

    private void Purchase(TestStore store, string productId)
    {
        store.Purchase(productId);
        _rig.Frame();
        _rig.Frame();
    }
}
