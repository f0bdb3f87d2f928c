/*
 * Turns each request into a TweenHandle holding a function that runs once, on the first step after
 * any delay, to read the starting state and return a TweenCourse. The handle then passes the eased
 * fraction to that course on each step. Vector tweens share Between, while paths, punches and
 * plain values build their own course. The course's distance matters only to AtSpeed, which
 * divides it by the speed to get the duration.
 */
namespace Combwright.Engine.Animation;

/// <summary>Starts tweens on an object. Each sets out from wherever the object is when its delay has passed.</summary>
public static class Tweens
{
    const float DefaultSeconds = 1;
    const int PunchSwings = 6;

    extension(SceneObject target)
    {
        public TweenHandle MoveTo(Vector3 worldPosition, float seconds = DefaultSeconds) => target.MoveTo(() => worldPosition, seconds);

        /// <summary>Moves to a world position that may itself move meanwhile.</summary>
        public TweenHandle MoveTo(Func<Vector3> worldPosition, float seconds) =>
            Between(target, TweenChannel.Position, seconds, () => target.Transform.Position, worldPosition,
                value => target.Transform.Position = value);

        // Shares the Position channel with the world-space moves, so whichever begins later ends
        // the other.
        public TweenHandle MoveLocalTo(Vector3 localPosition, float seconds = DefaultSeconds) =>
            Between(target, TweenChannel.Position, seconds, () => target.Transform.LocalPosition, () => localPosition,
                value => target.Transform.LocalPosition = value);

        public TweenHandle ScaleTo(Vector3 localScale, float seconds = DefaultSeconds) =>
            Between(target, TweenChannel.Scale, seconds, () => target.Transform.LocalScale, () => localScale,
                value => target.Transform.LocalScale = value);

        public TweenHandle RotateTo(Vector3 localAngles, float seconds = DefaultSeconds) =>
            Between(target, TweenChannel.Angles, seconds, () => target.Transform.LocalAngles, () => localAngles,
                value => target.Transform.LocalAngles = value);

        /// <summary>Moves from the first world position through all the others, at an even pace.</summary>
        public TweenHandle MoveAlong(IReadOnlyList<Vector3> path, float seconds = DefaultSeconds)
        {
            // Measured once, at the call, while the points are read on every step, so the list
            // must not change during the tween.
            var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
            return new(target, TweenChannel.Position, seconds, () => new(length, t => target.Transform.Position = Along(path, t * length)));
        }

        /// <summary>Jolts the scale by an amount and lets it swing back to rest.</summary>
        public TweenHandle PunchScale(Vector3 amount, float seconds = DefaultSeconds) =>
            new TweenHandle(target, TweenChannel.Scale, seconds, () =>
            {
                var rest = target.Transform.LocalScale;
                // At t = 1/12 the sine peaks at 1 and the cube is about 0.77, so the scale is rest
                // plus 0.77 of the amount.
                return new(0, t => target.Transform.LocalScale = rest + amount * (float.SinPi(t * PunchSwings) * MathF.Pow(1 - t, 3)));
            }).Eased(Ease.Linear);

        public TweenHandle TweenValue(float from, float to, float seconds, Action<float> onUpdate) =>
            new(target, TweenChannel.Value, seconds, () => new(Math.Abs(to - from), t => onUpdate(float.Lerp(from, to, t))));

        // Runs as a value from 0 to 1, so its distance is 1 and AtSpeed(2) takes half a second.
        public TweenHandle TweenColor(Color from, Color to, float seconds, Action<Color> onUpdate) =>
            target.TweenValue(0, 1, seconds, t => onUpdate(Color.Lerp(from, to, t)));

        public void StopTweens() => TweenHandle.StopAll(target);
    }

    static TweenHandle Between(SceneObject target, TweenChannel channel, float seconds, Func<Vector3> read, Func<Vector3> goal, Action<Vector3> write) =>
        new(target, channel, seconds, () =>
        {
            var from = read();
            // The goal is asked for again on each step, which lets it move; the distance keeps its
            // first answer.
            return new(Vector3.Distance(from, goal()), t => write(Vector3.Lerp(from, goal(), t)));
        });

    static Vector3 Along(IReadOnlyList<Vector3> path, float distance)
    {
        // With legs of 3 and 4, a distance of 5 uses up the first leg and lands halfway along the
        // second.
        for (var i = 1; i < path.Count; i++)
        {
            var leg = Vector3.Distance(path[i - 1], path[i]);
            if (distance < leg)
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);

            distance -= leg;
        }

        // Reached at the full length, and also when a curve overshoots 1, so the object never
        // passes the last point.
        return path[^1];
    }
}
