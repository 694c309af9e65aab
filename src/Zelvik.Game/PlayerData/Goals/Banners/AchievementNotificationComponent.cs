using System.Globalization;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals.Banners;

/// <summary>The banner: it drops in with a message and leaves again by itself.</summary>
public sealed class AchievementNotificationComponent : Component
{
    private const float SlideSeconds = 0.22f;
    private const float StaySeconds = 1.8f;

    public required Label NotificationTxt { get; init; }

    /// <summary>Shown for achievements only.</summary>
    public required Node[] AchievementParts { get; init; }

    public required Node PanelRewardValues { get; init; }

    public required RewardChip Coins { get; init; }

    public required RewardChip Xp { get; init; }

    public required RewardChip Gems { get; init; }

    /// <summary>The offset from which the banner comes, and to which it goes.</summary>
    public required Vector2 Away { get; init; }

    /// <summary>Drops in with whatever it was last given.</summary>
    public void Show()
    {
        Node.StopTweens();
        (Node.Active, Node.Alpha, Node.Position) = (true, 0, Away);
        Node.Sequence()
            .Then(Node.MoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutBack)).With(Node.FadeTo(1, SlideSeconds))
            .Rest(StaySeconds)
            .Then(Node.MoveTo(Away, SlideSeconds)).With(Node.FadeTo(0, SlideSeconds))
            .Then(() => Node.Active = false)
            .InRealTime();
    }

    public void SetAchievementValues(long coinValue, long xpValue, long gemValue)
    {
        Fill(Coins, coinValue, coinValue != 0);
        Fill(Xp, xpValue, xpValue > 0);
        Fill(Gems, gemValue, gemValue > 0);
        Coins.Value.Color = coinValue < 0 ? Palette.Loss : Palette.GoldLight;
        PanelRewardValues.Active = Coins.Active || Xp.Active || Gems.Active;
    }

    /// <summary>Hides the row of rewards.</summary>
    public void SetAsNonAchievementNotification() => PanelRewardValues.Active = false;

    private static void Fill(RewardChip chip, long value, bool isShown) =>
        (chip.Value.Text, chip.Active) = (value.ToString(CultureInfo.InvariantCulture), isShown);
}
