namespace Zelvik.Game.Table.Tutorial.Guide;

/// <summary>Where one of the guide's speech bubbles lies on the screen, and how wide it is.</summary>
public sealed record BubblePlace(Vector2 Anchor, float X, float Y, float Width);
