/*
 * Splits the card's movement between two nodes. The outer one takes the position, the flattening
 * and the flip from the code that cuts the deck, and the inner _card takes the tilt and the pulse.
 * The flattening therefore acts on a card already turned by LyingAngle, which makes it look as if
 * it lay on the table.
 */
using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Table.Maal.Cut;

/// <summary>One card of the deck that is being cut. It lies flat, seen from the side, until it is stood up.</summary>
public sealed class ManualMaalSelectionCard : Node
{
    private const float LyingAngle = 58;
    private const float PulseSeconds = 0.45f;

    private static readonly Vector2 Foreshortened = new(1, 0.5f);

    private readonly Sprite _image;
    private readonly Node _glow;
    private readonly Node _card;

    public ManualMaalSelectionCard(Art back)
    {
        _image = new Sprite(back).Fill();
        _glow = new Node().Fill().Backed(Surfaces.Plain with { Radius = 12, Shadow = Surfaces.Glow with { Blur = 16 } }).Hidden();
        _card = Add(Stack(_glow, _image).Sized(CardArt.Size.X * 1.25f, CardArt.Size.Y * 1.25f).Turned(LyingAngle));
        Scale = Foreshortened;
    }

    public Vector2 GetCardDimensions() => _card.Size;

    public void SetCardImg(Art art) => _image.Art = art;

    public void SetGlow(bool glowing)
    {
        _glow.Active = glowing;
        Animate(glowing);
    }

    public void Animate(bool pulsing)
    {
        // Also stops a turn begun by StandUp, so the glow must be put out before the card is stood
        // up. Resetting the scale keeps a pulse cut short from leaving the card enlarged.
        _card.StopTweens();
        _card.Scale = Vector2.One;
        if (pulsing)
        {
            _card.ScaleTo(1.06f, PulseSeconds).Yoyo().InRealTime();
        }
    }

    public void StandUp(float seconds) => _card.RotateTo(0, seconds).InRealTime();
}
