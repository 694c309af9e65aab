/*
 * Builds the settings popup, with switches on the left and entries on the right, and the smaller
 * popup for privacy choices. The caller supplies the actions that leave the panel, while
 * components attached to the switches and to the popup handle the rest.
 */
using Zelvik.Game.Ads.Privacy;
using Zelvik.Game.Ads.Push;

namespace Zelvik.Game.Shell.Options;

/// <summary>The lobby's settings, and the privacy options behind them.</summary>
public static class SettingsLayout
{
    public static Popup Build(Action replayTutorial, Action showAboutUs, Action showMoreSettings)
    {
        // Both are kept in variables because MainSceneSettingScript updates them whenever the
        // panel is enabled: it writes the version into the empty caption and shows the entry only
        // if the consent panel must be offered.
        var (more, version) = (Entry("More Settings", "shield", showMoreSettings), Texts.Caption());
        var switches = Column(Space.M,
            Section("Game",
                new Switch("Sound", true, null, "sound").With(new ToggleSound()),
                new Switch("Music", true, null, "music").With(new ToggleMusic()),
                new Switch("Haptics", true, null, "haptics").With(new ToggleHapticFeature())),
            Section("Notifications", ToggleNotification.Build(NotificationType_Enum.alert),
                ToggleNotification.Build(NotificationType_Enum.offer)));
        var entries = Column(Space.M,
            Entry("Tutorial", "book", replayTutorial),
            Entry("About Us", "info", showAboutUs),
            Entry("Feedback", "mail", Links.OpenFeedback),
            more,
            version);
        return new Popup("Settings", Row(Space.XL, switches.Wide(400), entries.Wide(260)))
            .With(new MainSceneSettingScript(more, version));
    }

    /// <summary>
    /// Reached through the More Settings entry, so it stays out of reach while that entry is
    /// hidden.
    /// </summary>
    public static Popup BuildMoreSettings() => new("More Settings", Column(Space.L,
        Texts.Body("You can change your choice about personalised adverts at any time."),
        PrivacyButtonHandler.Build()).Wide(440));

    private static Node Section(string title, params IEnumerable<Node> rows) =>
        Column(Space.XS, [Texts.Caption(title).AlignedLeft(), .. rows.Select(row => row.FillWidth())])
            .FillWidth().Padded(Space.L, Space.M).Backed(Surfaces.Tile);

    private static Node Entry(string text, string icon, Action open) =>
        Buttons.Plain(text, open, Pictures.Icon(icon)).FillWidth();
}
