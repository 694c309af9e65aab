/*
 * Tells two directions apart; an Axis left unset is Vertical.
 */
namespace Zelvik.Engine.Ui;

public enum Axis
{
    Vertical,
    Horizontal,
}
