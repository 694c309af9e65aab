using Zelvik.Game.Table;
using Zelvik.Game.Table.Showing;
using Zelvik.Rules;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.ManualDeclare;

/// <summary>One set of a declaration by hand: a slot whose mark tells whether its cards make a meld.</summary>
public sealed class PanelSetController(TableScene table, Node slot, Action<bool?> showValidity)
{
    private const int FewestInMeld = 3;
    private const int Places = 5;
    private const float MoveSeconds = 0.5f;

    private readonly List<CardZelvik> _cards = [];

    public Node Slot => slot;

    public IReadOnlyList<CardZelvik> Cards => _cards;

    public bool IsFull => _cards.Count >= FewestInMeld;

    public bool IsValid => IsFull && UtilityZelvik.IsValidSet(_cards);

    /// <summary>Takes a card that is in no list. With no place left, the card goes to the end of the hand.</summary>
    public void AddCard(CardZelvik card)
    {
        if (_cards.Count == Places)
        {
            table.User.CardList.Add(card);
            return;
        }

        _cards.Add(card);
        table.User.ManualDeclareList.Add(card);
        UpdateCardsInSet();
    }

    public void RemoveCard(CardZelvik card)
    {
        _cards.Remove(card);
        table.User.ManualDeclareList.Remove(card);
        UpdateCardsInSet();
    }

    /// <summary>Gives every card back to the hand.</summary>
    public void ClearSet()
    {
        table.User.CardList.AddRange(_cards);
        table.User.ManualDeclareList.RemoveAll(_cards.Contains);
        _cards.Clear();
        UpdateCardsInSet();
    }

    private void UpdateCardsInSet()
    {
        foreach (var (index, card) in _cards.Index())
        {
            var view = table.ViewOf(card);
            view.Order = TableOrder.OnCardPanel + index;
            view.MoveToDestination(ShowPanelLayout.PlaceIn(slot, index, _cards.Count), TableGeometry.ShownCardScale, MoveSeconds);
        }

        UpdateSetValidity();
    }

    private void UpdateSetValidity() => showValidity(IsFull ? IsValid : null);
}
