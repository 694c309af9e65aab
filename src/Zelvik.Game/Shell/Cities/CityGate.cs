/*
 * Decides what happens when a city card is tapped. ItemClicked goes through its checks in order: a
 * card off centre is only brought to the middle, then the level is judged, then the balance, and a
 * city that passes is entered. Each refusal shows a panel with an action that glides the list to a
 * city the player has reached. The choice reaches the game scene through static settings, which
 * EnterNewGame fills before it loads that scene.
 */
using System.Globalization;
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Cities.Scrolling;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Cities;

/// <summary>What a tap on a city does: centres it, refuses for the level or the coins, or goes to the table.</summary>
internal sealed class CityGate(ScrollListHelper list)
{
    private const float LevelsPerSpeedStep = 6;

    public void ItemClicked(BetPlaceDetails city)
    {
        // Stored even if the tap is then refused. GameEntryCityHandler reads it when it picks the
        // card to start on.
        LastCityIndex = city.Node.SiblingIndex;
        // NeedsScrollToCenter also starts the scroll. The short circuit then keeps the level panel
        // away, so a card at the side needs a second tap once it is centred.
        if (list.NeedsScrollToCenter(city.Node) || BelowLevel(city.Level))
        {
            return;
        }

        GameRate = Math.Max(city.EntryFee, 0);
        // A fee below 1 skips the balance check, so such a city can be entered with any balance.
        if (city.EntryFee < 1 || !LowInCurrency(city))
        {
            EnterNewGame(city);
        }
    }

    private static void EnterNewGame(BetPlaceDetails city)
    {
        ConstantsZelvik.BetAmount = city.PerPoint;
        ConstantsZelvik.MinRequiredCoins = city.EntryFee;
        DeleteTheLastGame();
        ConstantsZelvik.GemsPerGame = city.GemsPerGame;
        LastXp = Profile.GetPlayerTotalStats(EPlayerStats.xp);
        ConstantsZelvik.IsNewSession = true;
        TolvaneUtil.LoadGameScene(GameActionsEnum.none);
        ReportsLog.AnalyticsLog(CITY_ENTERED, "mode", ConstantsZelvik.GameMode);
        ReportsLog.AnalyticsLog(CITY_ENTERED, "bet", city.PerPoint);
    }

    private static void DeleteTheLastGame() => App.Current.Prefs.SetString(TolvaneConstants.Key.KEY_GAME_SAVED_DATA, "");

    private bool BelowLevel(long gameLevel)
    {
        var levelsShort = gameLevel - Profile.GetPlayerTotalStats(EPlayerStats.level);
        if (levelsShort <= 0)
        {
            return false;
        }

        MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new InformativePanelMessage
        {
            title = string.Create(CultureInfo.InvariantCulture, $"Unlock at Level {gameLevel}"),
            message = string.Create(CultureInfo.InvariantCulture, $"Play more games to reach level {gameLevel}"),
            DontShowNeutralBtn = false,
            canCloseWithOverlayPanel = true,
            neutralAction = ScrollToUnlockedCity,
        });
        return true;

        // The divisor is a float, so the fraction is kept: 15 levels short gives a speed of 2.5, 3
        // short is raised to 1, and 36 or more gives 6.
        void ScrollToUnlockedCity() => list.JumpToUnlockedIndex(Math.Clamp(levelsShort / LevelsPerSpeedStep, 1, 6));
    }

    /// <summary>
    /// True means refused, with the advert offer requested. A balance exactly equal to the fee is
    /// enough.
    /// </summary>
    private bool LowInCurrency(BetPlaceDetails city)
    {
        var (coins, index) = (Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: true), city.Node.SiblingIndex);
        if (coins >= city.EntryFee)
        {
            return false;
        }

        PrintLog.Log("Low currency");
        var ads = AdsController.GetInstance()!;
        ads.CurrencyType = ECurrency.coin;
        MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new AdConfirmativePanelMessage
        {
            title = "Low Currency",
            message = $"Watch ad to get {NumberFormatter.FormatNumberToMillion(ads.GetAdRule().rewardAdGivecoins, 9999)} coins.",
            image = Images.GetImage(CurrencyNames.GetCurrencyImageName(city.EntryFee - coins, ECurrency.coin)),
            canCloseWithOverlayPanel = true,
            AnalyticsLogMsg = FROM_CITY,
            closeButtonAction = ScrollToPlayableUnlockedCity,
        });
        return true;

        // GetPlayableUnlockedIndex takes a negative amount to mean that price does not matter, so
        // the balance is raised to at least 0 to keep the price check on.
        void ScrollToPlayableUnlockedCity() => list.JumpToPlayableUnlockedIndex(index, Math.Max(coins, 0));
    }
}
