namespace Zelvik.Services.Purchasing;

/// <summary>Hears from the store, on the frame thread.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreStartFailure reason, string? message);

    /// <summary>The player has paid. The same payment may be delivered more than once.</summary>
    PaymentAnswer ProcessPurchase(Payment payment);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}
