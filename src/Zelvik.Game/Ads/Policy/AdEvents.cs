/*
 * Keeps the signals that announce how interstitial and rewarded adverts fare, plus a switch that
 * InterstitialFlow reads on a close to choose between the pending signal and the closed one.
 */
namespace Zelvik.Game.Ads.Policy;

/// <summary>The run-long state behind the static members of <see cref="AdsController"/>.</summary>
internal sealed class AdEvents
{
    public Signal InterstitialOpened { get; } = new();

    public Signal<bool> InterstitialClosed { get; } = new();

    public Signal<string> InterstitialFailedToLoad { get; } = new();

    public Signal<string> InterstitialFailedToShow { get; } = new();

    public Signal InterstitialClosePending { get; } = new();

    public Signal<bool> RewardedResult { get; } = new();

    public bool UseInterstitialAdReward { get; set; }
}
