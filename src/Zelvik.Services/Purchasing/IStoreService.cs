namespace Zelvik.Services.Purchasing;

/// <summary>A store that sells the game's products for money. Every answer comes on a later frame.</summary>
public interface IStoreService
{
    /// <summary>The registered products, in the order of their registration.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Starts what the store stands on, and answers whether that worked.</summary>
    void StartServices(string environment, Action<bool> done);

    /// <summary>Starts the store. Once it has, the listener also gets every payment that is not yet complete.</summary>
    void Start(IEnumerable<ProductDefinition> products, IStoreListener listener);

    /// <summary>Adds products to a started store. Those that it already has are left as they are.</summary>
    void Register(IEnumerable<ProductDefinition> products, Action succeeded, Action<StoreStartFailure, string> failed);

    void Purchase(string productId);
}
