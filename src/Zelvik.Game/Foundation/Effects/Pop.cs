namespace Zelvik.Game.Foundation.Effects;

/// <summary>The shape of an elastic entrance.</summary>
public sealed record Pop(Vector2 StartScale, Vector2 FinalScale, IReadOnlyList<ScaleStep> Steps)
{
    /// <summary>From nothing to a little too large, and settled after 0.3 seconds.</summary>
    public static Pop Default { get; } =
        new(Vector2.Zero, Vector2.One, [new(1.1f, 0.15f), new(0.95f, 0.05f), new(1.025f, 0.05f), new(1, 0.05f)]);
}
