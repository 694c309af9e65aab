namespace Zelvik.Game.Shopping.Purchases;

/// <summary>The latest payments whose rewards were granted, so that one delivered again is not granted again.</summary>
internal static class GrantedPayments
{
    private const string Key = "key_shop_granted_payments";
    private const int Limit = 100;

    /// <summary>Notes the payment. False when it was noted before.</summary>
    public static bool Add(string transactionId)
    {
        var granted = JsonHelper.TryFromJson<string>(App.Current.Prefs.GetString(Key), out var stored) ? stored : [];
        if (granted.Contains(transactionId))
        {
            return false;
        }

        App.Current.Prefs.SetString(Key, JsonHelper.ToJsonForNonClassArray(granted.Append(transactionId).TakeLast(Limit)));
        return true;
    }
}
