/*
 * Builds the two sample adverts that SamplePresenter puts on the screen. Build assembles the
 * full-window card from a tip and attaches a SampleAdvertView, handing it the status label, the
 * bar and the main button to update while a rewarded advert runs. Both buttons just close the
 * popup; the view tells the advert about it when it is disabled. Banner returns a plain strip with
 * no view and no button.
 */
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Ads.Samples;

/// <summary>The house adverts: a full-window card with a tip on playing, and a banner.</summary>
internal static class SampleAdvertLayout
{
    /// <summary>
    /// Sideways shift for one place in the fan; FanDegrees is the turn for the same step.
    /// </summary>
    private const float FanStep = 74;
    private const float FanDegrees = 9;

    public static Popup Build(SampleAdvert advert, PlayingTip tip)
    {
        var rewarded = advert.Format == AdvertFormat.Rewarded;
        var status = Texts.Strong();
        var progress = new ProgressBar(200, tone: Tone.Green);
        // The rewarded caption holds until the reward is earned, when SampleAdvertView changes it
        // to the claim. Pressing the button closes the popup either way.
        var close = rewarded ? Buttons.Plain("Skip, no reward", null) : Buttons.Primary("Back to the game", null);
        var corner = Buttons.Close(null).At(Anchors.TopRight, -Space.L, Space.L);
        // Built for the other formats too but left inactive, so the view gets its label and bar in
        // either case.
        var countdown = Column(Space.S, status, progress).Set(node => node.Active = rewarded);

        var popup = new Popup(Stack(
            new Sprite(Pictures.Named("backdrops/lobby")) { Stretches = true }.Fill(),
            SampleMark().At(Anchors.TopLeft, Space.L, Space.XL),
            new Sprite(Pictures.Named("backdrops/logo")).Sized(240, 74).At(Anchors.Top, y: Space.L),
            Row(Space.XL * 1.5f,
                Picture(tip),
                Column(Space.L,
                    Texts.Small("A TIP FROM THE TABLE").Tinted(Palette.Gold).AlignedLeft(),
                    Texts.Title(tip.Title).AlignedLeft(),
                    Texts.Body(tip.Text).AlignedLeft().FillWidth().High(110),
                    Row(Space.L, close.Wide(250), countdown).At(Anchors.Left))
                .Wide(490))
            .Padded(Space.XL).Backed(Surfaces.Panel).At(Anchors.Centre, y: 14),
            Widgets.Pill(Texts.Caption("This is a sample. It sells nothing, and no money is taken."))
                .At(Anchors.Bottom, y: -Space.L),
            corner).Fill());

        close.Clicked.Subscribe(popup, popup.Close);
        corner.Clicked.Subscribe(popup, popup.Close);
        return popup.Animated(AnimationAction.fadeInOut, AnimationAction.noAction)
            .With(new SampleAdvertView(advert, status, progress, close));
    }

    public static Node Banner(BannerPosition position) =>
        Row(Space.M, Widgets.Icon("cards", 40), Texts.Small("Three sequences open the maal"), SampleMark())
            .Padded(Space.M, Space.S).Backed(Surfaces.Glass).Blocking().Sorted(Layer.System).At(AnchorOf(position));

    private static Label SampleMark() => Widgets.Tag("SAMPLE ADVERT", Tone.Gold);

    private static Node Picture(PlayingTip tip)
    {
        // Places are counted from the middle of the fan. Three cards get -1, 0 and 1: turned by
        // -9, 0 and 9 degrees, shifted by -74, 0 and 74, and at offsets -13, -20 and -13 from the
        // bottom, so the middle one stands highest. Four cards get -1.5, -0.5, 0.5 and 1.5.
        var faces = tip.Cards.Split(' ').Select(CardText.ParseFace).ToList();
        return Stack(new Sprite(Pictures.Named($"cities/{tip.City}").Rounded(18)).Fill())
            .Holding(faces.Select((face, index) => FannedCard(face, index - ((faces.Count - 1) / 2f))))
            .Sized(440, 396);
    }

    // The default faces: their one index stands upright, apart from the signs. A pack that reads either way up shows a
    // turned 6 that passes for a 9 once fanned, and corner signs that count with the pips.
    private static Sprite FannedCard(CardFace face, float place) =>
        new Sprite(CardArt.Face(0, face.Number, face.Suit).WithShadow(Surfaces.Lifted))
            .Sized(126, 170).Turned(place * FanDegrees).Pinned(Anchors.Bottom, place * FanStep, (place * place * 7) - 20);

    /// <summary>
    /// Top, and a position not listed here, come out at the top edge.
    /// </summary>
    private static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.TopRight => Anchors.TopRight,
        BannerPosition.TopLeft => Anchors.TopLeft,
        BannerPosition.Centre => Anchors.Centre,
        BannerPosition.Bottom => Anchors.Bottom,
        BannerPosition.BottomRight => Anchors.BottomRight,
        BannerPosition.BottomLeft => Anchors.BottomLeft,
        _ => Anchors.Top,
    };
}
