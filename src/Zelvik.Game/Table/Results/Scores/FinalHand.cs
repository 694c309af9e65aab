using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results.Scores;

/// <summary>A player's cards at the end of a round, in two lines: the hand, melds first, above the shown cards.</summary>
public sealed record FinalHand(IReadOnlyList<CardZelvik> Top, IReadOnlyList<CardZelvik> Bottom)
{
    private const int MostOnTop = 11;

    public static FinalHand Of(PlayerZelvik player)
    {
        var groups = player.IsWinner ? player.TempListOfListsForGame : player.GroupListNew;
        var held = player.CardList.Concat(player.TransitCardList).Concat(player.TransitCardListTwins).ToList();

        // A group may still name a card that has since been shown or thrown.
        var top = groups.SelectMany(group => group.CardGroup).Where(held.Contains).Union(held).ToList();
        var shown = player.DisplayedCardList;
        return player.SeenMaal && shown.Count > 0
            ? new(top, [.. shown])
            : new([.. top.Take(MostOnTop)], [.. shown, .. top.Skip(MostOnTop)]);
    }
}
