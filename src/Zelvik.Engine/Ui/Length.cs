namespace Zelvik.Engine.Ui;

/// <summary>A width or height: that of the content (the default), a number of canvas units, or all the room there is.</summary>
public readonly record struct Length(float? Fixed, bool Fills)
{
    public static Length Auto => default;

    /// <summary>In a row or column, an equal share of what the other children leave.</summary>
    public static Length Fill => new(null, true);

    public static implicit operator Length(float units) => new(units, false);
}
