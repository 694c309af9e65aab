namespace Zelvik.Engine.Drawing;

/// <summary>The direction in which a partly filled sprite grows.</summary>
public enum FillMode
{
    LeftToRight,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
