using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The player at a glance. Experience flies to whichever of these is on screen.</summary>
public static class ProfileChipLayout
{
    /// <summary>The portrait, name, level and the bar towards the next one, as a button named "Profile".</summary>
    public static Node Build(Action? onClick)
    {
        var portrait = new Portrait(null, 72);
        portrait.Ring.Color = Palette.Gold;
        var name = Texts.Small().FillWidth().AlignedLeft();
        var plate = Column(Space.XS, Row(Space.S, name.With(new ProfileNameScript(name)), Level()).FillWidth(), Bar())
            .Sized(256, 54).Padded(48, 0, 20, 3).Backed(Surfaces.Pill).At(Anchors.Right);
        var face = Stack(plate, portrait.At(Anchors.Left).With(new ProfileImageScript(portrait))).Sized(290, 72);
        return Buttons.Of(face, onClick).Named("Profile").With(new RewardTarget(Rewards.Xp, portrait));
    }

    /// <summary>Only the level and its bar, the size of a currency counter.</summary>
    public static Node XpCounter()
    {
        var icon = Widgets.Picture(Images.GetImage(Rewards.Xp), 36);
        return Row(Space.S, icon, Level(), Bar()).Sized(220, 44).Padded(5, 0, Space.M, 0).Backed(Surfaces.Pill)
            .With(new RewardTarget(Rewards.Xp, icon));
    }

    private static Row Level()
    {
        var number = Texts.Small("1").Tinted(Palette.Gold);
        number.Attach(new PlayerStatsUpdater(EPlayerStats.level, number));
        return Row(Space.XS, Texts.Small("Lv").Tinted(Palette.Gold), number);
    }

    private static ProgressBar Bar()
    {
        var bar = new ProgressBar(Length.Fill, 10);
        var indicator = new ProgressIndicator { ProgressIndicatorImage = bar.Filling };
        return bar.Backed(Surfaces.Disc).Tinted(Palette.Slate).With(indicator, new PlayerStatsProgressUpdater(indicator));
    }
}
