/*
 * Keeps the open payments as one JSON list in the preferences, reading it afresh on each use and
 * writing it whole on each change.
 */
using Zelvik.Engine.Storage;

namespace Zelvik.Services.Purchasing;

/// <summary>The test store's payments that the game has not yet called complete. They outlive the run.</summary>
internal sealed class OpenPayments(Preferences prefs, Func<DateTime> utcNow)
{
    private const string PaymentsKey = "test_store_open_payments";
    private const string CountKey = "test_store_payment_count";

    public IReadOnlyList<Payment> All => Json.TryRead<Payment?[]>(prefs.GetString(PaymentsKey), out var payments)
        ? [.. payments.OfType<Payment>().Where(payment => payment is { TransactionId: not null, ProductId: not null })]
        : [];

    public Payment Open(string productId)
    {
        // The stored count keeps IDs apart even within one second: with 4 stored, the next ends in
        // -5.
        var number = prefs.GetInt(CountKey) + 1;
        var payment = new Payment(FormattableString.Invariant($"{utcNow():yyyyMMddHHmmss}-{number}"), productId);
        prefs.SetInt(CountKey, number);
        Save(All.Append(payment));
        return payment;
    }

    /// <summary>
    /// Records compare by value, so a payment read back from JSON matches the one passed in.
    /// </summary>
    public void Close(Payment payment) => Save(All.Where(open => open != payment));

    private void Save(IEnumerable<Payment> payments) => prefs.SetString(PaymentsKey, Json.Write(payments.ToArray()));
}
