/*
 * Runs a tween from frame to frame. The first frame starts the clock; OnFrame then turns the time
 * into a fraction, and Apply blends the bounds that the tween type uses and hands the result to
 * Turn, SetCentre, SetColour or SetValue. Once endTime is reached, loopType decides whether the
 * tween ends, starts over or swaps its bounds, and then the callback is told. A tween of the
 * rotation centre moves nothing itself: it writes the point of the rotation tween on the same
 * object.
 */
namespace Combwright.Legacy.Widgets.Motion;

public sealed partial class Tween
{
    protected override void OnFirstFrame() => SetTimes();

    protected override void OnFrame()
    {
        if (isDestroyed)
            return;

        var now = Now;
        if (now < endTime)
        {
            // The clamp counts when a running tween is given a shorter duration: endTime stands,
            // so a run of 1000 ms cut to 500 has t = 1.2 at 600 and holds at 1 until 1000.
            Apply(Math.Clamp(GetLerpT(now), 0, 1));
            return;
        }

        switch (loopType)
        {
            case LoopType.None:
                SetToValue();
                // Marked as destroyed before the callback runs, so a callback that starts a tween
                // of this type gets a new one.
                DestroyTween();
                break;
            case LoopType.Reset:
                SetTimes();
                Reset();
                break;
            case LoopType.Reverse:
                SetTimes();
                // Must precede the swap, after which toValue is the other end.
                SetToValue();
                Reverse();
                break;
        }

        finishCallback?.Invoke(Owner, bundleObjects);
    }

    float GetLerpT(double now)
    {
        // The times are subtracted in double and only the fraction is narrowed. At t = 0.5 ease-in
        // gives 0.125 and ease-out 0.875.
        var t = (float)((now - startTime) / duration);
        return tweenStyle switch
        {
            TweenStyle.EaseIn => t * t * t,
            TweenStyle.EaseOut => 1 - (1 - t) * (1 - t) * (1 - t),
            _ => t,
        };
    }

    void SetTimes() => (startTime, endTime) = (Now, Now + duration);

    void DestroyTween()
    {
        isDestroyed = true;
        Remove();
    }

    void Apply(float t)
    {
        switch (tweenType)
        {
            case TweenType.Rotation:
                var angle = float.Lerp(fromValue, toValue, t);
                // Turn works from the object's present pose, so only the step since the last frame
                // is passed: at 45 degrees after 30 it turns 15.
                Turn(angle - angleSoFar);
                angleSoFar = angle;
                break;
            case TweenType.RotationPoint:
                SetCentre(Vector3.Lerp(fromPoint, toPoint, t));
                break;
            case TweenType.ColourImage or TweenType.ColourText or TweenType.ColourMaterial:
                SetColour(Color.Lerp(fromColour, toColour, t));
                break;
            default:
                SetValue(float.Lerp(fromValue, toValue, t));
                break;
        }
    }

    void SetToValue()
    {
        switch (tweenType)
        {
            case TweenType.Rotation:
                Turn(toValue - angleSoFar);
                angleSoFar = 0;
                break;
            case TweenType.RotationPoint:
                SetCentre(toPoint);
                break;
            case TweenType.ColourImage or TweenType.ColourText or TweenType.ColourMaterial:
                SetColour(toColour);
                break;
            default:
                SetValue(toValue);
                break;
        }
    }

    void Reset()
    {
        switch (tweenType)
        {
            case TweenType.Rotation:
                Turn(-toValue);
                angleSoFar = 0;
                break;
            case TweenType.RotationPoint:
                SetCentre(fromPoint);
                break;
            case TweenType.ColourImage or TweenType.ColourText or TweenType.ColourMaterial:
                SetColour(fromColour);
                break;
            default:
                SetValue(fromValue);
                break;
        }
    }

    /// <summary>
    /// The three pairs are swapped whatever the type, since each type reads just one of them.
    /// </summary>
    void Reverse()
    {
        (fromValue, toValue) = (toValue, fromValue);
        (fromPoint, toPoint) = (toPoint, fromPoint);
        (fromColour, toColour) = (toColour, fromColour);
    }

    void SetValue(float value)
    {
        var transform = Transform;
        switch (tweenType)
        {
            // useLocal wins over useRectTransform, and PositionZ has no anchored case, so it goes
            // on to the local or world position.
            case TweenType.PositionX or TweenType.PositionY when !useLocal && useRectTransform:
                transform.AnchoredPosition = tweenType == TweenType.PositionX
                    ? transform.AnchoredPosition with { X = value }
                    : transform.AnchoredPosition with { Y = value };
                break;
            case TweenType.PositionX or TweenType.PositionY or TweenType.PositionZ when useLocal:
                // The difference of the enum members gives the axis, 0 to 2, so X, Y and Z must
                // stay adjacent and in that order.
                transform.LocalPosition = With(transform.LocalPosition, tweenType - TweenType.PositionX, value);
                break;
            case TweenType.PositionX or TweenType.PositionY or TweenType.PositionZ:
                transform.Position = With(transform.Position, tweenType - TweenType.PositionX, value);
                break;
            default:
                transform.LocalScale = With(transform.LocalScale, tweenType - TweenType.ScaleX, value);
                break;
        }
    }

    void SetColour(Color colour)
    {
        switch (tweenType)
        {
            case TweenType.ColourImage:
                Get<Image>().Color = colour;
                break;
            case TweenType.ColourText:
                Get<Label>().Color = colour;
                break;
            default:
                // A sprite drawn without a material of its own is given one, as every renderer has in the scenes.
                var view = Get<SpriteView>();
                (view.Material ??= new Material()).Color = colour;
                break;
        }
    }

    void SetCentre(Vector3 centre)
    {
        // When the rotation has ended there is no centre left to move, so this tween ends too.
        if (GetTween(Owner, TweenType.Rotation) is { } rotation)
            rotation.point = centre;
        else
            DestroyTween();
    }

    /// <summary>Turns the object about the centre by some degrees, moving it round the centre as well as turning it.</summary>
    void Turn(float degrees)
    {
        // A living pointT outranks point, so a change to point shows only when there is none.
        var centre = pointT is { IsAlive: true } ? pointT.Transform.Position : point;
        // Normalizing a zero vector would give NaN, so a zero axis is read as z.
        var around = axis == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(axis);
        var turn = Quaternion.CreateFromAxisAngle(around, float.DegreesToRadians(degrees));
        // With the centre at the origin, (2, 0, 0) turned 90 degrees about z lands on (0, 2, 0).
        Transform.Position = centre + Vector3.Transform(Transform.Position - centre, turn);
        Transform.Angles += around * degrees;
    }

    static Vector3 With(Vector3 vector, int axis, float value) => axis switch
    {
        0 => vector with { X = value },
        1 => vector with { Y = value },
        _ => vector with { Z = value },
    };
}
