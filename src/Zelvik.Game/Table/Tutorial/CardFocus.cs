using Zelvik.Game.Round;
using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table.Hud;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>Picks out the cards that a step talks about: it lifts them above the overlay, or lights one up.</summary>
public sealed class CardFocus(TableScene table) : Component
{
    private const int SortingOffset = 200;
    private const int RaisedOrder = 800;
    private const float GlowScale = 1.04f;

    private List<CardView> _focusedCardList = [];
    private CardGlow? _cardGlow;

    public void FocusSequenceCards(IEnumerable<CardZelvik> cards)
    {
        UnFocusSequenceCards();
        _focusedCardList = [.. cards.Select(table.ViewOf)];
        Raise();
    }

    public void UnFocusSequenceCards()
    {
        foreach (var view in _focusedCardList.Where(view => view.Order >= RaisedOrder))
        {
            view.Order -= SortingOffset;
        }

        _focusedCardList = [];
    }

    public void ShowCardGlow(CardZelvik card)
    {
        HideCardGlow();
        _cardGlow = table.ViewOf(card).Add(new CardGlow().Pinned(Anchors.Centre).Scaled(GlowScale));
        _cardGlow.SiblingIndex = 0;
    }

    public void HideCardGlow() => _cardGlow?.Destroy();

    // Laying the hand out gives its cards their plain order again.
    protected override void OnUpdate() => Raise();

    private void Raise()
    {
        foreach (var view in _focusedCardList.Where(view => view.Order <= RaisedOrder))
        {
            view.Order += SortingOffset;
        }
    }
}
