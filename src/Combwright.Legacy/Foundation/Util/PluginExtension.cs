/*
 * Extension methods that change one part of a transform or colour and keep the rest, plus helpers
 * for repeating, random variation and shuffling. The setters copy the whole value with one part
 * replaced and assign it back, while the MoveLocal methods all add an offset through MoveLocalXYZ.
 */
namespace Combwright.Legacy.Foundation.Util;

/// <summary>Shortcuts for moving, scaling, turning and tinting, and for small random variations.</summary>
public static class PluginExtension
{
    const float QuarterTurn = 90;

    public static void SetX(this Transform transform, float v) => transform.Position = transform.Position with { X = v };

    public static void SetY(this Transform transform, float v) => transform.Position = transform.Position with { Y = v };

    public static void SetZ(this Transform transform, float v) => transform.Position = transform.Position with { Z = v };

    /// <summary>
    /// Keeps z, so the object stays at its depth.
    /// </summary>
    public static void SetPosition2D(this Transform transform, Vector2 target) =>
        transform.Position = new Vector3(target, transform.Position.Z);

    public static void SetLocalX(this Transform transform, float v) => transform.LocalPosition = transform.LocalPosition with { X = v };

    public static void SetLocalY(this Transform transform, float v) => transform.LocalPosition = transform.LocalPosition with { Y = v };

    public static void SetLocalZ(this Transform transform, float v) => transform.LocalPosition = transform.LocalPosition with { Z = v };

    public static void MoveLocalX(this Transform transform, float delta) => transform.MoveLocalXYZ(delta, 0, 0);

    public static void MoveLocalY(this Transform transform, float delta) => transform.MoveLocalXYZ(0, delta, 0);

    public static void MoveLocalZ(this Transform transform, float delta) => transform.MoveLocalXYZ(0, 0, delta);

    public static void MoveLocalXYZ(this Transform transform, float dx, float dy, float dz) =>
        transform.LocalPosition += new Vector3(dx, dy, dz);

    public static void SetLocalScaleX(this Transform transform, float v) => transform.LocalScale = transform.LocalScale with { X = v };

    public static void SetLocalScaleY(this Transform transform, float v) => transform.LocalScale = transform.LocalScale with { Y = v };

    public static void SetLocalScaleZ(this Transform transform, float v) => transform.LocalScale = transform.LocalScale with { Z = v };

    public static void SetColorAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    /// <summary>Turns about z so that the object's up side faces the target, then by <paramref name="angle"/> more.</summary>
    public static void LookAt2D(this Transform transform, Vector3 target, float angle = 0)
    {
        var (x, y) = (target.X - transform.Position.X, target.Y - transform.Position.Y);
        // Atan2 measures from the x axis while the up side points along y, hence the quarter turn
        // taken off. A target straight above gives 90 - 90 = 0, one to the right 0 - 90 = -90. Any
        // earlier turn about x or y is reset to 0.
        transform.Angles = new Vector3(0, 0, MathF.Atan2(y, x) * 180 / MathF.PI + angle - QuarterTurn);
    }

    public static void LookAt2D(this Transform transform, Transform target, float angle = 0) => transform.LookAt2D(target.Position, angle);

    /// <summary>
    /// A count of zero or less runs nothing.
    /// </summary>
    public static void Times(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }

    /// <summary>
    /// Varies the number by at most delta either way: 10 with a delta of 2 lands between 8 and 12.
    /// </summary>
    public static float Delta(this float number, float delta) => number + Dice.Range(-delta, delta);

    /// <summary>
    /// The percent is a share, not a figure out of 100: 200 with 0.1 lands between 180 and 220.
    /// </summary>
    public static float DeltaPercent(this float number, float percent) => number + Dice.Range(-number * percent, number * percent);

    /// <summary>Shuffles in place, with a generator of its own that the engine's dice seed.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = new Random(Dice.Range(0, int.MaxValue));
        // Fills the list from its end; with three items, one of indexes 0 to 2 goes to place 2,
        // then one of 0 to 1 to place 1. Lists of one item or none are left alone.
        for (var n = list.Count; n > 1;)
        {
            // Drawn before n is lowered, so that an item may also stay where it is; drawing
            // afterwards would rule out some orders.
            var k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
