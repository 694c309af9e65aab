namespace Zelvik.Game.Shell.Wheel;

/// <summary>A piece that is on the wheel.</summary>
public sealed class WheelPiece : SpinWheelData
{
    /// <summary>Its place, clockwise from the piece that starts under the pointer.</summary>
    public int Index { get; internal set; }

    /// <summary>The sum of the chances up to and including its own.</summary>
    internal double Weight { get; set; }
}
