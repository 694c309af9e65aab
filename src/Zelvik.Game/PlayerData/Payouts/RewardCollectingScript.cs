using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// The way to pay a reward: on a panel, or as icons flying straight to their counter. Each call writes the reward to the owed
/// list at once, so make it in the frame that marks the source spent. In a scene without this component it is paid directly.
/// </summary>
public sealed class RewardCollectingScript : Singleton<RewardCollectingScript>
{
    private const int TestingValue = 10;

    private readonly Queue<RewardRequest> _waiting = new();
    private readonly RewardFlights _flights;
    private readonly RewardPanel _panel;
    private bool _isPresenting;

    private RewardCollectingScript(RewardFlights flights, RewardPanel panel) => (_flights, _panel) = (flights, panel);

    /// <summary>Whether a reward is on the panel, on its way from it, or waiting its turn.</summary>
    public static bool IsBusy => GetInstance() is { _isPresenting: true };

    public static Node Build(IMultiplierOffer? offer)
    {
        var (overlay, standIns) = (RewardLayout.Overlay(), RewardLayout.StandInCounters());
        var (flights, view) = (new RewardFlights(overlay, standIns), new RewardLayout(offer));
        var panel = view.Popup.Attach(new RewardPanel(view));
        return new Node("Rewards", view.Popup, standIns, overlay).Fill()
            .With(flights, new RewardCollectingScript(flights, panel));
    }

    public static void ShowPanelToCollectCurrency(long rewardAmount, ECurrency currency, RewardOptions? options = null) =>
        ShowPanelToCollectCurrency(OwedRewards.Owe(currency, rewardAmount), options);

    /// <summary>Presents a reward that was owed earlier.</summary>
    public static void ShowPanelToCollectCurrency(OwedReward reward, RewardOptions? options = null) =>
        Present(new([reward], options ?? new()));

    public static void CollectRewards(IEnumerable<RewardData> rewards, RewardOptions? options = null)
    {
        var (owed, wanted) = (OwedRewards.Owe(rewards), options ?? new());
        Present(new(owed, owed is [var only]
            ? wanted with { Image = wanted.Image ?? Images.GetImage(only.Kind) }
            : wanted with { OnCollected = null }));
    }

    public static void CollectCurrency(long amount, ECurrency currency, Node? from = null, Action? onComplete = null) =>
        CollectCurrency(OwedRewards.Owe(currency, amount), from, onComplete);

    /// <summary>Flies a reward of any kind that was owed earlier.</summary>
    public static void CollectCurrency(OwedReward reward, Node? from = null, Action? onComplete = null) =>
        Fly(reward, new() { From = from?.CanvasPosition, OnComplete = onComplete });

    public static void CollectXp(long xpValue, Node? from = null, Action? onComplete = null) =>
        CollectCurrency(OwedRewards.OweXp(xpValue), from, onComplete);

    public static void Fly(OwedReward reward, FlightOptions options)
    {
        if (reward.Amount > 0 && GetInstance() is { IsEnabled: true } script)
        {
            script._flights.Fly(reward, options);
            return;
        }
        reward.PayRest();
        options.OnComplete?.Invoke();
    }

    /// <summary>A small flight of coins, in developer mode only.</summary>
    public static void Test()
    {
        if (App.DevMode)
        {
            CollectCurrency(TestingValue, ECurrency.coin);
        }
    }

    /// <summary>The currency of exactly that name, or none.</summary>
    public static ECurrency GetCurrencyFromString(string? currencyIdentifier)
    {
        if (Enum.GetNames<ECurrency>().Contains(currencyIdentifier))
        {
            return Enum.Parse<ECurrency>(currencyIdentifier!);
        }

        if (!string.IsNullOrEmpty(currencyIdentifier))
        {
            PrintLog.Warning($"Failed to parse the currency of identifier: {currencyIdentifier}:=> there is no such currency");
        }

        return ECurrency.none;
    }

    /// <summary>Blocks input until it has been hidden as often as it was shown.</summary>
    public void ShowOverlayPanel(bool show) => _flights.ShowOverlayPanel(show);

    /// <summary>Holds a currency's counter above the panels, counting as <see cref="ShowOverlayPanel"/> does.</summary>
    public void ShowCurrencyUI(ECurrency currency, bool show)
    {
        if (currency != ECurrency.none)
        {
            _flights.ShowCounter(currency.ToString(), show);
        }
    }

    public void ShowDefaultXpUI(bool show) => _flights.ShowCounter(Rewards.Xp, show);

    protected override void OnWake()
    {
        OwedRewards.Init();
        Listen(_panel.Finished, () => this.NextFrame(PresentNext));
    }

    private static void Present(RewardRequest request)
    {
        var needsPress = !request.Options.AutoCollect && request.Rewards.Any(reward => reward.Amount > 0);
        if (!needsPress || GetInstance() is not { IsEnabled: true } script)
        {
            request.Fly(_ => request.Options.StartingPoint);
            return;
        }
        script._waiting.Enqueue(request);
        if (!script._isPresenting)
        {
            script.PresentNext();
        }
    }

    private void PresentNext()
    {
        _isPresenting = _waiting.TryDequeue(out var request);
        if (request is not null)
        {
            _panel.Present(request);
        }
    }
}
