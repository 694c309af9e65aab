namespace Zelvik.Game.Round.Seats;

/// <summary>The name and the picture at a seat.</summary>
public sealed record PlayerProfile(string ProfileName, Art? ProfileSprite);
