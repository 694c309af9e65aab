/*
 * Builds the level-up popup and offers the steps that its caller plays in order. Reset puts every
 * part back to the old level and opens the popup; the caller can then move the public parts, such
 * as XpBar and Badge, and Celebrate switches the badge to the new level with rays and confetti.
 * Rewards are added by the caller, with Icon making each one.
 */
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.LevelUps;

/// <summary>The level-up screen: the new level on its badge, over the experience bar and then the rewards.</summary>
internal sealed class LevelUpLayout
{
    private const float RewardWidth = 150;

    private readonly Label _lastLevel = Texts.Heading();
    private readonly Label _newLevel = Texts.Heading();
    /// <summary>
    /// Separate from the two labels beside the bar, because the badge shows the old level until
    /// Celebrate runs.
    /// </summary>
    private readonly Label _badgeLevel = new("", TextStyles.Title with { Shadow = Palette.Black.Faded(0.45f) });
    private readonly Label _xpPoints = Texts.Hero().Tinted(Palette.Sky);
    private readonly Sprite _rays = Widgets.Icon("sunburst", 400).Pinned(Anchors.Centre);
    private readonly Particles _confetti = new(Pictures.Icon("star"))
    {
        Tints = [Palette.GoldLight, Palette.CrimsonLight, Palette.Sky, Palette.GreenLight],
        Speed = 620,
    };

    public LevelUpLayout()
    {
        Badge = Widgets.Icon("level-badge", 112).Holding(_badgeLevel.AtMost(52));
        Progress = Column(Space.M,
            Row(Space.M, Widgets.Icon("xp", 96), _xpPoints),
            Row(Space.M, _lastLevel, XpBar, _newLevel).High(64).Padded(Space.L, 0).Backed(Surfaces.Well));
        // Progress and Rewards share one space of 200, so the frame need not grow when one gives
        // way to the other. The fixed 70 likewise keeps room for Collect while it is inactive.
        var content = Column(Space.S,
            Stack(_rays, Badge, _confetti).Sized(Length.Fill, 210),
            Stack(Progress, Rewards).High(200),
            Stack(Collect).High(70));
        Popup = new Popup(
            new Frame("Level Up!", content.Wide(520)).Holding(Skip.Pinned(Anchors.BottomRight, -Space.M, -Space.M)));
    }

    public Popup Popup { get; }

    public Node Badge { get; }

    public Node Progress { get; }

    public ProgressBar XpBar { get; } = new(340, 24);

    public Row Rewards { get; } = Row(Space.M);

    public PillButton Collect { get; } = Buttons.Primary("Collect", null);

    public PillButton Skip { get; } = Buttons.Plain("Skip", null).Compact();

    /// <summary>
    /// The icon keeps the reward it stands for, so code that holds the icon can get back to the
    /// data.
    /// </summary>
    public static RewardIconUI Icon(RewardDataForLevelUp reward)
    {
        var icon = RewardItemView.Create(reward.rewardTypeData.name, reward.value, RewardWidth);
        icon.Reward = reward;
        return icon;
    }

    /// <summary>
    /// Must come before Celebrate, which takes the new level from the label set here. With levels 4
    /// and 5, the badge starts at 4 between the labels' 4 and 5.
    /// </summary>
    public void Reset(string lastLevel, string newLevel, string xpPoints)
    {
        (_lastLevel.Text, _badgeLevel.Text, _newLevel.Text, _xpPoints.Text) = (lastLevel, lastLevel, newLevel, xpPoints);
        (XpBar.Value, Progress.Active, Collect.Active) = (0, true, false);
        // The row stays active but empty, so rewards from an earlier level-up do not linger when
        // the layout is reused.
        Rewards.DestroyChildren();
        // Tweens are stopped before the values are set; one still running would overwrite them on
        // its next step.
        Badge.StopTweens();
        Badge.Scaled(1);
        _rays.StopTweens();
        // Hides the rays at scale 0 and undoes their turn, so Celebrate has the full growth and
        // the full 45 degrees to animate again.
        _rays.Scaled(0).Turned(0);
        // Opens last, once the old level and the empty bar are in place.
        Popup.Open();
    }

    public void Celebrate()
    {
        _badgeLevel.Text = _newLevel.Text;
        // The rays reach full size in half a second and go on turning for three; both tweens run
        // in real time.
        _rays.ScaleTo(1, 0.5f).InRealTime();
        _rays.RotateTo(45, 3).Eased(Ease.OutQuad).InRealTime();
        _confetti.Burst(50);
    }
}
