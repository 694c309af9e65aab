/*
 * Selects the font file: Fonts puts the member's name into the file name.
 */
namespace Zelvik.Engine.Drawing;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
