namespace Zelvik.Game.Foundation.Scenes;

/// <summary>What a change of scene asks of the adverts and the lobby.</summary>
public interface ITransitionPolicy
{
    /// <summary>The lobby is about to ask for a rating, and no advert should come before that.</summary>
    bool IsRatePanelDue { get; }

    /// <summary>The advert rules' verdict and the network they name. Null for an action that never brings an advert.</summary>
    (bool IsAllowed, string? Network)? InterstitialFor(GameActionsEnum gameAction);

    void PreloadInterstitial();
}
