namespace Zelvik.Game.Table;

/// <summary>The table's places in the sorting order, from back to front.</summary>
public static class TableOrder
{
    public const int Felt = 0;
    public const int Maal = 2;
    public const int Glow = 4;
    public const int PileTop = 20;
    public const int PickZones = 25;
    public const int ToSeat = 30;
    public const int Seats = 40;
    public const int Controls = 50;

    /// <summary>The show and declaration panels, which lie under the cards put on them.</summary>
    public const int CardPanel = 126;

    public const int OnCardPanel = 157;
    public const int Flying = 500;
    public const int Emojis = 510;
    public const int Cheats = 520;

    /// <summary>The leftmost hand card; each next one lies one higher.</summary>
    public const int Hand = 620;

    /// <summary>Dims the hand, but not a card that is held or one that the tutorial has raised.</summary>
    public const int TutorialOverlay = 690;

    public const int Held = 700;
    public const int TutorialPanel = 900;
}
