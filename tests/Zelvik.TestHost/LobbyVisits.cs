using System.Numerics;
using Zelvik.Engine;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Cities.Scrolling;
using Zelvik.Game.Shell.Transitions;

namespace Zelvik.TestHost;

/// <summary>Starting in the lobby and finding the way from there.</summary>
public static class LobbyVisits
{
    extension(TestGame)
    {
        /// <summary>
        /// A returning player in the lobby, with no welcome, level-up or reward pop-up due. The setup's own preparation runs
        /// last, so it can change any of that.
        /// </summary>
        public static TestGame InLobby(long coins = 5000, long gems = 0, int level = 1, TestSetup? setup = null) =>
            new((setup ?? new TestSetup()) with
            {
                Scene = TolvaneConstants.SceneNames.MAIN_SCENE,
                Prepare = (app => MakeReturningPlayer(app, coins, gems, level)) + setup?.Prepare,
            });
    }

    /// <summary>Waits until the scene is open and the curtain has lifted.</summary>
    public static TestGame ArriveIn(this TestGame game, string scene) =>
        game.WaitForScene(scene).WaitUntil(() => !SceneChanger.GetInstance()!.BlocksInput, what: "the curtain to lift");

    public static TestGame ArriveInLobby(this TestGame game) => game.ArriveIn(TolvaneConstants.SceneNames.MAIN_SCENE);

    public static ScrollSnapRect CityList(this TestGame game) => game.Visible().OfType<ScrollSnapRect>().First();

    /// <summary>The city in the middle, once the list has come to rest.</summary>
    public static BetPlaceDetails CentredCity(this TestGame game)
    {
        var list = game.Step(2).CityList();
        game.WaitUntil(() => !list.IsGliding, what: "the cities to come to rest");
        return list.Items[list.GetNearestItem()].Get<BetPlaceDetails>()!;
    }

    /// <summary>Turns the mouse wheel until the city with so many coins per point is in the middle.</summary>
    public static TestGame ScrollToCity(this TestGame game, long stake)
    {
        var from = game.Wait(0.2f).CentredCity().Node;
        var to = game.Find<GameEntryCityHandler>().Cities.First(city => city.PerPoint == stake).Node;
        return game.Wheel(from.CanvasPosition, to.SiblingIndex - from.SiblingIndex).MoveTo(-Vector2.One)
            .WaitUntil(() => game.CentredCity().PerPoint == stake, 1, $"the city of {stake} a point");
    }

    public static TestGame TapCity(this TestGame game, long stake) => game.ScrollToCity(stake).Tap(game.CentredCity().Node);

    /// <summary>Goes to the table, where the options panel waits.</summary>
    public static TestGame EnterCity(this TestGame game, long stake) =>
        game.TapCity(stake).ArriveIn(TolvaneConstants.SceneNames.GAME_SCENE);

    private static void MakeReturningPlayer(App app, long coins, long gems, int level)
    {
        app.Prefs.SetInt("Key_first_time_login", 0);
        app.Prefs.SetString("REMOTE_CACHE" + "reward_popup_priority", """{"priority_array":[]}""");
        PrivacyPolicy.AcceptPrivacyPolicy(justUpdateAcceptValue: true);
        Currency.SetCurrencyValue(ECurrency.coin, coins);
        Currency.SetCurrencyValue(ECurrency.gem, gems);
        Profile.SetPlayerStats(EPlayerStats.xp, level > 1 ? Profile.GetXPForLevel()[level - 2] : 0);
        TolvaneConstants.LastLevel = level;
        TolvaneConstants.LevelUpRewardsCompensated = true;
    }
}
