using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results.Scores;

/// <summary>How the round ended for one player.</summary>
/// <param name="MaalValue">The maal that counted for the player, after any murder or kidnap.</param>
/// <param name="Forfeit">The maal that the mode took from the player or gave to them, if it did.</param>
public sealed record PlayerSummary(
    PlayerZelvik Player,
    int MaalValue,
    long Coins,
    IReadOnlyList<MaalLogComponent> Lines,
    (string Label, int Points)? Forfeit,
    FinalHand Hand)
{
    /// <summary>The name as mark-up.</summary>
    public string PlayerName => Player.IsUser ? "You" : Markup.Literal(Player.PlayerName);
}
