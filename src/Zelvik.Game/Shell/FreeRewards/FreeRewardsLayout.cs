/*
 * Builds the controls of the free-rewards panel and exposes those that its manager fills or
 * listens to. The constructor arranges them, creates a FreeRewardUIManager over this layout and
 * attaches it to the popup. From then on the manager drives the view, calling
 * UpdateFreeRewardBtnState whenever progress is redrawn.
 */
namespace Zelvik.Game.Shell.FreeRewards;

/// <summary>The free-rewards panel: the gift under a string of lights, the chain below it, and when they come back.</summary>
public sealed class FreeRewardsLayout
{
    private const float Width = 860;

    private readonly Sprite _gift = Widgets.Icon("gift", 92);
    private readonly Sprite _rays = Widgets.Icon("sunburst", 170).Pinned(Anchors.Centre);
    private readonly Label _note = Texts.Caption().AlignedLeft();
    private readonly Node _banner;

    private FreeRewardsLayout()
    {
        // Property initialisers run before this body, so LightsOnImage already exists. It lies
        // over the unlit string, and the extra 44 makes both 904 wide, past the content's 860.
        var lights = Stack(new Sprite(Festive.LightsOff).FillWidth(), LightsOnImage).Wide(Width + 44).Pinned(Anchors.Top, y: -54);
        var words = Column(0, Texts.Heading("Your free gift").AlignedLeft(), _note).FillWidth();
        _banner = Row(Space.M, Stack(_rays, _gift), words, GiftPicture, GiftAmount, GiftButton)
            .Sized(Length.Fill, 116).Padded(Space.L, 0);
        // Assigned here and not in an initialiser because it wraps TimerText, another instance
        // property. It must be set before the footer takes it in.
        Timer = Widgets.Pill(Widgets.Icon("clock", 20).Tinted(Palette.Quiet), Texts.Caption("Back in"), TimerText);
        var footer = Row(Space.M, Texts.Caption("Each reward unlocks the next.").AlignedLeft().FillWidth(), Timer, ResetButton);
        var content = Column(Space.M, lights, _banner, Chain, footer.Sized(Length.Fill, 44)).Wide(Width).Padded(0, 26, 0, 0);
        // The manager receives this layout before Popup is assigned. That works because its
        // construction only keeps the reference, and it reads Popup no earlier than ClosePanel.
        var manager = new FreeRewardUIManager(this);
        Popup = new Popup("Free Rewards", content, manager.ClosePanel).With(manager);
    }

    public Popup Popup { get; }

    public Sprite LightsOnImage { get; } = new Sprite(Festive.LightsOn).FillWidth();

    public Sprite GiftPicture { get; } = Widgets.Picture(null, 84);

    public Label GiftAmount { get; } = Texts.Title().Tinted(Palette.GoldLight).Padded(0, 0, Space.M, 0);

    /// <summary>
    /// Has no action of its own; the manager listens to Clicked, as it does for ResetButton.
    /// </summary>
    public PillButton GiftButton { get; } = Buttons.Primary("Collect", null).Named("Free gift").Wide(190);

    public RewardChain Chain { get; } = new();

    public Node Timer { get; }

    /// <summary>
    /// The minimum width leaves the footer less reason to shift as the countdown text changes.
    /// </summary>
    public Label TimerText { get; } = Texts.Strong().AtLeast(92);

    public PillButton ResetButton { get; } = Buttons.Plain("Reset now", null, Pictures.Icon("video")).Compact();

    public static Popup Build() => new FreeRewardsLayout().Popup;

    /// <summary>
    /// Sets every part that differs between the two states, so it can be called repeatedly and in
    /// either direction, as a reset needs.
    /// </summary>
    public void UpdateFreeRewardBtnState(bool isWaiting)
    {
        (GiftButton.Text, GiftButton.Interactable) = (isWaiting ? "Collect" : "Collected", isWaiting);
        (_gift.Art, _rays.Active) = (Pictures.Icon(isWaiting ? "gift" : "gift-open"), isWaiting);
        _note.Text = isWaiting ? "No ad needed. Just take it!" : "Another one is on its way.";
        _banner.Background = isWaiting ? Surfaces.GoldTile : Surfaces.Tile;
        // Fades the picture and the amount together to half once the gift is taken.
        GiftPicture.Alpha = GiftAmount.Alpha = isWaiting ? 1 : 0.5f;
    }
}
