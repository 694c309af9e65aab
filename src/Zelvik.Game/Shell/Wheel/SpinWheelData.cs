using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>One piece of the lucky wheel, as it is configured.</summary>
public class SpinWheelData
{
    public string identifier { get; set; } = "";

    public string image_identifier { get; set; } = "";

    public ECurrency CurrencyType { get; set; }

    /// <summary>The piece's weight among the others. At 0 it is never picked.</summary>
    public float chance { get; set; } = 100;

    public long amount { get; set; }
}
