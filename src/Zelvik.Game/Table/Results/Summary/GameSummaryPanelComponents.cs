using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Table.Menu;
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Results.Scores;

namespace Zelvik.Game.Table.Results.Summary;

/// <summary>What the summary's buttons do: look closer at a player's result, go home, or play again.</summary>
public sealed class GameSummaryPanelComponents(MainMenuZelvik mainMenu) : Component
{
    private const float SettleSeconds = 0.5f;

    public void DisplayPanel(PlayerSummary row) => Node.Add(CardViewPanel.Build(row));

    public void ShowMaalDetails(PlayerSummary row) => Node.Add(PanelPlayerMaalComponent.SetPanel(row)).Open();

    /// <summary>Closes the player's hand or maal that lies open over the summary, and tells whether there was one.</summary>
    public bool CloseNearestDetail()
    {
        switch (Node.Children.LastOrDefault(child => child.Get<CardViewPanel>() is not null || child is Popup { IsOpen: true }))
        {
            case Popup popup:
                popup.Close();
                return true;
            case { } cards:
                cards.Get<CardViewPanel>()!.HidePanel();
                return true;
            default:
                return false;
        }
    }

    public void BtnHomeClickEvent() => mainMenu.ExitGame(GameActionsEnum.end_game);

    public void BtnNewGameClickHandler()
    {
        if (Currency.GetCurrencyValue(ECurrency.coin, true) >= ConstantsZelvik.MinRequiredCoins)
        {
            mainMenu.NewGamePressed();
            return;
        }

        const string Shortage = ConstantsZelvik.StrNotEnoughCoins;
        var coins = Pictures.Named("heaps/coins-2");
        Node.Add(DialogComponents.OfferAdvert(coins, Shortage, Shortage, AdsController.RewardAdTypeEnum.autoCoinReward)).Open();
    }

    // Home and New Game appear where Continue has just been, and a double click must not skip the results.
    protected override void OnEnable()
    {
        Node.Interactable = false;
        After(SettleSeconds, () => Node.Interactable = true, Clock.Real);
    }
}
