using System.Text.Json.Serialization;
using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Ads.Offers;

/// <summary>Coins and gems that are unlocked by sitting through a number of the adverts that the game shows unasked.</summary>
public sealed class RewardBundle
{
    public List<CurrencyData> RewardList { get; set => field = [.. value.OfType<CurrencyData>()]; } = [];

    public int AdViewsToUnlock { get; set; } = 3;

    /// <summary>The panel shows no progress and closes by itself.</summary>
    public bool RewardEveryTime { get; set; }

    [JsonPropertyName("_adViewCount")]
    public int AdViewCount { get; set; }

    public bool IsUnlocked => AdViewCount >= AdViewsToUnlock;
}
