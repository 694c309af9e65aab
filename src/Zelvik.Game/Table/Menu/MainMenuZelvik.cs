using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Round;
using Zelvik.Game.Round.Saving;
using Zelvik.Game.Table.Options;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Table.Menu;

/// <summary>Opens the table's session and offers the ways out of it. Computer players keep playing behind the menu.</summary>
public sealed class MainMenuZelvik(TableScene table) : Singleton<MainMenuZelvik>
{
    // With less than this the options are asked for again, however they were to be remembered.
    private const int CurrentMinCoinRequired = ConstantsZelvik.MinBetAmount * ConstantsZelvik.MinCoinRatio4Classic;
    private const float ButtonsDelay = 0.1f;

    /// <summary>Neither has a game been started at this table, nor the menu closed.</summary>
    public bool NewSession { get; set; } = true;

    private GameManagerZelvik Game => table.Game;

    private static EGameMode Mode => (EGameMode)ConstantsZelvik.GameMode;

    private static long Coins => Currency.GetCurrencyValue(ECurrency.coin, true);

    private long Penalty => Stakes.LeavePenalty(ConstantsZelvik.BetAmount, Mode, Game.MaalSelected);

    /// <summary>Finishes a resume, once the saved round is back on the table.</summary>
    public void ContinueSavedGame()
    {
        ConstantsZelvik.BetAmount = (long)App.Prefs.GetFloat(ConstantsZelvik.KeyBetAmount, ConstantsZelvik.DefaultBetAmount);
        GameManagerZelvik.UpdateGameSpeed();
        table.Panels.ThrownCards.RestoreCards();
        table.Panels.ThrownCards.ShowToggleBtn();
        ConstantsZelvik.IsNewSession = true;
        Game.CardDistributionCompleteInvoker(true);
        table.Ui.SetBtns();
        ReportsLog.AnalyticsLog(TolvaneConstants.SAVE_GAME_LOADED);
    }

    public void ShowMainMenu()
    {
        if (!table.Touch.IsCardBeingHeld)
        {
            table.Panels.ThrownCards.Collapse();
            table.Panels.MainMenuPanel.Open();
            Game.GamePaused = true;
        }
    }

    public void HideMainMenu()
    {
        table.Panels.MainMenuPanel.Close();
        GameManagerZelvik.UpdateGameSpeed();
        Game.GamePaused = false;
    }

    public void ContinuePressed()
    {
        if (NewSession)
        {
            table.Ui.SetBtnsWithDelay(ButtonsDelay);
        }

        HideMainMenu();
        NewSession = false;
    }

    public void MainMenuOverlayPressed()
    {
        Action close = Game.GameStarted ? ContinuePressed : HideMainMenu;
        close();
    }

    public void ConfirmExit()
    {
        var penalty = Penalty;
        Ask("Exit Game?", Warning(penalty) + "Do you really want to exit?", () => ExitGameWithPenaltyConfirmed(penalty));
    }

    public void ConfirmNewGame()
    {
        var penalty = Penalty;
        if (Coins - penalty < Stakes.NewGameMinimum(ConstantsZelvik.BetAmount, Mode))
        {
            var message = Warning(penalty) + "Not enough coins for a new game.\nDo you want to leave the game?";
            Ask("Low Currency", message, () => ExitGameWithPenaltyConfirmed(penalty));
            return;
        }

        Ask("Discard Game?", Warning(penalty) + "Do you want to start a new game?", () =>
        {
            // No asking for a rating here: the round would go on, with its penalty paid.
            TakePenalty(penalty);
            StartNewGame();
        });
    }

    public void ExitGameWithPenaltyConfirmed(long penaltyCoins)
    {
        TakePenalty(penaltyCoins);
        ReportsLog.AnalyticsLog(TolvaneConstants.GAME_DISCARDED);
        ExitGame(GameActionsEnum.game_exit);
    }

    public void ExitGame(GameActionsEnum gameAction)
    {
        (ConstantsZelvik.StartFromHomeScreen, TolvaneConstants.GameSummaryReached) = (true, true);
        AbandonRound();
        TolvaneUtil.LoadMainScene(gameAction);
    }

    public void NewGamePressed()
    {
        if (RateGameScript.ShowRatePanel && !RateGameScript.OnceRatedInThisSession)
        {
            Node.Add(RateLayout.Build()).Open();
            RateGameScript.RecordShowing();
            return;
        }

        StartNewGame();
    }

    protected override void OnStart()
    {
        // A developer may open the table directly, with no city chosen.
        if (ConstantsZelvik.IsNewSession || (App.DevMode && !ConstantsZelvik.IsLastGameSaved()))
        {
            InGameActions.ResetInGameActions();
            table.Panels.Options.Begin();
        }
        else if (table.GameData.LoadGameData())
        {
            ContinueSavedGame();
        }
        else
        {
            TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        }
    }

    private static string Warning(long penalty) =>
        penalty > 0 ? $"You will lose {NumberFormatter.FormatNumberToMillion(penalty)} coins.\n" : "";

    private static void Ask(string title, string message, Action confirm) =>
        MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new ConfirmativePanelMessage
        {
            title = title,
            message = message,
            canCloseWithOverlayPanel = true,
            positiveAction = confirm,
        });

    private void StartNewGame()
    {
        (TolvaneConstants.GameSummaryReached, NewSession) = (false, false);
        ConstantsZelvik.StartFromHomeScreen |= ConstantsZelvik.GemsPerGame > 0 || Coins < CurrentMinCoinRequired;
        AbandonRound();
        TolvaneUtil.LoadGameScene(GameActionsEnum.new_game);
        ReportsLog.AnalyticsLog(TolvaneConstants.NEW_GAME_STARTED);
    }

    // A computer player may have declared behind the dialog, and then the round has been paid for already.
    private void TakePenalty(long penalty) => Currency.DecreaseCurrency(ECurrency.coin, Game.GameFinished ? 0 : penalty);

    // A finished round takes no further turn, so it is neither saved nor scored again while the scene changes.
    private void AbandonRound()
    {
        Game.GameFinished = true;
        GameDataZelvik.ClearGameStateData();
    }
}
