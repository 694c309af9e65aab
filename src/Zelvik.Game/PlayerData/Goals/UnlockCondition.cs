using System.Text.Json.Serialization;

namespace Zelvik.Game.PlayerData.Goals;

/// <summary>A target on a statistic or a balance, and the progress towards it.</summary>
public sealed class UnlockCondition
{
    /// <summary>The name of a statistic or a currency.</summary>
    public string identifier { get; set; } = "";

    [JsonConverter(typeof(SheetNumberConverter))]
    public long valueToUnlock { get; set; }

    [JsonConverter(typeof(SheetNumberConverter))]
    public long valueObtained { get; set; }

    /// <summary>The only game mode that counts, or empty for all.</summary>
    public string gameMode { get; set; } = "";
}
