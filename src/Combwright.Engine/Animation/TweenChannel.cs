/*
 * Decides which tweens displace each other on an object; Value tweens never do.
 */
namespace Combwright.Engine.Animation;

enum TweenChannel
{
    Value,
    Position,
    Scale,
    Angles,
}
