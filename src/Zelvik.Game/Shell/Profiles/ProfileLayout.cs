/*
 * Builds the node trees of the two popups and attaches the components that drive them. Build makes
 * the widgets first and hands them to a ProfilePanelScript, which fills in the texts and reacts to
 * the buttons. BuildAvatarPicker gives its list controller AvatarCell as a factory, so cells are
 * made when the controller asks for them. WinBar and AvatarCell each put their component on the
 * node they return.
 */
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Shell.Profiles;

/// <summary>The profile panel and the avatar picker.</summary>
public static class ProfileLayout
{
    private const int LongestName = 16;

    public static Popup Build(Action showAvatars, Action showStatistics)
    {
        var name = Texts.Heading().AtMost(240);
        // Neither button has an action here, because ProfilePanelScript listens to their Clicked
        // events.
        var (edit, done) = (
            Buttons.Round("edit", null, size: 42).Named("Edit name"), Buttons.Round("check", null, Tone.Green, 42));
        var field = Widgets.Field("Your name", LongestName).Wide(240);
        // ProfilePanelScript writes to the bars by index, 0 for the overall figures and 1 to 3 for
        // its three modes, so the number and order of the bars must match its Modes.
        Node[] bars = [WinBar(Tone.Gold), WinBar(Tone.Green), WinBar(Tone.Green), WinBar(Tone.Green)];
        // The same nodes go to the script and into the layout below. Looking up the
        // ProgressIndicator of each bar relies on WinBar having attached one.
        var script = new ProfilePanelScript
        {
            NamePanel = Row(Space.S, name.With(new ProfileNameScript(name)), edit),
            NameEditButton = edit,
            NameEditPanel = Row(Space.S, field, done),
            UserNameInputField = field,
            NameEditDoneButton = done,
            ProgressIndicatorList = [.. bars.Select(bar => bar.Get<ProgressIndicator>()!)],
        };
        // The name and its editor lie on top of each other at one fixed height, so the column does
        // not shift when the script swaps them.
        var player = Column(Space.M,
            Avatar(showAvatars),
            Stack(script.NamePanel, script.NameEditPanel).High(52),
            Buttons.Plain("Statistics", showStatistics, Pictures.Icon("stats")).Compact());
        return new Popup("Profile", Row(Space.L, player.Wide(300), Column(Space.S * 1.25f, bars).Wide(460)))
            .With(script, new PuchukEffectSequence([.. player.Children, .. bars]));
    }

    public static Popup BuildAvatarPicker()
    {
        var grid = Grid(4, Space.M).Padded(Space.S);
        var list = Widgets.Scroll(grid).Sized(580, 410);
        // The speed controller divides the panel's AnimationTime by 1.25, which leaves 0.8 of it.
        return new Popup("Choose Avatar", list).With(
            new AvatarListViewController(list, AvatarCell),
            new PuchukEffectSequence(grid.Children),
            new AnimationSpeedController(1.25f));
    }

    private static Node Avatar(Action showAvatars)
    {
        var portrait = new Portrait(null, 170);
        portrait.Ring.Color = Palette.Gold;
        var pencil = Stack(Widgets.Icon("edit", 24)).Sized(44).Backed(Tone.Blue.Face(false)).Pinned(Anchors.BottomRight);
        return Buttons.Of(portrait.With(new ProfileImageScript(portrait)).Holding(pencil), showAvatars).Named("Edit avatar");
    }

    /// <summary>
    /// The texts start without content and get it from SetProgressValues. The indicator receives
    /// the bar's Filling, so it moves the coloured part and not the whole bar.
    /// </summary>
    private static Node WinBar(Tone tone)
    {
        var bar = new ProgressBar(Length.Fill, 14, tone);
        var shown = new ProgressIndicator
        {
            ProgressIndicatorImage = bar.Filling,
            ProgressInPercentText = Texts.Small().Tinted(tone.Light).AlignedRight().Wide(52),
            ProgressTitleText = Texts.Strong(),
            CurrentValueLabelText = Texts.Caption(),
            CurrentValueText = Texts.Small().Tinted(Palette.Gain).Padded(0, 0, Space.S, 0),
            TotalValueLabelText = Texts.Caption(),
            TotalValueText = Texts.Small(),
        };
        var heading = Row(Space.S, shown.ProgressTitleText, Spacer(),
            shown.CurrentValueLabelText, shown.CurrentValueText, shown.TotalValueLabelText, shown.TotalValueText);
        return Column(Space.XS, heading.FillWidth(), Row(Space.S, bar, shown.ProgressInPercentText).FillWidth())
            .FillWidth().Padded(Space.M, 14).Backed(Surfaces.Tile).With(shown);
    }

    private static Node AvatarCell()
    {
        var portrait = new Portrait(null, 116);
        var tick = Stack(Widgets.Icon("check", 22)).Sized(36).Backed(Tone.Green.Face(false)).Pinned(Anchors.BottomRight);
        // Ring and tick share one parent, so AvatarView shows or hides both by switching a single
        // node.
        var mark = Stack(new Node().Fill().Backed(Surfaces.Ring(6)).Tinted(Palette.Gold), tick).Fill();
        // The click is left to AvatarView, which gets this button and listens to it.
        var button = Buttons.Of(portrait.Holding(mark), null);
        return button.With(new AvatarView(portrait, mark, button));
    }
}
