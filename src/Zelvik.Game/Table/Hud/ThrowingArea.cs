/*
 * A marked area with a label, whose outline has two looks. It pulses for a limited time when the
 * area becomes active, and Highlight switches it to the lit look at full strength while a throw is
 * on offer.
 */
namespace Zelvik.Game.Table.Hud;

/// <summary>The outline that invites the user to throw. It lights up while letting go of the held card would do so.</summary>
public sealed class ThrowingArea : Node
{
    private const int Breaths = 8;

    private static readonly Box Resting = new(Palette.GoldLight.Faded(0.05f))
    {
        Radius = 40,
        Border = Palette.GoldLight.Faded(0.7f),
        BorderWidth = 2,
    };

    private static readonly Box Lit = new(Palette.GoldLight.Faded(0.18f))
    {
        Radius = 40,
        Border = Palette.GoldLight,
        BorderWidth = 4,
    };

    /// <summary>
    /// A node of its own, so that fading it leaves the label at full strength.
    /// </summary>
    private readonly Node _outline = Stack().Fill().Backed(Resting);

    public ThrowingArea() =>
        this.Named("ThrowingArea")
            .Holding(_outline, Texts.Small("Drag a card here to throw it").Tinted(Palette.GoldLight).At(Anchors.Bottom, y: -14))
            .Sized(384, 236);

    public void Highlight(bool lit)
    {
        // The pulse would dim the lit look, so it is stopped first. Going back to resting does not
        // restart it; only activation does.
        if (lit)
        {
            _outline.StopTweens();
            _outline.Alpha = 1;
        }

        _outline.Background = lit ? Lit : Resting;
    }

    protected override void OnActivationChanged()
    {
        // Runs on hiding as well as showing, so no old pulse or half-faded outline is carried
        // over.
        _outline.StopTweens();
        _outline.Alpha = 1;
        if (IsActiveInScene)
        {
            _outline.FadeTo(0.4f, 0.7f).Eased(Ease.InOutSine).InRealTime().Yoyo(Breaths);
        }
    }
}
