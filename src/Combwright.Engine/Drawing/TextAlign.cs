/*
 * Decides how much of a line's spare width lies before it: none, half or all.
 */
namespace Combwright.Engine.Drawing;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
