/*
 * Tells what a finger did; Pointer rests the remaining ones each frame.
 */
namespace Combwright.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}
