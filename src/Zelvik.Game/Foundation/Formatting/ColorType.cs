namespace Zelvik.Game.Foundation.Formatting;

/// <summary>The colour names that a log line's colour tag can carry.</summary>
public enum ColorType
{
    Aqua,
    Black,
    Blue,
    Brown,
    Cyan,
    Darkblue,
    Fuchsia,
    Green,
    Grey,
    Lightblue,
    Lime,
    Magenta,
    Maroon,
    Navy,
    Olive,
    Orange,
    Purple,
    Red,
    Silver,
    Teal,
    White,
    Yellow,
}
