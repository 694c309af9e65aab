namespace Zelvik.Game.Ads.Models;

/// <summary>Where on the screen a banner is asked for.</summary>
public enum GameBannerAdPosition
{
    Top,
    Topright,
    Topleft,
    Middlecenter,
    Middleright,
    Middleleft,
    Bottom,
    Bottomright,
    Bottomleft,
}
