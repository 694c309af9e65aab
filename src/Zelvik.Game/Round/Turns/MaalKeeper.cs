using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table;
using Zelvik.Game.Table.Text;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Turns;

/// <summary>The maal on the table: who chooses it, who has seen it, and the tint that marks its cards for the user.</summary>
public sealed class MaalKeeper(TableScene table)
{
    private const float ReadySeconds = 0.5f;
    private const float OpeningReadySeconds = 1;

    private Lifetime? _waitForDialog;

    private GameManagerZelvik Game => table.Game;

    /// <summary>A player who shows before the first draw sees the maal at once; any other sees it after throwing.</summary>
    public void ProceedToSeeMaal(PlayerZelvik player)
    {
        if (player.InitialState && !player.Picked)
        {
            SeeMaal(player);
            GetReadyToDeclareGameWithDelay(player, OpeningReadySeconds);
        }
        else
        {
            player.AboutToSeeMaal = true;
        }
    }

    /// <summary>Lets a player who has just thrown see the maal, if it was promised, and tells whether it was.</summary>
    public bool SeeMaalIfDue(PlayerZelvik player)
    {
        if (!player.AboutToSeeMaal)
        {
            return false;
        }

        player.AboutToSeeMaal = false;
        SeeMaal(player);
        GetReadyToDeclareGameWithDelay(player, ReadySeconds);
        return true;
    }

    /// <summary>The user sees the maal in a dialog, and the round waits until it is closed.</summary>
    public void SeeMaal(PlayerZelvik player, bool reSelectMaal = false)
    {
        if (reSelectMaal || !Game.MaalSelected)
        {
            SelectMaal(player);
        }

        ReportsLog.CrashLog($"See_Maal, User: {player.IsUser}");
        if (!player.IsUser)
        {
            FinishSeeingMaal(player);
            return;
        }

        ShowMaalToUser();
        GetReadyToDeclareGameWithDelay(player, ReadySeconds);
        ShowMaalInfoDialog();
    }

    /// <summary>Returns the maal to the deck, so that <see cref="SeeMaal"/> can choose another.</summary>
    public void PutBackMaalCard()
    {
        MaalFunctionsZelvik.PutBackMaalCard(Game.ShuffledDeck, Game.MaalCard!, table.User, App.Current.Random);
        table.Piles.StackDeck();
    }

    /// <summary>Makes a card that has left the deck the maal, lays it face down, and classifies all cards.</summary>
    public void UpdateMaalCardForGame(CardZelvik maalCard)
    {
        Game.MaalCard = maalCard;
        SetMaalTypeForAllCards();
        SeparateMaalCard(table.ViewOf(maalCard));
    }

    /// <summary>Turns the maal up, tints its cards wherever the user can see them, and shows the user's maal points.</summary>
    public void ShowMaalToUser()
    {
        table.ViewOf(Game.MaalCard!).SetFace(true);
        SetMaalJokerIndication();
        table.Ui.ShowMaalDisplay();
        UpdateMaalVariables(table.User);
    }

    public void SetMaalJokerIndicationOnFlip(CardZelvik card) => table.ViewOf(card).IsMarked = table.User.SeenMaal && card.IsMaal;

    public void UpdateMaalVariables(PlayerZelvik player)
    {
        if (!Game.MaalSelected)
        {
            return;
        }

        PlayerFunctions.UpdateMaalVariables(player);
        if (player.IsUser)
        {
            table.Ui.ShowTotalMaal(player.TotalMaal);
        }
    }

    private static void SeparateMaalCard(CardView view)
    {
        view.SetFaceInstantly(false);
        view.PlaceAt(TableGeometry.Maal, TableGeometry.DeckCardScale, TableOrder.Maal);
        view.Rotation = TableGeometry.MaalRotation;
    }

    private void SetMaalTypeForAllCards() =>
        MaalFunctionsZelvik.SetMaalTypeForCardList(table.Shoe.ReferenceDeck, Game.MaalCard, ConstantsZelvik.AlterEnabled == 1);

    private void SetMaalJokerIndication() =>
        ShowMaalIndicationOnCardList([.. table.User.CardList, .. table.User.DisplayedCardList, .. Game.AllThrownCards]);

    private void ShowMaalIndicationOnCardList(List<CardZelvik> cardList) => cardList.ForEach(ShowMaalIndicationOnCard);

    private void ShowMaalIndicationOnCard(CardZelvik card) => table.ViewOf(card).IsMarked = card.IsMaal;

    private void ShowMaalInfoDialog()
    {
        _waitForDialog?.Stop();
        _waitForDialog = table.Ui.OnMaalInfoDisplayed.Subscribe(table, ContinueWhenClosed);
        table.Ui.MaalInfoRequested.Raise();
    }

    private void GetReadyToDeclareGameWithDelay(PlayerZelvik player, float delay) =>
        table.After(delay, player.GetReadyToDeclareGame);

    private void SelectMaal(PlayerZelvik chooser)
    {
        // One card becomes the maal, and another must be left to draw.
        if (Game.ShuffledDeck.Count(card => !card.IsStarJoker) < 2)
        {
            table.Piles.ShuffleThrownCardsIntoDeck();
        }

        CardFace? wanted = TolvaneConstants.IsTutorial ? TolvaneConstants.Tut_MaalCard : null;
        var choice = MaalFunctionsZelvik.SelectMaal(Game.ShuffledDeck, chooser, App.Current.Random, wanted);
        chooser.SelectedMaal = true;
        foreach (var star in choice.StarsReceived)
        {
            LogSelection();
            GiveStar(star, chooser);
        }

        LogSelection();
        UpdateMaalCardForGame(choice.MaalCard);
        table.Piles.StackDeck();
        if (!chooser.IsUser)
        {
            TutorialActions.Running?.ActionBotSelectedMaalAlready.Raise();
        }
    }

    private void LogSelection()
    {
        if (!Game.MaalSelected)
        {
            table.Log.CreateLog("Selected Maal<br>");
        }
    }

    private void GiveStar(CardZelvik star, PlayerZelvik chooser)
    {
        var head = RichTextUtility.GetJokerHeadWithStar();
        table.ViewOf(star).PutAway();
        table.SeatOf(chooser).PLog.DisplayLog(head);
        table.Log.CreateLog($"Selected {head}\nReceived{head}\nSelecting new maal\n");
    }

    private void ContinueWhenClosed(bool shown)
    {
        if (shown)
        {
            return;
        }

        _waitForDialog!.Stop();

        // A frame later, because a dialog also reports its closing while the scene is being taken down.
        table.NextFrame(() =>
        {
            if (Game.GameFinished)
            {
                return;
            }

            FinishSeeingMaal(table.User);
            if (!table.User.InitialState)
            {
                table.Turns.ChangeTurn();
            }
        });
    }

    private void FinishSeeingMaal(PlayerZelvik player)
    {
        if (!player.SeenMaal)
        {
            table.Log.CreateLog("Saw Maal<br>");
        }

        player.SeenMaal = true;
        table.Grouping.ArrangeCardsForGame(player);
        UpdateMaalVariables(player);
    }
}
