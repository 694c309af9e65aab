/*
 * Sets where each line sits within the laid-out text's own width.
 */
namespace Zelvik.Engine.Drawing.Text;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
