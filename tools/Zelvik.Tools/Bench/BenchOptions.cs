using SkiaSharp;

namespace Zelvik.Tools.Bench;

/// <summary>How large the window is, which way it draws, and the clock by which frames are timed.</summary>
internal sealed record BenchOptions(SKSizeI Size, string Renderer, Func<TimeSpan> Clock);
