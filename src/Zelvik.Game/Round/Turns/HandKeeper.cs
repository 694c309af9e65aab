/*
 * Reassesses a hand after a deal, a draw, a throw or a look at the maal. HandGrouping and
 * GameCheckZelvik do the sorting and testing, and the code here decides what follows from their
 * answers. For the user that means updating captions and buttons, while a computer player past its
 * opening state shows its melds at once. A completed hand of either kind is reported through
 * DeclareRequested.
 */
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Players;
using Zelvik.Rules.Winning;

namespace Zelvik.Game.Round.Turns;

/// <summary>Regroups a hand that has changed, and acts on what it finds: captions, melds to show, a declaration.</summary>
public sealed class HandKeeper(TableScene table)
{
    /// <summary>The first grouping of a dealt hand.</summary>
    public void ManagePlayersGroup(PlayerZelvik player)
    {
        CheckForSequencesInHand(player);
        HandGrouping.CheckForTrialsInHand(player);
        CheckForTwinsInPlayer(player);
        HandGrouping.SeparateSequencesInHand(player);
    }

    public void ArrangePickedCardNew(CardZelvik card, PlayerZelvik player)
    {
        // A hand that has shown seven twins can win just by the dublee check, so it returns before
        // any regrouping.
        if (player.Displayed7Twins)
        {
            DeclareIf(GameCheckZelvik.CheckGameCompletionDublee(player, TolvaneConstants.IsTutorial), player);
            return;
        }

        CheckForTwinsInPlayer(player);
        // The full regrouping, with its test for a win, runs when the player has seen the maal or
        // the drawn card passes the maal joker test. Other draws get the lighter update below.
        if (player.SeenMaal || MaalFunctionsZelvik.TestCardForMaalJoker(card, player))
        {
            ArrangeCardsForGame(player);
            return;
        }

        CheckForSequencesInHand(player);
        HandGrouping.UpdateUnGroupedCardsInHand(player);
    }

    public void CheckForSequencesInHand(PlayerZelvik player)
    {
        var count = HandGrouping.CheckForSequencesInHand(player);
        if (player.IsUser)
        {
            table.Ui.UpdateBtnSeq(count);
            table.Ui.OfferShowButtons();
        }
        else if (count >= HandGrouping.SequencesToShow && !player.InitialState)
        {
            // In the opening state nothing is shown from here, because TurnHandlerZelvik makes
            // that show when the player's first turn opens.
            table.Reveals.RevealSequences(player);
        }
    }

    public void CheckForTwinsInPlayer(PlayerZelvik player)
    {
        if (!HandGrouping.CheckForTwinsInPlayer(player, table.Game.NumberOfPlayers))
        {
            return;
        }

        if (player.IsUser)
        {
            // A triplet counts as one dublee: 5 twins and 2 triplets give 7. After the maal has
            // been seen the caption gets 0.
            table.Ui.UpdateBtnDublee(player.SeenMaal ? 0 : player.NoOfTwins + player.TripletCards.Count);
            table.Ui.OfferShowButtons();
        }
        else if (!player.InitialState)
        {
            table.Reveals.RevealDublees(player);
        }
    }

    /// <summary>Regroups the whole hand and tests it for a win. A user who has drawn may always try to declare by hand.</summary>
    public void ArrangeCardsForGame(PlayerZelvik player)
    {
        CheckForSequencesInHand(player);
        HandGrouping.ArrangeCardsForGame(player);
        var isComplete = GameCheckZelvik.CheckGameCompletion(
            player, table.Game.UserTurnCount, TolvaneConstants.IsTutorial, App.Current.Random);
        DeclareIf(isComplete, player);
        // This method also runs when the user sees the maal before drawing or after throwing.
        // Picked is false then, so the declare button is left as it was.
        if (!player.IsUser || !player.Picked)
        {
            return;
        }

        if (isComplete)
        {
            TutorialActions.Running?.ActionCanDeclare.Raise();
        }
        else
        {
            table.Ui.SetDeclareBtnInteractable(true, auto: false);
        }
    }

    private void DeclareIf(bool isComplete, PlayerZelvik player)
    {
        if (isComplete)
        {
            table.Ui.DeclareRequested.Raise(player);
        }
    }
}
