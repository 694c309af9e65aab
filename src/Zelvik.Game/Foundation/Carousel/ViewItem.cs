namespace Zelvik.Game.Foundation.Carousel;

/// <summary>One view of a carousel. Views with the same identifier can stand in for each other.</summary>
public abstract class ViewItem : Component
{
    public string Identifier { get; internal set; } = ViewTemplate.DefaultIdentifier;

    public abstract void OutOfFocus();
}
