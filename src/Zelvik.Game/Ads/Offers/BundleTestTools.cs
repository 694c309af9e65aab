/*
 * Gives testers keys and a button that reach the advert bundles without waiting for the game's own
 * triggers. IntAdRewardProgress.Build adds both in test mode only. OnUpdate picks at most one
 * action per frame; the resets and the app-open offer go through IntAdRewardProgress, while the
 * interstitial is asked of AdsController directly.
 */
using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Ads.Offers;

/// <summary>
/// The testers' keys: I shows an interstitial and A the app-open offer; with Shift each draws a new set of bundles instead.
/// Shift and G log a sample set.
/// </summary>
internal sealed class BundleTestTools(IntAdRewardProgress progress) : Component
{
    public static Node ResetButton() => Buttons.Danger("Reset bundles", () =>
    {
        IntAdRewardProgress.ResetDataIntAdRewards();
        IntAdRewardProgress.ResetDataAppOpenRewards();
    }).Compact().At(Anchors.BottomRight, -Space.M, -Space.M);

    protected override void OnUpdate()
    {
        var input = App.Input;
        // While something has the focus, the letters may be meant for it.
        if (input.Focused is not null)
        {
            return;
        }

        Action? action = input.KeyHeld(Key.Shift) switch
        {
            true when input.KeyPressed(Key.I) => IntAdRewardProgress.ResetDataIntAdRewards,
            true when input.KeyPressed(Key.A) => IntAdRewardProgress.ResetDataAppOpenRewards,
            true when input.KeyPressed(Key.G) => LogSampleSet,
            false when input.KeyPressed(Key.I) => ShowInterstitial,
            false when input.KeyPressed(Key.A) => progress.ShowAppOpenAd,
            _ => null,
        };
        action?.Invoke();
    }

    private static void ShowInterstitial() =>
        AdsController.GetInstance()?.ShowInterstitialAds(TolvaneConstants.AdNetworkToShowInTransition);

    private static void LogSampleSet()
    {
        // Five one-view bundles of 2, 12, 22, 32 and 42 coins; the last also gets 4 gems.
        var bundles = Enumerable.Range(0, 5).Select(index => new RewardBundle
        {
            AdViewsToUnlock = 1,
            RewardEveryTime = true,
            RewardList = [new() { identifier = nameof(ECurrency.coin), value = 2 + (10 * index) }],
        }).ToList();
        bundles[^1].RewardList.Add(new() { identifier = nameof(ECurrency.gem), value = 4 });
        PrintLog.Log(Json.Write(new RewardBundleSet { RewardBundleList = bundles }));
    }
}
