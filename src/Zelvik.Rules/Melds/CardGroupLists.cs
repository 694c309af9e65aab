/*
 * Looks cards up by reference, so a twin with the same face in a group is not taken for the card
 * itself.
 */
using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Melds;

/// <summary>Questions about a list of groups as a whole.</summary>
public static class CardGroupLists
{
    public static bool Holds(this List<CardGroupZelvik> groups, CardZelvik card) => groups.GroupOf(card) is not null;

    public static CardGroupZelvik? GroupOf(this List<CardGroupZelvik> groups, CardZelvik card)
    {
        foreach (var group in groups)
        {
            if (group.CardGroup.Contains(card))
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>
    /// Read lazily from the live groups, so their lists must not change during the enumeration.
    /// </summary>
    public static IEnumerable<CardZelvik> Cards(this IEnumerable<CardGroupZelvik> groups) =>
        groups.SelectMany(group => group.CardGroup);
}
