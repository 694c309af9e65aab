/*
 * Builds a dealing order by taking named cards out of a shuffled shoe and putting them back at
 * fixed places, while the rest keep their random order. The list passed in is itself rearranged
 * and returned. Spoiling cards go to the end first, then the hands are taken out, and the draws
 * and hands are inserted near the front.
 */
using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Shoe;

/// <summary>Dealing orders in which the hands and the first draws are fixed.</summary>
public static class StackedShoe
{
    private const string TutorialBot1 = "Ad 3d 3d 2c 2c 3c 4c 5c 6c 7c Qc Ah 9h Qh 2s 2s 8s 8s 9s Ks Ks";
    private const string TutorialBot2 = "5d 5d 6d 10d 10d 10d Qd Qd Jh Jh 6h 7h 7h As As 4s 4s Qs Ac Ac 9c";
    private const string TutorialUser = "2d 2d 7d 8d 9d Jd Kd 5s 6s 7s 10s Js 8c 10c Jc Kc 4h 5h 10h Kh *";
    private const string TutorialDraws = "4d 3h 7d 5s Js";
    private const string TestingUser = "5s 6s 7s 7d 8d 9d Kh Kc Kd Jd Jc Js 10h 10c 10s 4h 5h * 2d As 8c";

    // Cards that would spoil the lesson by completing a meld early go to the bottom of the deck.
    private const string Buried = "3h 2h 2h 2h Ah 4h 5h 7d";
    private const string BuriedSevens = "7s 7h 7c";

    public static CardFace TutorialMaalCard => new(7, Suite.Diamond);

    public static CardFace TutorialUserFaltooCard => new(2, Suite.Diamond);

    public static CardFace TutorialBotCardToThrow => new(7, Suite.Heart);

    internal static List<CardZelvik> ForTutorial(List<CardZelvik> shuffled)
    {
        shuffled.AddRange(CardText.Take(shuffled, $"{Buried} {BuriedSevens}"));
        var bot1 = CardText.Take(shuffled, TutorialBot1);
        var bot2 = CardText.Take(shuffled, TutorialBot2);
        var user = CardText.Take(shuffled, TutorialUser);
        // The draws go in before the hands, so the 63 hand cards end up above them and 4d is the
        // first card after the deal.
        shuffled.InsertRange(0, CardText.Take(shuffled, TutorialDraws));
        // Each round goes in front of the one before, so the strings are dealt from their ends:
        // the user gets the joker first. The bots need at least as many cards as the user.
        for (var k = 0; k < user.Count; k++)
        {
            shuffled.InsertRange(0, [bot1[k], bot2[k], user[k]]);
        }

        return shuffled;
    }

    internal static List<CardZelvik> ForTesting(List<CardZelvik> shuffled, int numberOfPlayers)
    {
        shuffled.AddRange(CardText.Take(shuffled, Buried));
        var user = CardText.Take(shuffled, TestingUser);
        // With three players 3h lands at index 1, just before the user's first card, and fits the
        // user's 4h 5h. Fewer than two players would give a negative index.
        shuffled.InsertRange(numberOfPlayers - 2, CardText.Take(shuffled, "3h"));
        for (var k = 1; k <= user.Count; k++)
        {
            // Three players put the user's cards at 2, 5, 8 and so on; going upwards, no insertion
            // shifts an earlier one.
            shuffled.Insert(k * numberOfPlayers - 1, user[k - 1]);
        }

        return shuffled;
    }
}
