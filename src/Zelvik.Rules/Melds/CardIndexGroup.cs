using Zelvik.Rules.Players;

namespace Zelvik.Rules.Melds;

/// <summary>A group that names its cards by index, and so outlives them.</summary>
public sealed record CardIndexGroup(List<int> CardGroup, GroupType Grouptype = GroupType.Incomplete, bool Revealed = false)
{
    public CardIndexGroup()
        : this(new List<int>())
    {
    }

    public CardIndexGroup(CardGroupZelvik group)
        : this(group.CardGroup.ConvertAll(card => card.Index), group.Grouptype, group.Revealed)
    {
    }

    public int Size => CardGroup.Count;

    public void AddListToGroup(IEnumerable<int> cards) => CardGroup.AddRange(cards);

    public void AddCardToList(int card) => CardGroup.Add(card);

    public List<int> GetGroup() => CardGroup;

    public void Remove(int card) => CardGroup.Remove(card);

    /// <summary>The same group made of those of its cards that the player holds.</summary>
    public CardGroupZelvik GetCardGroup(PlayerZelvik player) =>
        new([.. CardGroup.SelectMany(index => player.CardList.Where(card => card.Index == index))], Grouptype);
}
