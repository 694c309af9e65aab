namespace Zelvik.Services.Adverts;

/// <summary>Where a banner sits in the window.</summary>
public enum BannerPosition
{
    Top,
    TopRight,
    TopLeft,
    Centre,
    Bottom,
    BottomRight,
    BottomLeft,
}
