/*
 * Builds the About Us popup and the licences popup that it leads to. Build only makes the three
 * buttons; InfoPanelScript gives them their actions once the popup starts. The licence list comes
 * from a JSON asset, one row for each credit.
 */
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
            Texts.Body("A rummy game from Nepal for two to five. Show three sequences, see the maal, and finish first."),
            Row(Space.M, privacy, company, licences));
        return new Popup("About Us", content.Wide(600)).With(new InfoPanelScript(privacy, company, licences, showLicences));
    }

    public static Popup BuildLicences()
    {
        // The asset is read when the popup is built, not when it is opened, so a missing or
        // malformed file would already stop the lobby's panels from being made.
        var credits = Json.Read<List<Credit>>(Assets.ReadText("data/Licences.json"))!;
        return new Popup("Open Source Licences", Column(Space.M,
            Widgets.Scroll(Column(Space.S, credits.Select(Line))).Sized(780, 430),
            Texts.Caption("The full texts are in the game's folder, under assets/licences.")));
    }

    private static Node Line(Credit credit) =>
        Row(Space.M,
            Column(0, Texts.Strong(credit.Name).AlignedLeft(), Texts.Caption(credit.Notice).AlignedLeft()).FillWidth(),
            Texts.Small(credit.Licence).Tinted(Palette.GoldLight))
        .Sized(Length.Fill, 68).Padded(Space.M, 0).Backed(Surfaces.Tile);

    /// <summary>
    /// Has no click action of its own, since InfoPanelScript listens to the button instead.
    /// </summary>
    private static PillButton Entry(string text, string icon) => Buttons.Plain(text, null, Pictures.Icon(icon)).Compact();

    internal sealed record Credit(string Name, string Licence, string Notice);
}
