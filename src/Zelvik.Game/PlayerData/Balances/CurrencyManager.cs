/*
 * Balances live in memory in _balances, and the preferences are their stored form. The constructor
 * loads them by way of RefreshCurrenciesValues, and each later change ends in SetCurrencyValue,
 * which updates the memory, saves and then tells the listeners. Loading marks a stored value it
 * had to replace in _unsound, and the next save keeps a copy of it before overwriting. A load must
 * therefore come before the first save.
 */
using System.Globalization;

namespace Zelvik.Game.PlayerData.Balances;

/// <summary>
/// Keeps the balances in the preferences, one whole number under each currency's identifier. A stored balance that cannot be
/// read, or that lies beyond <see cref="Amounts.Limit"/>, is logged once, and a copy of it is kept before it is first written
/// over.
/// </summary>
public sealed class CurrencyManager
{
    private const string KEY_CURRENCY_DATA = "key_saved_currency_data";
    private const string KEY_OLD_CURRENCY_TRANSFERED = "old_currency_data_transfered";
    private const string KeyFirstTimeLogin = "Key_first_time_login";
    private const int StartingCoins = 5000;

    private readonly Preferences _prefs = App.Current.Prefs;
    private readonly OrderedDictionary<string, long> _balances = [];
    /// <summary>
    /// Identifiers whose stored value was replaced in memory while the preferences still hold the
    /// old one. The next save empties it.
    /// </summary>
    private readonly HashSet<string> _unsound = [];
    /// <summary>
    /// Topics already logged, so that repeated loads or payments don't fill the log.
    /// </summary>
    private readonly HashSet<string> _logged = [];

    public CurrencyManager()
    {
        // With nothing stored the default of 1 makes the player new.
        IsNewUser = _prefs.GetInt(KeyFirstTimeLogin, 1) == 1;
        RefreshCurrenciesValues();
    }

    public Signal<string, long> OnCurrencyUpdated { get; } = new();

    public Signal<bool> OnAnimateStatusChange { get; } = new();

    /// <summary>True until the first increase or decrease. A new user is shown 0 until the welcome coins are collected.</summary>
    public bool IsNewUser { get; private set; }

    public static int GetDefaultCurrency(string identifier) => identifier == nameof(ECurrency.coin) ? StartingCoins : 0;

    public long GetCurrencyValue(string identifier, bool valueToDisplay) =>
        valueToDisplay && IsNewUser ? 0 : _balances.GetValueOrDefault(identifier);

    /// <summary>
    /// Any call ends the new-user state, even one with a value of zero, and from then on the real
    /// balance is shown.
    /// </summary>
    public void IncreaseCurrency(string identifier, long value)
    {
        if (IsNewUser)
        {
            IsNewUser = false;
            _prefs.SetInt(KeyFirstTimeLogin, 0);
        }
        var balance = _balances.GetValueOrDefault(identifier);
        var sum = Amounts.Add(balance, value);
        // The two differ only when the limit cut the change short: 10 below the limit, adding 25
        // moves the balance by 10.
        if (sum - balance != value)
        {
            LogOnce($"{identifier} full", $"The {identifier} balance stops at {sum}, so it did not change by {value}.");
        }
        SetCurrencyValue(identifier, sum);
    }

    /// <summary>
    /// Negating long.MinValue would overflow, so the largest long stands in for it. The sum stops
    /// at the limit in either case.
    /// </summary>
    public void DecreaseCurrency(string identifier, long value) =>
        IncreaseCurrency(identifier, value == long.MinValue ? long.MaxValue : -value);

    /// <summary>
    /// Takes the value as given, without a range check. The listeners are told last, so one that
    /// reads the balance back finds the new value already saved.
    /// </summary>
    public void SetCurrencyValue(string identifier, long value)
    {
        _balances[identifier] = value;
        SaveCurrencyData();
        OnCurrencyUpdated.Raise(identifier, value);
    }

    public bool IsCurrentCurrencySameAsDefault() => GetCurrencyValue(nameof(ECurrency.coin), false) == StartingCoins;

    /// <summary>Reads the balances afresh and tells the listeners of each.</summary>
    public void RefreshCurrenciesValues()
    {
        LoadSavedCurrencyData();
        // Loops over a copy, because a listener may change a balance and so alter the dictionary
        // during the loop.
        foreach (var (identifier, balance) in _balances.ToList())
        {
            OnCurrencyUpdated.Raise(identifier, balance);
        }
    }

    private void LoadSavedCurrencyData()
    {
        var identifiers = StoredIdentifiers();
        TransferOldCurrencyData(identifiers);
        foreach (var identifier in identifiers)
        {
            _balances[identifier] = ReadBalance(identifier);
        }
    }

    /// <summary>
    /// Gives the stored names first, in their order, then the enum names they lack: a stored list
    /// of only "gem" yields gem, coin, none. Empty text means no list was saved and is not logged.
    /// </summary>
    private string[] StoredIdentifiers()
    {
        var text = _prefs.GetString(KEY_CURRENCY_DATA);
        if (!JsonHelper.TryFromJson<string>(text, out var stored) && text != "")
        {
            PrintLog.Warning($"Exception error: the stored list of currencies cannot be read: {text}");
        }

        // A list that has lost a name must not hide that balance, which the next payment would then overwrite.
        return [.. (stored ?? []).Where(identifier => !string.IsNullOrEmpty(identifier)).Union(Enum.GetNames<ECurrency>())];
    }

    /// <summary>
    /// Runs once, guarded by a flag, and rewrites positive 32-bit balances as 64-bit ones under the
    /// same key. Zero and negative ones stay as they are, which ReadBalance can still read.
    /// </summary>
    private void TransferOldCurrencyData(string[] identifiers)
    {
        if (_prefs.GetInt(KEY_OLD_CURRENCY_TRANSFERED) == 1)
        {
            return;
        }
        foreach (var identifier in identifiers.Where(identifier => _prefs.GetInt(identifier) > 0))
        {
            _prefs.SetLong(identifier, _prefs.GetInt(identifier));
        }
        _prefs.SetInt(KEY_OLD_CURRENCY_TRANSFERED, 1);
    }

    /// <summary>
    /// Accepts whichever number type is stored and drops the fraction of a float, so 12.7 gives 12.
    /// NaN and other types give null, which leads to the default.
    /// </summary>
    private long ReadBalance(string identifier)
    {
        var type = _prefs.TypeOf(identifier);
        var stored = type switch
        {
            PreferenceType.Long => _prefs.GetLong(identifier),
            PreferenceType.Int => _prefs.GetInt(identifier),
            PreferenceType.Float when _prefs.GetFloat(identifier) is var number && !float.IsNaN(number) => (long)number,
            _ => (long?)null,
        };
        // Judges the value afresh on each load, so a mark from an earlier load does not linger.
        _unsound.Remove(identifier);
        if (stored is not { } balance)
        {
            // A balance that was never stored takes its default silently; only one that is present
            // but unreadable is marked.
            if (type != PreferenceType.None)
            {
                Unsound(identifier, $"is not a number, so {GetDefaultCurrency(identifier)} is used");
            }
            return GetDefaultCurrency(identifier);
        }

        if (!Amounts.IsInRange(balance))
        {
            var limit = Math.Clamp(balance, -Amounts.Limit, Amounts.Limit);
            Unsound(identifier, $"lies beyond the limit, so {limit} is used");
            return limit;
        }

        if (balance < 0)
        {
            LogOnce(identifier, $"The stored {identifier} balance is {balance}, below zero. It stands, and is shown as 0.");
        }
        return balance;
    }

    /// <summary>
    /// Marks the balance for copying and logs the raw stored value, read again by its type because
    /// the caller holds only the converted one.
    /// </summary>
    private void Unsound(string identifier, string what)
    {
        _unsound.Add(identifier);
        var value = _prefs.TypeOf(identifier) switch
        {
            PreferenceType.Long => $"{_prefs.GetLong(identifier)}",
            PreferenceType.Int => $"{_prefs.GetInt(identifier)}",
            PreferenceType.Float => _prefs.GetFloat(identifier).ToString(CultureInfo.InvariantCulture),
            _ => $"\"{_prefs.GetString(identifier)}\"",
        };
        LogOnce(identifier, $"The stored {identifier} balance {value} {what}. It is kept aside when the balance changes.");
    }

    private void LogOnce(string topic, string line)
    {
        if (_logged.Add(topic))
        {
            App.Current.Log(line);
        }
    }

    /// <summary>
    /// Writes every balance, not just the changed one. An unsound gem balance is thus overwritten
    /// by a coin payment too, which is why all marked values are copied first.
    /// </summary>
    private void SaveCurrencyData()
    {
        foreach (var identifier in _unsound)
        {
            App.Current.Log($"The stored {identifier} balance that could not be used is kept as {_prefs.KeepCopy(identifier)}.");
        }
        // Once copied, the stored values are replaced by sound ones, so a later save must not copy
        // them again.
        _unsound.Clear();
        foreach (var (identifier, balance) in _balances)
        {
            _prefs.SetLong(identifier, balance);
        }
        _prefs.SetString(KEY_CURRENCY_DATA, JsonHelper.ToJsonForNonClassArray(_balances.Keys));
    }
}
