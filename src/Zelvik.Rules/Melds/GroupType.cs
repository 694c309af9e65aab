namespace Zelvik.Rules.Melds;

/// <summary>The kind of a group of cards.</summary>
public enum GroupType
{
    Incomplete = 0,
    Twin = 1,
    Trial = 2,
    Sequence3 = 3,
    Sequence4 = 4,
    Sequence5 = 5,
    Triplets = 6,
    JokersGroup = 7,
}
