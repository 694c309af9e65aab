/*
 * Builds the tile of one slot once and then switches its parts between locked, next and collected.
 * Show can be called repeatedly, since it sets those parts afresh from its arguments and remembers
 * nothing of the last call.
 */
namespace Zelvik.Game.Ads.Offers;

/// <summary>The look of one slot of the free-rewards chain.</summary>
public sealed class RewardSlotLayout
{
    public const float Width = 156;
    public const float Height = 196;

    private static readonly Box Resting = Surfaces.Tile with { Top = Palette.PanelLight, Bottom = Palette.PanelDark };

    private readonly Node _glow = Widgets.Icon("sunburst", 140).Pinned(Anchors.Top, y: -12).Faded(0.55f);
    private readonly Node _lock = Widgets.Icon("lock", 22).Tinted(Palette.Quiet).Pinned(Anchors.TopRight, -10, 10);
    private readonly Node _available = Widgets.RedDot();
    private readonly Node _free = Widgets.Tag("FREE", Tone.Green).Pinned(Anchors.TopLeft, Space.S, Space.S);
    private readonly Node _collected =
        Row(Space.XS, Widgets.Icon("check", 22).Tinted(Palette.Gain), Texts.Small("Collected").Tinted(Palette.Gain)).High(42);

    /// <summary>
    /// Field and property initialisers run before this body, so the parts exist when the column
    /// takes them.
    /// </summary>
    internal RewardSlotLayout() =>
        Tile = Column(Space.XS, _glow, Picture, Amount, ClaimButton, _collected, _lock, _free, _available).Sized(Width, Height);

    public Node Tile { get; }

    public Sprite Picture { get; } = Widgets.Picture(null, 88);

    public Label Amount { get; } = Texts.Heading();

    public PillButton ClaimButton { get; } = Buttons.Go("Collect", null, Pictures.Icon("video")).Compact().Wide(Width - Space.M);

    public void Show(bool locked, bool collected, bool adFree)
    {
        // Collected outranks locked: with both true the slot shows its check and no padlock. A
        // slot that is only locked keeps its button in view, but not interactable.
        var isNext = !locked && !collected;
        Tile.Background = isNext ? Resting with { Border = Palette.Gold, BorderWidth = 2.5f } : Resting;
        Picture.Alpha = Amount.Alpha = isNext ? 1 : 0.6f;
        _glow.Active = _available.Active = ClaimButton.Interactable = isNext;
        (_lock.Active, _free.Active, _collected.Active) = (locked && !collected, adFree && !collected, collected);
        (ClaimButton.Active, ClaimButton.Icon.Active) = (!collected, !adFree);
    }
}
