/*
 * Runs one tile of the bet-table list, from its lock state to entering a game. On start it hands
 * the stake, level and gem fee to BetPlaceDetails together with SelectTable as the action, and it
 * refreshes the shown values when the game mode changes. SelectTable checks the lock, the tile's
 * position, coins and then gems. Either shortage opens an advert offer, and otherwise Enter stores
 * the stake in the shared settings and loads the game scene.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Choices;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Table.Pieces;
using static Zelvik.Game.Ads.AdsController;
using static Zelvik.Game.Foundation.Settings.ConstantsZelvik;

namespace Zelvik.Game.Shell.BetTables;

/// <summary>One tile of the bet-table list. It shows its stake as a city does, but has its own rules of entry.</summary>
public sealed class GameTableComponents(GameTable table, StakeCard card, Action hideList) : Component
{
    private const float ReachInWorldUnits = 4;

    private readonly BetPlaceDetails _details = card.Attach(new BetPlaceDetails(card));

    public void SetTableName(string name) => card.Title = name.ToUpperInvariant();

    public long GetMinCoins() => _details.GetMinCoins();

    public void UpdateValues() => _details.UpdateGameModeValue();

    public void SetTableProperties()
    {
        var unlocked = Profile.GetPlayerTotalStats(EPlayerStats.level) >= table.Level;
        _details.SetData(new(table.BetPerPoint, table.Level, table.GemsPerGame), _ => SelectTable(), unlocked);
        // Holds for a table whose level has been reached since LastLevel was recorded. With a
        // table level of 5, a LastLevel of 4 and a player at level 5, the unlocking is animated
        // when the rate panel signal is raised.
        if (unlocked && TolvaneConstants.LastLevel < table.Level)
        {
            MainSceneUiManager.GetInstance()?.ActionRatePanelDisplayed.Subscribe(this, _details.UnlockWithAnimation);
        }
    }

    protected override void OnStart()
    {
        SetTableProperties();
        GameModeController.GetInstance()?.OnModeChanged.Subscribe(this, UpdateValues);
    }

    private static void ShowShortage(Art picture, string title, string text, RewardAdTypeEnum reward) =>
        App.Scenes.Current.Add(DialogComponents.OfferAdvert(picture, title, text, reward)).Sorted(Layer.Dialog).Open();

    private void SelectTable()
    {
        // Tiles away from the middle of the view do not respond: one at X = 4 can still be chosen,
        // one at 4.1 cannot.
        if (_details.IsShownLocked || Math.Abs(Node.WorldPosition.X) > ReachInWorldUnits)
        {
            return;
        }

        // A balance equal to the minimum is enough. Coins come first, so a player short of both is
        // offered coins.
        if (Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: true) < GetMinCoins())
        {
            ShowShortage(Pictures.Coin, StrNotEnoughCoins, StrNotEnoughCoinsForTable, RewardAdTypeEnum.autoCoinReward);
        }
        else if (Currency.GetCurrencyValue(ECurrency.gem, valueToDisplay: true) < table.GemsPerGame)
        {
            ShowShortage(Pictures.Gem, StrNotEnoughGems, StrNotEnoughGemsForTable, RewardAdTypeEnum.autoGemReward);
        }
        else
        {
            Enter();
        }
    }

    // The table charges the gem fee when its game begins.
    private void Enter()
    {
        (BetAmount, MinRequiredCoins, GemsPerGame) = (table.BetPerPoint, GetMinCoins(), table.GemsPerGame);
        // The stake is stored before the scene is loaded, so it is already in place for the new
        // game.
        hideList();
        ReportsLog.AnalyticsLog("game_entered", "mode", $"{_details.Mode}{table.BetPerPoint}");
        // Records the experience points held on entering.
        TolvaneConstants.LastXp = Profile.GetPlayerTotalStats(EPlayerStats.xp);
        TolvaneUtil.LoadGameScene(GameActionsEnum.none);
    }
}
