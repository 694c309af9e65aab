namespace Zelvik.Game.Foundation.Carousel;

/// <summary>A kind of carousel view. <paramref name="Build"/> makes one, already on its node.</summary>
public sealed record ViewTemplate(Func<ViewItem> Build, string Identifier = ViewTemplate.DefaultIdentifier)
{
    public const string DefaultIdentifier = "preview_item";
}
