namespace Zelvik.Services.Purchasing;

/// <summary>The test store's question to the player. Only the first answer counts.</summary>
public sealed class Checkout(StoreProduct product, Action<bool> answered)
{
    private bool _isAnswered;

    public StoreProduct Product { get; } = product;

    public void Buy() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool buy)
    {
        if (!_isAnswered)
        {
            _isAnswered = true;
            answered(buy);
        }
    }
}
