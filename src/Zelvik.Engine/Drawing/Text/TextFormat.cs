using SkiaSharp;

namespace Zelvik.Engine.Drawing.Text;

/// <summary>What the mark-up asks for at one place in a text. Without a colour, the label's own is used.</summary>
internal readonly record struct TextFormat(float Size, SKColor? Color, SKColor? Mark, bool Bold, bool Underline, bool Strike);
