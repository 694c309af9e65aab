namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The game modes. A member's number is the index of its career in the profile.</summary>
public enum EGameMode
{
    classic,
    murder,
    kidnap,
}
