using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Maal;

/// <summary>The card that became the maal, and the star jokers that its chooser turned up before it.</summary>
public sealed record MaalChoice(CardZelvik MaalCard, IReadOnlyList<CardZelvik> StarsReceived);
