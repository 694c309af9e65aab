/*
 * Holds the choices for the next game and carries them from the options panel to the deal. Begin
 * either starts at once or loads the stored choices and opens the popup. The steppers' methods end
 * in an update that raises Changed, on which the layout redraws. SubmitChoices may put an advert
 * in between, but each start made here passes through SubmitChoicesAndStart. Players, Stake, Alter
 * and Joker are working copies until SaveGameType stores them, while the mode has no copy and is
 * stored at each change.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Round;
using Zelvik.Rules.Scoring;
using static Zelvik.Game.Foundation.Settings.ConstantsZelvik;

namespace Zelvik.Game.Table.Options;

/// <summary>The options through which every new game starts: players, mode, stake and extra maal cards.</summary>
public sealed class NumberOfPlayersZelvik(TableScene table) : Component
{
    public const int FewestPlayers = 2;
    public const int MostPlayers = 5;

    private const int TutorialPlayers = 3;

    /// <summary>Raised whenever something that the panel shows has changed.</summary>
    public Signal Changed { get; } = new();

    public int Players { get; private set; } = DefaultNoOfPlayers;

    public EGameMode Mode => (EGameMode)GameMode;

    public long Stake { get; private set; }

    /// <summary>
    /// Setting this raises no signal. It reaches the stored settings with the next SaveGameType, at
    /// a change of mode or at the start.
    /// </summary>
    public bool Alter { get; set; }

    public bool Joker { get; set; }

    /// <summary>The next game at this table starts with the same choices, without asking.</summary>
    public bool RememberChoices { get => !StartFromHomeScreen; set => StartFromHomeScreen = !value; }

    /// <summary>
    /// A stake of 0 marks a free table, which cannot be given a stake here.
    /// </summary>
    public bool CanRaiseStake => Stake is > 0 and < MaxBetAmount;

    public bool CanLowerStake => Stake > MinBetAmount;

    /// <summary>
    /// With a fee of 3 gems a balance of 3 is enough and 2 is not. The tutorial and games without a
    /// fee ignore the balance.
    /// </summary>
    public bool CanPayFee =>
        TolvaneConstants.IsTutorial || GemsPerGame <= 0 || Currency.GetCurrencyValue(ECurrency.gem, true) >= GemsPerGame;

    public bool OffersAd { get; private set; } = true;

    /// <summary>The panel is up and is not waiting for an advert.</summary>
    public bool IsAsking => Panel.IsOpen && Panel.Interactable;

    private static Preferences Prefs => App.Prefs;

    /// <summary>
    /// The cast requires this component to be attached to a Popup, as OptionsLayout.Build does.
    /// </summary>
    private Popup Panel => (Popup)Node;

    /// <summary>Asks for the options, or starts at once when they are forced or remembered.</summary>
    public void Begin()
    {
        if (TolvaneConstants.IsTutorial)
        {
            (Alter, Joker, Players, Stake) = (true, true, TutorialPlayers, BetAmount);
            // The mode must be stored before the start, because SetTheTable saves again with
            // whatever Mode then reads from the settings.
            SaveGameType(EGameMode.murder);
            SubmitChoicesAndStart();
            return;
        }

        RetrieveGameType();
        // Remembered choices do not skip the panel when the fee cannot be paid: the user needs it
        // to earn the gems with an advert.
        if (RememberChoices && CanPayFee)
        {
            SubmitChoicesAndStart();
            return;
        }

        table.Panels.UiComponentsVisible(false);
        Panel.Open();
    }

    public void IncreasePlayer() => UpdatePlayerCount(Players + 1);

    public void DecreasePlayer() => UpdatePlayerCount(Players - 1);

    public void SlideTypeLeft() => UpdateGameMode(Mode + 1);

    public void SlideTypeRight() => UpdateGameMode(Mode - 1);

    public void IncrementBet() => UpdateBet(CanRaiseStake ? Stake + Stakes.Step : Stake);

    public void DecrementBet() => UpdateBet(CanLowerStake ? Stake - Stakes.Step : Stake);

    public void SubmitChoices()
    {
        if (RememberChoices || AdsController.GetInstance() is not { } ads || !ads.CanShowAdsAtGameStart())
        {
            SubmitChoicesAndStart();
            return;
        }

        // This also makes IsAsking false, so the Escape key does not leave for the main scene
        // while the advert is up.
        Panel.Interactable = false;
        // Both handlers share one lifetime, so that closing the advert also drops the opening
        // handler if it was never raised. They are subscribed before the advert is shown, so as
        // not to miss an early event.
        var advert = new Lifetime(this);
        AdsController.OnInterstitialAdOpened.Once(advert, InterstitialAdOpened);
        AdsController.OnInterstitialAdClosed.Once(advert, _ => InterstitialAdClosed(advert));
        ads.ShowInterstitialAds(TolvaneConstants.AdNetworkToShowInTransition);
    }

    public void SubmitChoicesWithDelay(float delay) => WhileEnabled.After(delay, SubmitChoices, Clock.Real);

    public void SetStartWithAdBtnInteractable(bool interactable)
    {
        OffersAd = interactable;
        Changed.Raise();
    }

    public void StartWithAd()
    {
        Panel.Interactable = false;
        TableAdverts.Watch(this, RewardAdWatched);
    }

    public void BtnBackClicked()
    {
        TolvaneUtil.LoadMainScene(GameActionsEnum.game_exit);
        // This turns RememberChoices off, so the next game asks for its options again.
        StartFromHomeScreen = true;
    }

    public void SetGameType() => SaveGameType(Mode);

    /// <summary>Takes the panel away.</summary>
    public void Reload() => Panel.Close();

    /// <summary>Stores the choices, seats the players and makes the shoe: all of a start but the deal.</summary>
    public void SetTheTable()
    {
        SetGameType();
        Reload();
        table.Seats.SetPlayersNumber(Players);
        table.CreateDeck();
        table.Ui.ShowModeAndStake();
        // With the session no longer new, closing the menu does not set the table's buttons again.
        table.Panels.MainMenu.NewSession = false;
        table.Panels.UiComponentsVisible(true);
        if (!TolvaneConstants.IsTutorial && GemsPerGame > 0)
        {
            // The round is first saved when its first turn begins. Paying in that frame, the user never pays for a lost round.
            table.Turns.TurnChanged.Once(this, _ => Currency.DecreaseCurrency(ECurrency.gem, GemsPerGame));
        }
    }

    private static void InterstitialAdOpened() =>
        ReportsLog.AnalyticsLog($"{TolvaneConstants.INTERSTITIAL_AD_OPENED}_FROM_{TolvaneConstants.LastGameAction}");

    private void InterstitialAdClosed(Lifetime advert)
    {
        advert.Stop();
        Panel.Interactable = true;
        SubmitChoicesAndStart();
    }

    private void RewardAdWatched(bool success)
    {
        // The panel is released whatever the outcome, so after a failed advert the user can still
        // choose or go back.
        Panel.Interactable = true;
        if (success)
        {
            TolvaneConstants.ReportAnalyticsForRewardAdSuccessFrom(TolvaneConstants.FROM_GAME_OPTIONS_PANEL);
            // The reward equals the fee, so CanPayFee holds for the submission that follows. The
            // gems are taken again when the first turn begins.
            Currency.IncreaseCurrency(ECurrency.gem, GemsPerGame);
            SubmitChoices();
        }
    }

    /// <summary>
    /// Without the gems for the fee nothing happens, and an open panel stays open.
    /// </summary>
    private void SubmitChoicesAndStart()
    {
        if (CanPayFee)
        {
            SetTheTable();
            table.Dealer.DistributeCardsAmongPlayers();
        }
    }

    private void RetrieveGameType()
    {
        AlterEnabled = Prefs.GetInt(KeyAlterEnabled, DefaultAlterEnabledValue);
        JokerEnabled = Prefs.GetInt(KeyJokerEnabled, DefaultJokerEnabledValue);
        (Alter, Joker) = (AlterEnabled == 1, JokerEnabled == 1);
        UpdatePlayerCount(Prefs.GetInt(KeyNoOfPlayers, DefaultNoOfPlayers));
        // A stored stake is lowered to what the balance covers: with 237 coins, 50 becomes 20 (237
        // / 10 = 23, rounded down to a multiple of 5), unless MinBetAmount is higher.
        UpdateBet(Stakes.Affordable(BetAmount, Currency.GetCurrencyValue(ECurrency.coin, true)));
        (NoOfPlayers, BetAmount) = (Players, Stake);
    }

    private void SaveGameType(EGameMode mode)
    {
        (AlterEnabled, JokerEnabled, NoOfPlayers, BetAmount) = (Alter ? 1 : 0, Joker ? 1 : 0, Players, Stake);
        Prefs.SetInt(KeyGameMode, (int)mode);
        Prefs.SetInt(KeyAlterEnabled, AlterEnabled);
        Prefs.SetInt(KeyJokerEnabled, JokerEnabled);
        Prefs.SetInt(KeyNoOfPlayers, Players);
        Prefs.SetFloat(KeyBetAmount, Stake);
        GameMode = (int)mode;
        Changed.Raise();
    }

    /// <summary>
    /// A step beyond the defined modes saves the present mode again instead of wrapping round.
    /// </summary>
    private void UpdateGameMode(EGameMode mode) => SaveGameType(Enum.IsDefined(mode) ? mode : Mode);

    private void UpdatePlayerCount(int players)
    {
        // A stored count outside the range is corrected here too: 7 becomes 5.
        Players = Math.Clamp(players, FewestPlayers, MostPlayers);
        Changed.Raise();
    }

    private void UpdateBet(long stake)
    {
        Stake = stake;
        Changed.Raise();
    }
}
