/*
 * Builds the nodes of the reward panel and keeps references to the parts that RewardPanel fills
 * in, so it decides looks and not behaviour. Property initialisers create the parts first, and the
 * constructor then nests them into the popup. Celebrate and HideChoices switch the button row on
 * and off between rewards. Overlay and StandInCounters stay outside the popup, because
 * RewardFlights needs them after the panel has closed.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>The reward panel: a prize in a burst of light, under a ribbon.</summary>
internal sealed class RewardLayout
{
    public const float MultipliedTextScale = 2;
    public const float MultipliedTextJump = 40;
    /// <summary>
    /// Y grows downwards, so this lifts the text 200 units from the buttons before it jumps to the
    /// amount.
    /// </summary>
    public static readonly Vector2 MultipliedTextRise = new(0, -200);

    private readonly Sprite _rays = Widgets.Icon("sunburst", 620).Pinned(Anchors.Centre, y: -20);
    private readonly Particles _sparkles =
        new Particles(Look.Pictures.Icon("sparkle")) { ParticleSize = 30, Speed = 520, Gravity = 380 }
            .Sized(120).Pinned(Anchors.Centre, y: -30);

    public RewardLayout(IMultiplierOffer? offer)
    {
        Offer = offer;
        Single = Column(0, Picture.With(new PuchukEffect()), Amount);
        Choices = Row(Space.L, Collect.With(CollectDelay)).High(72).Holding(offer is null ? [] : [offer.Node]);
        // Single and List share one place of fixed height, since RewardPanel activates one or the
        // other, and the buttons below stay put.
        var content = Column(Space.M, TitleImage, Heading, Message, Stack(Single, List).High(290), Choices);
        Popup = new Popup(Stack(new Sprite(Surfaces.Gloom).Fill(), _rays, _sparkles, content, MultipliedText).Fill())
            .Animated(AnimationAction.fadeInOut, AnimationAction.fadeInOut).Sorted(Layer.Reward).Named("Reward");
        // Escape would disable the panel, and RewardPanel then hands the reward over without a
        // press.
        Popup.Panel.CanCloseWithEscapeButton = false;
    }

    public Popup Popup { get; }

    public Sprite TitleImage { get; } = Widgets.Picture(null, 112);

    public Label Heading { get; } = Frame.Ribbon("");

    public Label Message { get; } = Texts.Heading().AtMost(900);

    public Node Single { get; }

    public Sprite Picture { get; } = Widgets.Picture(null, 210);

    public Label Amount { get; } = Texts.Hero().High(72).AtLeast(180).Padded(Space.XL, 0).Backed(Surfaces.Pill);

    public Row List { get; } = Row(Space.L).AtMost(1200);

    public Row Choices { get; }

    public PillButton Collect { get; } = Buttons.Primary("Collect", null).AtLeast(210);

    public ButtonAdvance CollectDelay { get; } = new() { DelayVisibility = true };

    public IMultiplierOffer? Offer { get; }

    public Label MultipliedText { get; } = Texts.Hero().Tinted(Palette.Gain).Pinned(Anchors.Centre).Hidden();

    /// <summary>
    /// Sorted over the counters and the flying icons, so that it blocks input to them too.
    /// </summary>
    public static Node Overlay() => new Node("RewardOverlay").Fill().Blocking().Sorted(Layer.Counters + 2).Hidden();

    public static Node StandInCounters() => Stack(
        ProfileChipLayout.XpCounter().At(Anchors.TopLeft, 90, 28).Hidden(),
        CounterLayout.Build(ECurrency.coin).At(Anchors.TopRight, -238, 28).Hidden(),
        CounterLayout.Build(ECurrency.gem).At(Anchors.TopRight, -90, 28).Hidden()).Fill();

    public void Celebrate()
    {
        (Choices.Alpha, Choices.Interactable) = (1, true);
        // The turn lasts 6 s, so tweens from the previous reward may still be running.
        _rays.StopTweens();
        _rays.Scaled(0.3f).ScaleTo(1, 0.5f).Eased(Ease.OutQuad).InRealTime();
        _rays.Turned(0).RotateTo(90, 6).Eased(Ease.OutQuad).InRealTime();
        _sparkles.Burst(26);
    }

    /// <summary>The buttons keep their room, so that nothing above them moves.</summary>
    public void HideChoices() => (Choices.Alpha, Choices.Interactable) = (0, false);
}
