using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>A piece that is on the wheel.</summary>
public sealed class WheelPiece : SpinWheelData
{
    internal Art? Icon => Images.GetImage(CurrencyNames.GetCurrencyImageName(amount, CurrencyType));

    /// <summary>Its place, clockwise from the piece that starts under the pointer.</summary>
    public int Index { get; internal set; }

    /// <summary>The sum of the chances up to and including its own.</summary>
    internal double Weight { get; set; }
}
