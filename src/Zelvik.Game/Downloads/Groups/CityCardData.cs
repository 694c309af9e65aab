using System.Text.Json.Serialization;

namespace Zelvik.Game.Downloads.Groups;

/// <summary>What one city's card shows.</summary>
public sealed class CityCardData
{
    public string name { get; set; } = "";

    /// <summary>The picture's path in the asset manifest.</summary>
    public string picture { get; set; } = "";

    [JsonIgnore]
    public Art? Art { get; set; }
}
