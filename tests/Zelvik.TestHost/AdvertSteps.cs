using Zelvik.Game.Ads;
using Zelvik.Services;
using Zelvik.Services.Adverts;

namespace Zelvik.TestHost;

/// <summary>Starting, watching and skipping the sample adverts.</summary>
public static class AdvertSteps
{
    /// <summary>The stand-in, on which loads and showings can be made to fail.</summary>
    public static LocalAdverts Adverts(this TestGame game) => (LocalAdverts)game.App.Require<GameServices>().Adverts;

    /// <summary>Sets the adverts up, as the start-up screen does, and lets one of each kind load.</summary>
    public static TestGame StartAdverts(this TestGame game)
    {
        game.Find<AdsController>().Init();
        return game.Wait(8.5f);
    }

    public static TestGame WaitForAdvert(this TestGame game) =>
        game.WaitUntil(() => game.Adverts().Showing is not null, what: "an advert");

    /// <summary>Sits through the rewarded advert that has been asked for, and closes it.</summary>
    public static TestGame WatchAdvert(this TestGame game) => game.WaitForAdvert().Tap("Claim reward").Step(2);

    /// <summary>Closes the rewarded advert that has been asked for too early, and waits for the refusal.</summary>
    public static TestGame SkipAdvert(this TestGame game) => game.WaitForAdvert().Tap("Skip, no reward").Wait(1.2f);

    /// <summary>Closes an interstitial or app-open advert.</summary>
    public static TestGame CloseAdvert(this TestGame game) => game.WaitForAdvert().Tap("Back to the game").Step(2);

    /// <summary>Closes an interstitial and the bundle's progress panel that follows it.</summary>
    public static TestGame PassInterstitial(this TestGame game) => game.CloseAdvert().Tap("Bundle button");
}
