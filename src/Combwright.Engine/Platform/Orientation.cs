/*
 * Names how the display is held; Display.Orientation compares width with height, so a square 800
 * by 800 counts as Portrait.
 */
namespace Combwright.Engine.Platform;

public enum Orientation
{
    Unknown,
    Portrait,
    LandscapeLeft,
}
