/*
 * Answers, for a given game action, whether an interstitial may show and on which network.
 * InterstitialFor asks AdsController for the rule that belongs to the action and takes the
 * network's name from the same controller's ad rule.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Rating;

namespace Zelvik.Game.Shell.Transitions;

/// <summary>Leaving, restarting or ending a game may bring an interstitial, each under its own rule.</summary>
internal sealed class TransitionPolicy : ITransitionPolicy
{
    public bool IsRatePanelDue => RateGameScript.CanShowRatePanel();

    public (bool IsAllowed, string? Network)? InterstitialFor(GameActionsEnum gameAction)
    {
        var ads = AdsController.GetInstance();
        var networks = ads?.GetAdRule().adNetworks;
        // Null means that the action has no advert rule at all, while false in the pair means that
        // its rule says no for now. Without an AdsController the three known actions give false
        // and a null network.
        return gameAction switch
        {
            GameActionsEnum.game_exit => (ads?.CanShowAdsAtGameDiscard() ?? false, networks?.exit),
            GameActionsEnum.new_game => (ads?.CanShowAdsAtNewGame() ?? false, networks?.restart),
            GameActionsEnum.end_game => (ads?.CanShowAdsAtGameEnd() ?? false, networks?.end),
            _ => null,
        };
    }

    /// <summary>
    /// Does nothing when there is no AdsController.
    /// </summary>
    public void PreloadInterstitial() => AdsController.GetInstance()?.LoadInterstitialAdsIfNotLoaded();
}
