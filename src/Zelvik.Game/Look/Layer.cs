namespace Zelvik.Game.Look;

/// <summary>Places in the sorting order. The orders between the backdrop and the panels belong to each scene.</summary>
public static class Layer
{
    public const int Backdrop = -1000;
    public const int Panel = 1000;
    public const int Reward = 1200;

    /// <summary>Balances that stay in sight above a panel, and the icons that fly to them.</summary>
    public const int Counters = 1300;
    public const int Dialog = 1400;

    /// <summary>A notice that stays while a fault lasts: above every screen and dialog, below the passing notices.</summary>
    public const int Notice = 1450;
    public const int Banner = 1500;
    public const int Loading = 1600;
    public const int Toast = 1700;

    /// <summary>What the outside world puts over the game: adverts, consent forms, the store's sheet.</summary>
    public const int System = 1800;
    public const int Fade = 2000;
}
