using Zelvik.Game.Look.Sounds;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>The wheel itself: it picks a piece by the chances and turns until that piece is under the pointer.</summary>
public sealed class PickerWheel : Component
{
    private const int SpinDuration = 5;
    private const float DegreesPerSecond = 720;
    private const float SecondsToAdmire = 0.8f;
    private const float TickVolume = 0.5f;

    private readonly WheelLayout _view = new();

    private PickerWheel()
    {
    }

    public IReadOnlyList<WheelPiece> WheelPieces { get; private set; } = [];

    public bool IsSpinning { get; private set; }

    public Signal OnSpinStartEvent { get; } = new();

    /// <summary>Raised as the wheel stops and the prize can be seen, a moment before the spin is over.</summary>
    public Signal<WheelPiece> OnSpinEndEvent { get; } = new();

    public WheelPiece PieceUnderPointer =>
        WheelPieces[Math.Min(WheelPieces.Count - 1, (int)(Wrapped((PieceAngle / 2f) - _view.Face.Rotation) / PieceAngle))];

    private int PieceAngle => Math.Max(1, 360 / WheelPieces.Count);

    public static PickerWheel Create()
    {
        var wheel = new PickerWheel();
        return wheel._view.Root.Attach(wheel);
    }

    /// <param name="pieces">At least one.</param>
    public void SetPieces(IReadOnlyList<WheelPiece> pieces)
    {
        WheelPieces = pieces;
        var total = 0.0;
        foreach (var (index, piece) in pieces.Index())
        {
            (piece.Index, piece.Weight) = (index, total += Math.Max(0, piece.chance));
        }

        if (total <= 0)
        {
            PrintLog.Error("You can't set all pieces chance to zero");
        }

        _view.Draw(pieces, PieceAngle);
    }

    /// <param name="draw">From 0 up to, but not including, 1.</param>
    public WheelPiece Pick(double draw) =>
        WheelPieces.FirstOrDefault(piece => piece.chance > 0 && piece.Weight >= draw * WheelPieces[^1].Weight) ?? WheelPieces[0];

    /// <summary>Answers at once with the piece it will stop at; with null when it is turning already or has no pieces.</summary>
    /// <param name="admired">Runs when the prize has been on show for a moment.</param>
    public WheelPiece? Spin(Action<WheelPiece> admired)
    {
        if (IsSpinning || WheelPieces.Count == 0)
        {
            return null;
        }

        IsSpinning = true;
        OnSpinStartEvent.Raise();
        var piece = Pick(App.Random.NextDouble());
        Node.Run(async () =>
        {
            await TurnTo(piece);
            IsSpinning = false;
            admired(piece);
        });
        return piece;
    }

    private static float Wrapped(float degrees) => ((degrees % 360) + 360) % 360;

    private async Task TurnTo(WheelPiece piece)
    {
        var offCentre = 0.75f * (PieceAngle / 2f) * ((2 * App.Random.NextSingle()) - 1);
        var target = (DegreesPerSecond * SpinDuration) - (PieceAngle * piece.Index) + offCentre;
        var passing = PieceUnderPointer;
        _view.ShowSpinning();
        await Wait.For(_view.Face.Turned(Wrapped(_view.Face.Rotation)).RotateTo(target, SpinDuration)
            .Eased(Ease.InOutQuart).InRealTime().OnUpdate(TickAtPegs));
        OnSpinEndEvent.Raise(piece);
        _view.ShowWin(PieceAngle * piece.Index);
        await Wait.RealSeconds(SecondsToAdmire);
        _view.ShowResting();

        void TickAtPegs()
        {
            if (passing != PieceUnderPointer)
            {
                passing = PieceUnderPointer;
                Tick();
            }
        }
    }

    private void Tick()
    {
        _view.FlickPointer();
        if (MainAudioManager.GetInstance()?.IsSoundOn() == true)
        {
            App.Audio.Play(SoundBank.WheelTick, TickVolume);
        }
    }
}
