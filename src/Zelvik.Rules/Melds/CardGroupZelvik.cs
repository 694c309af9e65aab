using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Melds;

/// <summary>A meld, or the start of one. It holds the list it is given, not a copy.</summary>
public sealed class CardGroupZelvik(List<CardZelvik> cardList, GroupType type = GroupType.Incomplete)
{
    public CardGroupZelvik()
        : this([])
    {
    }

    public List<CardZelvik> CardGroup { get; } = cardList;

    public GroupType Grouptype { get; set; } = type;

    /// <summary>The group has been shown on the table.</summary>
    public bool Revealed { get; set; }

    public int Size => CardGroup.Count;

    public void AddListToGroup(IEnumerable<CardZelvik> cards) => CardGroup.AddRange(cards);

    public void AddCardToList(CardZelvik card) => CardGroup.Add(card);

    public List<CardZelvik> GetGroup() => CardGroup;

    public void Remove(CardZelvik card) => CardGroup.Remove(card);

    public override string ToString() => CardText.Write(CardGroup);
}
