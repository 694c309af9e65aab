using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.Cards;

/// <summary>A card on the table, placed in world units. A new move or flip replaces the one that is running.</summary>
public sealed class CardView : Node
{
    private const float HalfFlipSeconds = 0.1f;
    private const float ArrivalDistance = 0.005f;
    private const float SettledDistance = 0.1f;
    private const float Pull = 0.5f;
    private const float RaisedBy = 14;
    private const float RaiseSeconds = 0.08f;

    private static readonly Shadow Edge = new(Palette.Black.Faded(0.3f), 2.5f, 1);
    private static readonly Box GiltEdge = new(Palette.Clear) { Radius = 10, Border = Palette.GoldDark, BorderWidth = 4 };

    // The picture turns and rises inside the node, so that neither disturbs a move or shifts what the pointer touches.
    private readonly Sprite _picture = new Sprite().Fill();
    private readonly Node _gilding = Stack().Fill().Backed(GiltEdge).Hidden();
    private Lifetime? _move;
    private Lifetime? _flip;
    private Lifetime? _raise;

    public CardView(CardZelvik card) : base($"Card_{card.CardNum}_{(int)card.Type}")
    {
        Card = card;
        Pickable = true;
        this.Holding(_picture.Holding(_gilding)).Sized(CardArt.Size.X, CardArt.Size.Y).AtWorld(0, 0);
        SetFaceInstantly(false);
    }

    public CardZelvik Card { get; }

    /// <summary>The side that the card shows, or is turning to.</summary>
    public bool FaceUp { get; private set; }

    /// <summary>Where the card lies, or will when its move is over.</summary>
    public Vector2 DestinationPosition { get; private set; }

    public bool IsMoving => _move is { IsAlive: true };

    /// <summary>The card is so near its place that it looks at rest.</summary>
    public bool IsSettled => Vector2.Distance(Position, DestinationPosition) <= SettledDistance;

    /// <summary>Whether the card carries the wash and the gilt edge of a maal card.</summary>
    public bool IsMarked
    {
        get => _gilding.Active;
        set => (_gilding.Active, _picture.Color) = (value, value ? CardSprites.MaalWash : Palette.White);
    }

    /// <summary>Lifts the card a little out of its row, to show that the pointer is on it.</summary>
    public void Raise(bool raised)
    {
        _raise?.Stop();
        _raise = _picture.MoveTo(new(0, raised ? -RaisedBy : 0), RaiseSeconds).InRealTime();
    }

    public void SetFace(bool faceUp, float wait = 0)
    {
        if (FaceUp == faceUp)
        {
            return;
        }

        FaceUp = faceUp;
        _flip?.Stop();
        _flip = this.Sequence()
            .Rest(wait)
            .Then(_picture.ScaleTo(Vector2.UnitY, HalfFlipSeconds).Eased(Ease.InSine))
            .Then(ShowSide)
            .Then(_picture.ScaleTo(1, HalfFlipSeconds).Eased(Ease.OutSine));
    }

    public void SetFaceInstantly(bool faceUp)
    {
        _flip?.Stop();
        (FaceUp, _picture.Scale) = (faceUp, Vector2.One);
        ShowSide();
    }

    /// <summary>Has the face painted ahead, for a card that will be turned up together with many others.</summary>
    public void PrepareFace() => _picture.Upcoming = Side(faceUp: true);

    public void SetCardFaceSprite() => SetFaceInstantly(true);

    public void SetCardAlpha(float alpha) => Alpha = alpha;

    /// <summary>Shows the card at a place, upright and at rest.</summary>
    public void PlaceAt(Vector2 position, float scale, int order)
    {
        _move?.Stop();
        (Position, DestinationPosition, Scale, Rotation, Order, Active) = (position, position, new(scale), 0, order, true);
    }

    /// <summary>Takes the card out of sight: into a computer player's hand, the depths of a pile, or a seat's bubbles.</summary>
    public void PutAway()
    {
        _move?.Stop();
        Active = false;
    }

    /// <summary>Each frame covers a growing share of the way that is left, so the card arrives well within its time.</summary>
    public void MoveToDestination(Vector2 destination, float scale, float time, Action? arrived = null) =>
        Move(destination, scale, time, arrived, (elapsed, _) => elapsed / time);

    /// <summary>Starts gently and gathers speed, as a card does that someone pulls in.</summary>
    public void MoveToHandSingle(Vector2 destination, float scale, float time, Action? arrived = null) =>
        Move(destination, scale, time, arrived, (elapsed, wayLeft) => Math.Min(1, elapsed * time * Pull / wayLeft));

    private void Move(Vector2 destination, float scale, float time, Action? arrived, Func<float, float, float> shareOfWay)
    {
        _move?.Stop();
        (DestinationPosition, Rotation, Active) = (destination, 0, true);
        var elapsed = 0f;
        _move = this.EachFrame(() =>
        {
            var (delta, wayLeft) = (App.Current.Time.Delta, Vector2.Distance(Position, destination));
            elapsed += delta;
            var isThere = elapsed >= time || wayLeft <= ArrivalDistance;
            var share = isThere ? 1 : delta > 0 ? shareOfWay(elapsed, wayLeft) : 0;
            (Position, Scale) = (Vector2.Lerp(Position, destination, share), Vector2.Lerp(Scale, new(scale), share));
            if (isThere)
            {
                _move!.Stop();
                arrived?.Invoke();
            }
        });
    }

    private void ShowSide() => (_picture.Art, _picture.Upcoming) = (Side(FaceUp), null);

    private Art Side(bool faceUp) =>
        (faceUp ? CardSprites.GetCardFaceSprite(Card) : CardSprites.GetCardBackSprite()).WithShadow(Edge);
}
