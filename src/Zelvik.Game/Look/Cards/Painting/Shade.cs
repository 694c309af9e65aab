using SkiaSharp;

namespace Zelvik.Game.Look.Cards.Painting;

/// <summary>A fill that runs from one colour at the top of a shape to another at its bottom.</summary>
internal readonly record struct Shade(SKColor Top, SKColor Bottom);
