/*
 * Assembles the painted parts into the wheel and plays its effects when PickerWheel asks.
 * PickerWheel turns Face, and the prizes and the spotlight turn with it as its children, while the
 * rim, bulbs, sheen, hub and pointer stand still under Root. Draw has to be repeated whenever the
 * pieces change. During a spin the calls run from ShowSpinning through FlickPointer to ShowWin and
 * ShowResting.
 */
namespace Zelvik.Game.Shell.Wheel;

/// <summary>The look of the wheel: a turning face in a rim of lights, under a pointer that the pegs flick.</summary>
internal sealed class WheelLayout
{
    private const int BlankPieces = 8;

    private readonly Sprite _spotlight = new Sprite().Fill().Faded(0);
    /// <summary>
    /// The middle sits at -290 and the tip 64 lower, at radius 226, so it reaches past the pegs at
    /// 238.
    /// </summary>
    private readonly Sprite _pointer = new Sprite(WheelArt.Pointer).Pinned(Anchors.Centre, y: -WheelArt.RimRadius + 2);
    private readonly Particles _confetti = Festive.Confetti(speed: 520).Pinned(Anchors.Centre, y: -170);
    private readonly Node _prizes = Stack().Fill();
    private readonly WheelLights _lights;

    public WheelLayout()
    {
        List<Node> bulbs = [.. Enumerable.Range(0, WheelLights.Count).Select(Bulb)];
        _lights = new WheelLights(bulbs);
        Face = new Sprite(WheelArt.Face(BlankPieces, 360 / BlankPieces)).Sized(2 * WheelArt.FaceRadius)
            .Holding(_prizes, _spotlight);
        // Later parts lie on top: the sheen and hub cover the face, and the pointer and confetti
        // come last.
        Root = Stack(Widgets.Icon("sunburst", 900).Pinned(Anchors.Centre).Faded(0.6f), new Sprite(WheelArt.Rim), Face)
            .Holding(new Sprite(WheelArt.Sheen), new Sprite(WheelArt.Hub)).Holding(bulbs)
            .Holding(_pointer, _confetti).With(_lights);
    }

    public Node Root { get; }

    public Sprite Face { get; }

    public void Draw(IReadOnlyList<WheelPiece> pieces, int pieceAngle)
    {
        (Face.Art, _spotlight.Art) = (WheelArt.Face(pieces.Count, pieceAngle), WheelArt.Spotlight(pieceAngle));
        _prizes.DestroyChildren();
        foreach (var piece in pieces)
        {
            // Piece 2 of eight is turned by 90 degrees, to match the sector that the face paints
            // for it.
            _prizes.Add(new WheelPieceItemView(pieces.Count).Turned(pieceAngle * piece.Index))
                .SetData(piece.Icon, NumberFormatter.FormatNumberToMillion(piece.amount));
        }
    }

    public void ShowSpinning() => _lights.Showing = WheelLights.Mood.Chase;

    public void FlickPointer()
    {
        // Pegs can pass faster than the 0.3 seconds of a flick, so the old movement is stopped
        // before the new one starts.
        _pointer.StopTweens();
        _pointer.Turned(-26).RotateTo(0, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    public void ShowWin(float pieceRotation)
    {
        _lights.Showing = WheelLights.Mood.Flash;
        // The spotlight is painted for the top piece and turns with the face, so it needs the
        // piece's own angle on the face and not the wheel's rotation.
        _spotlight.Turned(pieceRotation).FadeTo(1, 0.15f).InRealTime();
        _confetti.Burst(36);
    }

    public void ShowResting()
    {
        _lights.Showing = WheelLights.Mood.Twinkle;
        _spotlight.FadeTo(0, 0.4f).InRealTime();
    }

    private static Sprite Bulb(int index)
    {
        // Sine for x and negative cosine for y put bulb 0 at the top and go clockwise, over the
        // sockets painted on the rim.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / WheelLights.Count);
        return new Sprite(WheelArt.LitBulb).Pinned(Anchors.Centre, sin * WheelArt.BulbOrbit, -cos * WheelArt.BulbOrbit);
    }
}
