using System.Numerics;
using Zelvik.Engine.Scenes;
using Zelvik.Rules;
using Zelvik.Rules.Cards;

namespace Zelvik.TestHost.Tables;

/// <summary>Declaring by hand, as a player does who sees a win that the game has missed.</summary>
public static class ManualDeclareSteps
{
    private const int FewestInSet = 3;
    private const int MostInSet = 5;

    /// <summary>Sets that leave at most one of the cards over, or null when there are none.</summary>
    public static List<List<CardZelvik>>? FindSets(List<CardZelvik> cards, int mayLeave = 1)
    {
        if (cards.Count <= mayLeave)
        {
            return [];
        }

        foreach (var set in SetsFrom([cards[0]], cards[1..]))
        {
            if (FindSets([.. cards.Except(set)], mayLeave) is { } others)
            {
                return [set, .. others];
            }
        }

        return mayLeave > 0 ? FindSets(cards[1..], mayLeave - 1) : null;
    }

    /// <summary>Opens the panel, drags every card that is not in its set there, and submits.</summary>
    public static TestGame DeclareByHand(this TestGame game, List<List<CardZelvik>> sets)
    {
        var places = game.Tap("Declare").Wait(1).Table().Panels.ManualDeclare.SetList;
        foreach (var (index, place) in places.Index())
        {
            foreach (var card in place.Cards.Except(sets.ElementAtOrDefault(index) ?? []).ToList())
            {
                Carry(card, new(Canvas.Width / 2, Canvas.Height - 100));
            }
        }

        foreach (var (place, set) in places.Zip(sets))
        {
            foreach (var card in set.Except(place.Cards).ToList())
            {
                Carry(card, place.Slot.CanvasPosition);
            }
        }

        return game.Tap("Submit");

        void Carry(CardZelvik card, Vector2 to) => game.Carry(card, to).Wait(0.5f).CheckCards();
    }

    private static IEnumerable<List<CardZelvik>> SetsFrom(List<CardZelvik> start, List<CardZelvik> rest)
    {
        if (start.Count >= FewestInSet && UtilityZelvik.IsValidSet(start))
        {
            yield return start;
        }

        for (var i = 0; i < rest.Count && start.Count < MostInSet; i++)
        {
            foreach (var set in SetsFrom([.. start, rest[i]], rest[(i + 1)..]))
            {
                yield return set;
            }
        }
    }
}
