/*
 * Takes a round from its declaration to the summary panel. A bot's declaration goes through
 * DeclareGame, a user's through the declare button and ShowGameDeclarationUser, and both meet in
 * PrepareGameSummary, which ends the game, scores it and opens the declaration panel. The continue
 * button then closes that panel and opens the summary. Score and _settlement are filled in the
 * first stage and used in the second, so the summary cannot come first.
 */
using System.Globalization;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Game.Round.Saving;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Results.Declaration;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Game.Table.Statistics;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results;

/// <summary>From a declaration to the summary. The round is booked at once; the panels only tell the user.</summary>
public sealed class EndOfRound : Component
{
    private readonly TableScene _table;
    private Settlement? _settlement;

    public EndOfRound(TableScene table)
    {
        _table = table;
        BtnContinueFromDeclaration = Buttons.Primary("Continue", ShowGameSummaryPanel);
    }

    public PillButton BtnContinueFromDeclaration { get; }

    /// <summary>Null until someone has declared.</summary>
    public RoundScore? Score { get; private set; }

    public Popup? GameDeclarationPanel { get; private set; }

    public Popup? GameSummaryPanel { get; private set; }

    /// <summary>Raised in the frame of the declaration, once the round has been booked and its panel is up.</summary>
    public Signal ActionGameDeclared { get; } = new();

    public Signal SummaryShown { get; } = new();

    private GameManagerZelvik Game => _table.Game;

    /// <summary>A computer player with a complete hand declares. The user is offered the button instead.</summary>
    public void DeclareGame(PlayerZelvik player)
    {
        // PrepareGameSummary sets GameFinished, so a request that arrives after a declaration ends
        // here.
        if (!player.ReadyToDeclareGame || Game.GameFinished)
        {
            return;
        }

        if (!player.IsUser)
        {
            PrepareGameSummary(player);
            ReportsLog.CrashLog("Declared by Bot");
        }
        else if (player.Picked)
        {
            // A user with a complete hand gets the button only once a card has been picked.
            _table.Ui.SetDeclareBtnInteractable(true, auto: true);
        }
    }

    public void ShowGameDeclarationUser()
    {
        PrepareGameSummary(_table.User);
        UserDataManager.IncrementDeclared(_table.User.Displayed7Twins);
        // Read after PrepareGameSummary, so that games_won is taken once any booking has run.
        ReportsLog.AnalyticsLog("game_declared", "game_won", Profile.GetPlayerTotalStats(EPlayerStats.games_won));
        AchievementDataHandler.GetInstance()?.EnqueueAchievementNotification("You declared a game");
        TutorialActions.Running?.ActionDeclarePanelShown.Raise();
    }

    protected override void OnWake()
    {
        Listen(_table.Ui.DeclareRequested, DeclareGame);
        Listen(_table.Ui.BtnDeclare.Clicked, BtnDeclareClicked);
    }

    private void BtnDeclareClicked()
    {
        if (!_table.Ui.TakesPresses)
        {
            return;
        }

        // Kept before the button is switched off, so that both uses below go by the same answer.
        var byHand = _table.Ui.IsManualDeclare;
        _table.Ui.SetDeclareBtnInteractable(false, auto: !byHand);
        if (byHand)
        {
            PrintLog.Log("MANUAL DECLARE");
            _table.Panels.ManualDeclare.Open();
            return;
        }

        ShowGameDeclarationUser();
    }

    private void PrepareGameSummary(PlayerZelvik winner)
    {
        // Must come before the scoring, because the game log and the itemised results read
        // IsWinner to tell who declared.
        winner.IsWinner = true;
        EmojiController.GetInstance()?.SetEmojiCanPlayStatus(false);
        _table.Touch.HandleTouchEnd();
        (Game.GameFinished, Game.IsPlayersTurn) = (true, false);
        // GameLogs copies the end time while the results are generated, so it is set first, in a
        // format that does not depend on the user's culture.
        Game.GameEndTime = App.Now.ToString(CultureInfo.InvariantCulture);
        GameDataZelvik.ClearGameStateData();
        (Score, _settlement) = GameSummaryUtility.GeneratePlayerResults(_table);
        ShowGameDeclaration(winner);
    }

    private void ShowGameDeclaration(PlayerZelvik winner)
    {
        GameDeclarationPanel = GameDeclarationUtility.PrepareGameDeclarationPanel(_table, winner, BtnContinueFromDeclaration);
        GameDeclarationUtility.ShowGameDeclaration(_table, Node.Add(GameDeclarationPanel));
        TableSounds.Play(winner.IsUser ? SoundToPlayEnum.SequenceDisplayUser : SoundToPlayEnum.SequenceDisplayBot);
        ActionGameDeclared.Raise();
    }

    private void ShowGameSummaryPanel()
    {
        HideGameDeclaration();
        GameSummaryPanel = Node.Add(GameSummaryUtility.PrepareGameSummaryPanel(_table, Score!));
        GameSummaryPanel.Open();
        Game.GameSummaryDisplayed = true;
        // The settlement is null when UserDataManager does not allow stats for the round, and then
        // nothing is handed over.
        _settlement?.HandOver();
        SummaryShown.Raise();
        TutorialActions.Running?.ActionGameSummaryReached.Raise();
    }

    private void HideGameDeclaration() => GameDeclarationPanel!.Panel.CloseIt();
}
