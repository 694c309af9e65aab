/*
 * Each method builds a new label from its text and the matching entry of TextStyles, so nothing is
 * shared between labels but the style. The text may be left out by a caller that fills the label
 * later. Only Body turns on wrapping.
 */
namespace Zelvik.Game.Look;

/// <summary>Labels in the game's styles.</summary>
public static class Texts
{
    public static Label Hero(string text = "") => new(text, TextStyles.Hero);

    public static Label Title(string text = "") => new(text, TextStyles.Title);

    public static Label Heading(string text = "") => new(text, TextStyles.Heading);

    public static Label Strong(string text = "") => new(text, TextStyles.Strong);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string text = "") => new Label(text, TextStyles.Body).Wrapped();

    public static Label Small(string text = "") => new(text, TextStyles.Small);

    /// <summary>A quiet aside.</summary>
    public static Label Caption(string text = "") => new(text, TextStyles.Caption);

    public static Label Tiny(string text = "") => new(text, TextStyles.Tiny);
}
