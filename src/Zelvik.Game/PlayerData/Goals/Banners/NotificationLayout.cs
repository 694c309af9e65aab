using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals.Banners;

/// <summary>The banner for achievements and game messages.</summary>
public static class NotificationLayout
{
    /// <summary>The tray that the banner drops into, at the top of the screen unless it is placed elsewhere.</summary>
    /// <param name="shorten">Cuts long messages short.</param>
    public static Node Build(bool shorten = true)
    {
        var trophy = Widgets.Icon("trophy", 54);
        var eyebrow = Texts.Tiny("ACHIEVEMENT UNLOCKED").Tinted(Palette.Gold);
        var text = Texts.Strong().Wrapped().AtMost(520);
        var (coins, xp, gems) = (new RewardChip(Rewards.Coin), new RewardChip(Rewards.Xp), new RewardChip(Rewards.Gem));
        var rewards = Row(Space.M, coins, xp, gems);
        var banner = new AchievementNotificationComponent
        {
            NotificationTxt = text,
            AchievementParts = [trophy, eyebrow],
            PanelRewardValues = rewards,
            Coins = coins,
            Xp = xp,
            Gems = gems,
            Away = new(0, -60),
        };
        var card = Row(Space.M, trophy, Column(2, eyebrow, text, rewards))
            .AtLeast(300).Padded(Space.L, 12).Backed(Surfaces.Panel with { Radius = 20 }).At(Anchors.Top).Hidden().With(banner);
        return new Node("Notifications", card) { IgnoresInput = true }
            .At(Anchors.Top, y: Space.M).Sorted(Layer.Banner).With(new NotificationDisplayer(banner, shorten));
    }
}
