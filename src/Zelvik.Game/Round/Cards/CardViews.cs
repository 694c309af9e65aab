using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.Cards;

/// <summary>The layer that holds a view for every card of the round.</summary>
public sealed class CardViews() : Node("Cards")
{
    private readonly Dictionary<CardZelvik, CardView> _views = [];

    public CardView this[CardZelvik card] => _views[card];

    /// <summary>Replaces all views with new ones, face down and out of sight.</summary>
    public void Create(IEnumerable<CardZelvik> cards)
    {
        DestroyChildren();
        _views.Clear();
        foreach (var card in cards)
        {
            _views[card] = Add(new CardView(card).Hidden());
        }
    }

    public void PutAway(IEnumerable<CardZelvik> cards)
    {
        foreach (var card in cards)
        {
            this[card].PutAway();
        }
    }
}
