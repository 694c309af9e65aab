namespace Zelvik.Game.Table;

/// <summary>Where cards and seats lie on the table, in world units.</summary>
public static class TableGeometry
{
    public const float Width = Canvas.Width / Canvas.UnitsPerWorldUnit;
    public const float Height = Canvas.Height / Canvas.UnitsPerWorldUnit;

    public const float PlayerCardScale = 1;
    public const float DeckCardScale = 0.75f;
    public const float ShownCardScale = 0.6f;
    public const float BotCardScale = 0.3f;
    public const float MaalRotation = 30;

    public const float HandY = CardHeight / 2 - Height / 2;
    public const float ShowRowY = 0.55f;

    /// <summary>A card whose middle is above this line has left the hand's row.</summary>
    public const float ThrowLine = HandY + 0.95f * CardHeight;

    private const float CardHeight = 2.5f;
    private const float WidestPitch = 1.5f;
    private const float HandLeft = 1.1f - Width / 2;
    private const float HandRight = Width / 2 - 1;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Deck => new(-1, 0.5f);

    public static Vector2 Pile => new(1, 0.5f);

    public static Vector2 Maal => Deck - new Vector2(0.5f, 0);

    /// <summary>How far each lower card of the deck peeps out, which gives the deck its thickness.</summary>
    public static Vector2 DeckStep => new(0.014f, -0.028f);

    public static Vector2 UserPlace => new(-8.1f, -1.72f);

    /// <summary>The computer players' places in turn order, which runs from the right round to the left.</summary>
    public static Vector2[] BotPlaces(int numberOfPlayers)
    {
        Vector2 right = new(Width * 3 / 8, 0.5f), topRight = new(4, 3.6f), top = new(0, 3.6f);
        Vector2 left = new(-right.X, right.Y), topLeft = new(-topRight.X, topRight.Y);
        return numberOfPlayers switch
        {
            2 => [top],
            3 => [topRight, topLeft],
            4 => [right, top, left],
            _ => [right, topRight, topLeft, left],
        };
    }

    /// <summary>The x of the first of so many hand cards, and the step to each next. A short hand is centred.</summary>
    public static (float Start, float Pitch) HandSpacing(int count)
    {
        var spare = HandRight - HandLeft - (count - 1) * WidestPitch;
        return spare > 0 ? (HandLeft + spare / 2, WidestPitch) : (HandLeft, WidestPitch + spare / (count - 1));
    }
}
