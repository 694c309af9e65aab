using System.Text.Json.Serialization;
using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Downloads.Groups;

/// <summary>One emoji that can be sent at the table.</summary>
public sealed class EmojiDataGameObject
{
    public string emojiID { get; set; } = "";

    public string emojiName { get; set; } = "";

    /// <summary>The picture's path in the asset manifest.</summary>
    public string picture { get; set; } = "";

    /// <summary>An emoji without it is not offered.</summary>
    [JsonIgnore]
    public Art? emojiPreviewImage { get; set; }

    public bool ForSelfOnly { get; set; }

    /// <summary>True: it plays where it appears. False: it flies to the receiver first.</summary>
    public bool IsOneStepEmoji { get; set; }

    public int Price { get; set; }

    public bool currencyIsGem { get; set; }

    public ECurrency PriceCurrency => currencyIsGem ? ECurrency.gem : ECurrency.coin;

    /// <summary>The seconds of the flight.</summary>
    public float DurationOfTwoStep { get; set; }

    /// <summary>Where it lands, in world units from the receiver.</summary>
    public Vector2 DistanceFromPlayer { get; set; }

    public float EmojiDuration { get; set; } = 5;
}
