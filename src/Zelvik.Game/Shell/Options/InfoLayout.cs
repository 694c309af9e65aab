namespace Zelvik.Game.Shell.Options;

/// <summary>About the game, and the open-source work that it is built on.</summary>
public static class InfoLayout
{
    public static Popup Build(Action showLicences)
    {
        var (privacy, company, licences) =
            (Entry("Privacy Policy", "shield"), Entry("Company", "link"), Entry("Licences", "book"));
        var content = Column(Space.L,
            new Sprite(Pictures.Logo).Wide(320),
            Texts.Body("A rummy game from Nepal for two to five. Show three sets, see the maal, and be the first to finish."),
            Row(Space.M, privacy, company, licences));
        return new Popup("About Us", content.Wide(600)).With(new InfoPanelScript(privacy, company, licences, showLicences));
    }

    public static Popup BuildLicences()
    {
        var licences = Json.Read<Dictionary<string, string>>(Assets.ReadText("data/Licences.json"))!;
        var rows = licences.Select(entry =>
            Row(Space.M, Texts.Strong(entry.Key), Spacer(), Texts.Caption(entry.Value)).Sized(Length.Fill, 48)
                .Padded(Space.M, 0).Backed(Surfaces.Tile));
        return new Popup("Open Source Licences", Widgets.Scroll(Column(Space.S, rows)).Sized(600, 420));
    }

    private static PillButton Entry(string text, string icon) => Buttons.Plain(text, null, Pictures.Icon(icon)).Compact();
}
