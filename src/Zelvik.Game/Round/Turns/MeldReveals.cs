/*
 * Takes melds out of a hand and shows them at the player's seat, with a log entry and a sound.
 * MeldShowing picks the groups and Display moves them from the felt to the seat. Tunnelas go
 * through RevealTriplets for any player and do not lead to the maal, whereas a computer player's
 * sequences or dublees go through Announce, which passes the player on to MaalKeeper.
 */
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.Table.Statistics;
using Zelvik.Game.Table.Text;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Turns;

/// <summary>Puts melds on the table without being asked: anyone's dealt tunnelas, and a computer player's show.</summary>
public sealed class MeldReveals(TableScene table)
{
    public const string SequencesLog = "<br>Displayed 3 Seq<br>";
    public const string DubleesLog = "\nDisplayed 7 Dub\n";

    public void RevealTriplets(PlayerZelvik player)
    {
        ReportsLog.CrashLog($"ReealTriplets-> IsUser: {player.IsUser}");
        if (player.IsUser)
        {
            // One of the three may be in the user's fingers.
            table.Touch.HandleTouchEnd();
        }

        var triplets = MeldShowing.RevealTriplets(player);
        Display(triplets, player);
        foreach (var triplet in triplets)
        {
            var pictures = RichTextUtility.GetInSize(RichTextUtility.GetCardSprite(triplet), 175);
            table.Log.CreateLog($"<br>Displayed tunnela<br>{pictures}");
        }

        if (player.IsUser)
        {
            // The remaining cards are laid out again to close the gaps that the shown triplets
            // left in the user's row.
            table.Hand.ArrangePlayersCardsNew();
            CongratulateOnTriplets(triplets.Count);
        }

        TableSounds.Play(SoundToPlayEnum.TunnelaSound);
    }

    public void RevealSequences(PlayerZelvik bot) =>
        Announce(MeldShowing.RevealSequences(bot), bot, SequencesLog, SoundToPlayEnum.SequenceDisplayBot);

    public void RevealDublees(PlayerZelvik bot) =>
        Announce(MeldShowing.RevealDublees(bot), bot, DubleesLog, SoundToPlayEnum.SequenceDisplayUser);

    /// <summary>Shown cards leave the felt and live on in the seat's bubbles.</summary>
    public void Display(List<CardGroupZelvik> groups, PlayerZelvik player)
    {
        table.SeatOf(player).PLog.DisplayLog(groups);
        // The whole displayed list is put away, including cards from earlier shows, while the
        // seat's log above receives just the new groups.
        table.Cards.PutAway(player.DisplayedCardList);
    }

    private void Announce(List<CardGroupZelvik>? shown, PlayerZelvik bot, string logEntry, SoundToPlayEnum sound)
    {
        // Null means that no show took place, so nothing is logged or played and the player gains
        // no right to the maal.
        if (shown is null)
        {
            return;
        }

        Display(shown, bot);
        table.Log.CreateLog(logEntry);
        TableSounds.Play(sound);
        // Before the first draw this shows the maal immediately. Later it sets AboutToSeeMaal, and
        // the player sees the maal after the next throw.
        table.Maal.ProceedToSeeMaal(bot);
    }

    private void CongratulateOnTriplets(int count)
    {
        UserDataManager.IncrementTotalTriplets(count);
        // Several triplets count as one double, however many there are: a hand with 3 adds 3 to
        // the total and 1 here.
        if (count > 1)
        {
            UserDataManager.IncrementDoubleTriplets(1);
        }

        // Each tunnela already shown lowers the number still needed by one, for sequences and for
        // dublees alike. Dublees are mentioned just at tables with enough seats for them.
        var text = $"You got {count} triplet{(count >= 2 ? "s" : "")}\nYou need {HandGrouping.SequencesToShow - count} sequences";
        if (table.Game.NumberOfPlayers >= HandGrouping.FewestSeatsForDublees)
        {
            text += $" or {HandGrouping.DubleesToShow - count} dublees";
        }

        AchievementDataHandler.GetInstance()?.EnqueueAchievementNotification(text);
    }
}
