/*
 * Holds the shared colours in one place, so a change here reaches whatever draws with them. Values
 * are written as alpha, red, green, blue; all are opaque except Scrim and Clear. Colored turns one
 * into a text tag with two hex digits for each channel, so Gold becomes #F8BE45, and alpha is
 * dropped.
 */
using SkiaSharp;

namespace Zelvik.Game.Look;

/// <summary>The game's colours: an evening in the Himalayan foothills.</summary>
public static class Palette
{
    public static readonly SKColor Night = 0xFF141A33;
    public static readonly SKColor PanelLight = 0xFF2F3A6B;
    public static readonly SKColor PanelDark = 0xFF1D2548;
    public static readonly SKColor FeltLight = 0xFF1C8A70;
    public static readonly SKColor FeltDark = 0xFF0A3B34;
    public static readonly SKColor WoodLight = 0xFF8A4E2A;
    public static readonly SKColor WoodDark = 0xFF4A2814;

    /// <summary>Gold marks the one action that is wanted now.</summary>
    public static readonly SKColor GoldLight = 0xFFFFD873;
    public static readonly SKColor Gold = 0xFFF8BE45;
    public static readonly SKColor GoldDark = 0xFFEE9F1F;
    public static readonly SKColor GreenLight = 0xFF4FD694;
    public static readonly SKColor GreenDark = 0xFF1E9A5E;
    public static readonly SKColor BlueLight = 0xFF5B6BB5;
    public static readonly SKColor BlueDark = 0xFF354280;
    public static readonly SKColor CrimsonLight = 0xFFEE5563;
    public static readonly SKColor Crimson = 0xFFC62838;
    public static readonly SKColor Sky = 0xFF62D0F5;
    public static readonly SKColor Violet = 0xFF8E5BD0;
    public static readonly SKColor Slate = 0xFF454C6E;

    /// <summary>
    /// Text needs contrast with what lies under it: Tabs writes in Ink on the lit gold tab and in
    /// Paper on the others.
    /// </summary>
    public static readonly SKColor Ink = 0xFF1B1F33;
    public static readonly SKColor Paper = 0xFFFFF8EA;
    public static readonly SKColor Quiet = 0xFFAEB6DD;
    public static readonly SKColor Gain = 0xFF5FE3A1;
    /// <summary>
    /// Equal to LampGreen in value but named apart, so either can change without the other.
    /// </summary>
    public static readonly SKColor OnTurn = 0xFF00FF00;
    public static readonly SKColor Loss = 0xFFFF8790;

    public static readonly SKColor CoinSpark = 0xFFFFEB04;
    public static readonly SKColor GemSpark = 0xFFFF00FF;
    public static readonly SKColor LampGreen = 0xFF00FF00;
    public static readonly SKColor LampRed = 0xFFFF0000;
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Black = SKColors.Black;
    public static readonly SKColor Clear = SKColors.Transparent;
    /// <summary>
    /// An alpha of C0, about 75 percent, lets what lies beneath show through.
    /// </summary>
    public static readonly SKColor Scrim = 0xC00A0D1C;

    /// <summary>Wraps mark-up in a colour tag.</summary>
    public static string Colored(this string markup, SKColor color) =>
        $"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}>{markup}</color>";
}
