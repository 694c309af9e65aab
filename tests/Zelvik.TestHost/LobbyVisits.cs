using Zelvik.Engine;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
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
