using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Results.Scores;

/// <summary>One item of a player's maal: some cards, or a bonus that has only a name.</summary>
public sealed record MaalLogComponent(string Name, int Points, params IReadOnlyList<CardZelvik> Cards)
{
    /// <summary>The player held the cards, but they earned nothing.</summary>
    public bool IsStruckThrough { get; private init; }

    public bool IsBonus => Cards.Count == 0;

    public string Value
    {
        get
        {
            var value = IsBonus ? $"{Points} pts" : $"{Name}\n{Points} pts";
            return IsStruckThrough ? $"<s>{value}</s>" : value;
        }
    }

    public MaalLogComponent SetMaalStrikethrough(bool struck) => this with { IsStruckThrough = struck };
}
