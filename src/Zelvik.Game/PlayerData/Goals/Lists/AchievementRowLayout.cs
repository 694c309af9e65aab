/*
 * Builds the node trees for both achievement lists. Build makes a full row whose controls belong
 * to an AchievementDetailsItem, while CompletedTile makes a fixed tile with only badge, title and
 * detail. Both take their picture from Badge, which differs only in size.
 */
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>The rows and tiles of the two achievement lists.</summary>
internal static class AchievementRowLayout
{
    public static Node Build(AchievementData achievement, AchievementPanelComponents panel)
    {
        // The component is created first because it holds the controls that are then placed in the
        // layout below. The bar's tone is picked once here, from the locked flag at the time of
        // building.
        var row = new AchievementDetailsItem(achievement, panel)
        {
            TxtTitle = Texts.Strong().AlignedLeft(),
            TxtProgress = Texts.Caption(),
            SliderProgress = new ProgressBar(Length.Fill, 12, achievement.locked ? Tone.Gold : Tone.Green),
            RewardParts = new[] { Rewards.Coin, Rewards.Gem, Rewards.Xp }
                .ToDictionary(kind => kind, kind => new RewardChip(kind)),
            BgCompletedIndicator = new Node().Fill().Backed(Surfaces.GoldTile),
            TxtClaimed = Row(Space.XS,
                Widgets.Icon("check", 22).Tinted(Palette.Gain), Texts.Small("Claimed").Tinted(Palette.Gain)),
            BtnClaim = Buttons.Primary("Claim", null).Compact().Wide(116),
            BtnGo = Buttons.Plain("Go", null).Compact().Wide(116),
        };
        var content = Row(Space.M,
            Badge(achievement, 68),
            Column(Space.S, Row(Space.S, row.TxtTitle.FillWidth(), row.TxtProgress).FillWidth(), row.SliderProgress).FillWidth(),
            Row(Space.M, row.RewardParts.Values).Sized(270, 46).Padded(Space.S, 0).Backed(Surfaces.Well),
            Stack(row.BtnClaim, row.BtnGo, row.TxtClaimed).Wide(116));
        // The indicator comes first in the stack and the content second, and the component is
        // attached to the finished row, which is the node the panel adds to its list.
        return Stack(row.BgCompletedIndicator, content.Fill().Padded(12, 0, Space.M, 0))
            .Sized(Length.Fill, 84).Backed(Surfaces.Tile).With(row);
    }

    public static Node CompletedTile(AchievementData achievement)
    {
        var title = Texts.Tiny(Markup.Literal(achievement.item.title)).Tinted(Palette.Gold).AlignedLeft();
        var detail = Texts.Small(Markup.Literal(achievement.item.detail)).Wrapped().AlignedLeft();
        return Row(12, Badge(achievement, 66), Column(0, title, detail).FillWidth())
            .Sized(Length.Fill, 88).Padded(12, 0).Backed(Surfaces.Tile);
    }

    /// <summary>
    /// An identifier without a picture of its own falls back to the general badge.
    /// </summary>
    private static Sprite Badge(AchievementData achievement, float size) =>
        Widgets.Picture(Images.GetImage($"badge_{achievement.unlockCondition.identifier}") ?? Images.GetImage("badge"), size);
}
