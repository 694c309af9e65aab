namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>Who the player is, as the profile file stores it.</summary>
public class PlayerProfileData
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string avatar { get; set; } = "";
    public string avatarFrame { get; set; } = "";
    public string country { get; set; } = "";
    public string language { get; set; } = "";
    public string timezone { get; set; } = "";
}
