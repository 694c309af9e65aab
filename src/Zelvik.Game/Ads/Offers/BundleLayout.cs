/*
 * Builds the nodes of the progress panel and of the advert break, and leaves it to others to
 * decide when they show. IntAdRewardProgress holds an instance, switches its nodes on and off and
 * fills them through FillWithRewards and ShowMilestones. AdBreak stands apart from that instance:
 * it builds its own popup and hands the controller the nodes that change during the countdown.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Ads.Offers;

/// <summary>The look of the advert bundles: the progress panel and the advert break.</summary>
internal sealed class BundleLayout
{
    /// <summary>
    /// Shared by the bar, the track and the marker positions, so that a marker sits where the bar's
    /// fill ends at that view.
    /// </summary>
    private const float TrackWidth = 400;
    private const int MostMilestones = 8;

    public BundleLayout()
    {
        NoRewards = Column(Space.M,
            Widgets.Icon("calendar", 120),
            Texts.Heading("No more ad rewards today"),
            Texts.Caption("Come back tomorrow for a fresh set."));
        Track = Stack(Bar, Milestones).Sized(TrackWidth, 48);
        Offer = Column(Space.M, Rewards, Track, ProgressText);
        var content = Column(Space.L, Offer, NoRewards, CloseSlot.Holding(CloseButton)).AtLeast(500);
        Popup = new Popup(new Frame("Ad Rewards", content));
        // Closing has to run through IntAdRewardProgress.Close, which pays what is owed and raises
        // the closed signal.
        Popup.Panel.CanCloseWithEscapeButton = false;
    }

    public Popup Popup { get; }

    public Node Offer { get; }

    public Node NoRewards { get; }

    public Node Track { get; }

    public Row Rewards { get; } = Row(Space.M);

    public ProgressBar Bar { get; } = new(TrackWidth, 18, Tone.Green);

    public Node Milestones { get; } = Stack().Fill();

    public Label ProgressText { get; } = Texts.Strong();

    public PillButton CloseButton { get; } = Buttons.Primary("", null).Wide(240).Named("Bundle button");

    /// <summary>Keeps the button's room while it is hidden, so that the panel does not jump.</summary>
    public Node CloseSlot { get; } = Stack().High(54);

    public static void FillWithRewards(Node row, IEnumerable<CurrencyData> rewards)
    {
        // The same row is filled again for later bundles, so the old items go first.
        row.DestroyChildren();
        row.AddRange(rewards.Select(reward => RewardItemView.Create(reward.identifier, reward.value).Node));
    }

    public static AdBreakController AdBreak()
    {
        var timer = Texts.Title();
        var ring = new Sprite(Surfaces.Ring(8)) { FillMode = FillMode.Radial }.Fill().Tinted(Palette.Gold);
        var rewards = Row(Space.M);
        var popup = new Popup(new Frame("Ad Break", Column(Space.M,
            Texts.Strong("Welcome back! A short ad earns you this"),
            rewards,
            Stack(ring, timer).Sized(84).Backed(Surfaces.Track)).AtLeast(500))).Sorted(Layer.Loading);
        popup.Panel.CanCloseWithEscapeButton = false;
        return popup.Attach(
            new AdBreakController { Popup = popup, TxtTimer = timer, ImgTimerRing = ring, RewardContainer = rewards });
    }

    /// <summary>
    /// Markers are offset from the centre: of 4 views the first sits at 400 * (0.25 - 0.5) = -100
    /// and the last at 200, the right end. A total of 0 gives no markers.
    /// </summary>
    public void ShowMilestones(int total, int ticked)
    {
        Milestones.DestroyChildren();

        // More than fit on the track: only the prize is marked.
        Milestones.AddRange((total > MostMilestones ? [total] : Enumerable.Range(1, total)).Select(number =>
            Milestone(number <= ticked, isLast: number == total)
                .Pinned(Anchors.Centre, TrackWidth * (((float)number / total) - 0.5f))));
    }

    /// <summary>
    /// Completion outranks being last, so a finished prize shows the check and not the gift.
    /// </summary>
    private static Node Milestone(bool isComplete, bool isLast) =>
        Stack(Widgets.Icon(isComplete ? "check" : isLast ? "gift" : "video", isLast && !isComplete ? 30 : 24))
            .Sized(44).Backed(Surfaces.Solid(isComplete ? Tone.Green : Tone.Blue));
}
