using System.Text.Json.Serialization;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The whole stored profile: the player and one career per game mode.</summary>
public sealed class ProfileFullData : PlayerProfileData
{
    [JsonPropertyOrder(1)]
    public Career[] stats { get; set; } = [];
}
