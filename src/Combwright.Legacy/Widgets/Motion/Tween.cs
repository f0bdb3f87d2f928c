/*
 * Sets tweens up for the frame methods of the class to run. Each factory goes through Prepare,
 * which takes the object's live tween of that type or adds a new component, and then fills in what
 * its kind needs. The returned tween can still be given a callback or the anchored-position
 * switch. Calling a factory again on a running tween therefore retargets it, and settings that the
 * factory does not write carry over.
 */
namespace Combwright.Legacy.Widgets.Motion;

/// <summary>
/// Drives one property of its object from a start value to an end value over milliseconds of the wall clock, so it runs on
/// while the game is paused. An object has at most one live tween of each type.
/// </summary>
public sealed partial class Tween : Component
{
    /// <summary>
    /// Decides which bounds are read: points for RotationPoint, colours for the colour types,
    /// fromValue and toValue for the rest.
    /// </summary>
    public TweenType tweenType;
    public TweenStyle tweenStyle;
    /// <summary>
    /// In milliseconds, as are the two times: 500 is half a second.
    /// </summary>
    public float duration;
    public double startTime;
    public double endTime;
    public LoopType loopType;
    /// <summary>
    /// Counts only for PositionX and PositionY, and only while useLocal is false.
    /// </summary>
    public bool useRectTransform;
    public OnTweenFinished? finishCallback;
    /// <summary>
    /// Makes GetTween and OnFrame pass over a tween that has ended, whether or not its component is
    /// gone yet.
    /// </summary>
    public bool isDestroyed;
    public List<object>? bundleObjects;
    public float fromValue;
    public float toValue;
    public bool useLocal;
    public Vector3 point;
    public SceneObject? pointT;
    /// <summary>
    /// Zero stands for the z axis; other lengths are normalized in Turn.
    /// </summary>
    public Vector3 axis;
    /// <summary>
    /// Degrees already turned in the present run, from which the next step is worked out.
    /// </summary>
    public float angleSoFar;
    public Vector3 fromPoint;
    public Vector3 toPoint;
    public Color fromColour;
    public Color toColour;

    public Vector3 Point
    {
        get => point;
        set => point = value;
    }

    /// <summary>
    /// Kept in double: a float has 24 significant bits, so past 16,777,216 ms, under five hours, it
    /// would drop single milliseconds.
    /// </summary>
    static double Now => Utilities.SystemTimeInMilliseconds;

    /// <summary>
    /// transformLocal picks the local position. Otherwise the world position moves, or the anchored
    /// one after SetUseRectTransform(true).
    /// </summary>
    public static Tween PositionX(SceneObject target, TweenStyle tweenStyle, float fromValue, float toValue, float duration, bool transformLocal = false, LoopType loopType = LoopType.None) =>
        Moving(target, TweenType.PositionX, tweenStyle, fromValue, toValue, duration, transformLocal, loopType);

    public static Tween PositionY(SceneObject target, TweenStyle tweenStyle, float fromValue, float toValue, float duration, bool transformLocal = false, LoopType loopType = LoopType.None) =>
        Moving(target, TweenType.PositionY, tweenStyle, fromValue, toValue, duration, transformLocal, loopType);

    public static Tween PositionZ(SceneObject target, TweenStyle tweenStyle, float fromValue, float toValue, float duration, bool transformLocal = false, LoopType loopType = LoopType.None) =>
        Moving(target, TweenType.PositionZ, tweenStyle, fromValue, toValue, duration, transformLocal, loopType);

    public static Tween ScaleX(SceneObject target, TweenStyle tweenStyle, float fromValue, float toValue, float duration, LoopType loopType = LoopType.None) =>
        Prepare(target, TweenType.ScaleX, tweenStyle, fromValue, toValue, duration, loopType);

    public static Tween ScaleY(SceneObject target, TweenStyle tweenStyle, float fromValue, float toValue, float duration, LoopType loopType = LoopType.None) =>
        Prepare(target, TweenType.ScaleY, tweenStyle, fromValue, toValue, duration, loopType);

    public static Tween ScaleZ(SceneObject target, TweenStyle tweenStyle, float fromValue, float toValue, float duration, LoopType loopType = LoopType.None) =>
        Prepare(target, TweenType.ScaleZ, tweenStyle, fromValue, toValue, duration, loopType);

    /// <summary>Turns the object from 0 to <paramref name="angle"/> degrees about a fixed point.</summary>
    public static Tween RotateAround(SceneObject target, TweenStyle tweenStyle, Vector3 point, Vector3 axis, float angle, float duration, LoopType loopType = LoopType.None)
    {
        // A reused tween may still hold an object as its centre, which would outrank the point, so
        // pointT is cleared as well.
        var tween = Turning(target, tweenStyle, axis, angle, duration, loopType);
        (tween.point, tween.pointT) = (point, null);
        return tween;
    }

    /// <summary>Turns the object about another one, wherever that is in each frame.</summary>
    public static Tween RotateAround(SceneObject target, TweenStyle tweenStyle, SceneObject centre, Vector3 axis, float angle, float duration, LoopType loopType = LoopType.None)
    {
        var tween = Turning(target, tweenStyle, axis, angle, duration, loopType);
        tween.pointT = centre;
        return tween;
    }

    /// <summary>
    /// The tween sits on the image's owner. Image, label and sprite have tween types of their own,
    /// so one object can have a tint of each running at the same time.
    /// </summary>
    public static Tween Colour(Image image, TweenStyle tweenStyle, Color fromValue, Color toValue, float duration, LoopType loopType = LoopType.None) =>
        Tinting(image.Owner, TweenType.ColourImage, tweenStyle, fromValue, toValue, duration, loopType);

    public static Tween Colour(Label text, TweenStyle tweenStyle, Color fromValue, Color toValue, float duration, LoopType loopType = LoopType.None) =>
        Tinting(text.Owner, TweenType.ColourText, tweenStyle, fromValue, toValue, duration, loopType);

    public static Tween Colour(SpriteView renderer, TweenStyle tweenStyle, Color fromValue, Color toValue, float duration, LoopType loopType = LoopType.None) =>
        Tinting(renderer.Owner, TweenType.ColourMaterial, tweenStyle, fromValue, toValue, duration, loopType);

    /// <summary>The object's live tween of that type, if any.</summary>
    public static Tween? GetTween(SceneObject? target, TweenType tweenType) =>
        target?.Components.OfType<Tween>().FirstOrDefault(tween => tween.tweenType == tweenType && !tween.isDestroyed);

    /// <summary>Ends the object's tween of that type at once, without its callback.</summary>
    public static void RemoveTween(SceneObject? target, TweenType tweenType) => GetTween(target, tweenType)?.DestroyTween();

    /// <summary>
    /// Replaces both together; null drops the callback. Prepare leaves them alone, so a reused
    /// tween keeps its earlier callback until this is called.
    /// </summary>
    public void SetFinishCallback(OnTweenFinished? finishCallback, List<object>? bundleObjects = null) =>
        (this.finishCallback, this.bundleObjects) = (finishCallback, bundleObjects);

    public void SetUseRectTransform(bool useRectTransform) => this.useRectTransform = useRectTransform;

    /// <summary>Moves the centre of this rotation from one point to another, by a tween of its own.</summary>
    public Tween? TweenRotationPoint(TweenStyle tweenStyle, Vector3 fromPoint, Vector3 toPoint, float duration, LoopType loopType = LoopType.None)
    {
        // Callers get null for a tween of another type and must be ready for it.
        if (tweenType != TweenType.Rotation)
        {
            Log.Warning("Cannot set a TweenType.RotationPoint on a Tween that is not a TweenType.Rotation.");
            return null;
        }

        // Added to the same object, since SetCentre looks there for the rotation; the bounds of 0
        // are not read by this type.
        var tween = Prepare(Owner, TweenType.RotationPoint, tweenStyle, 0, 0, duration, loopType);
        (tween.fromPoint, tween.toPoint) = (fromPoint, toPoint);
        return tween;
    }

    static Tween Moving(SceneObject target, TweenType type, TweenStyle style, float from, float to, float duration, bool transformLocal, LoopType loopType)
    {
        var tween = Prepare(target, type, style, from, to, duration, loopType);
        tween.useLocal = transformLocal;
        return tween;
    }

    static Tween Turning(SceneObject target, TweenStyle style, Vector3 axis, float angle, float duration, LoopType loopType)
    {
        // Counting from 0 again makes a reused rotation turn from where the object stands: 90
        // degrees asked for after 30 ends 120 from the first pose.
        var tween = Prepare(target, TweenType.Rotation, style, 0, angle, duration, loopType);
        (tween.axis, tween.angleSoFar) = (axis, 0);
        return tween;
    }

    static Tween Tinting(SceneObject target, TweenType type, TweenStyle style, Color from, Color to, float duration, LoopType loopType)
    {
        // The blend reads the two colours for these types, so the value bounds are left at 0.
        var tween = Prepare(target, type, style, 0, 0, duration, loopType);
        (tween.fromColour, tween.toColour) = (from, to);
        return tween;
    }

    // A tween that is still running keeps its clock: only a new one starts it, in its first frame.
    static Tween Prepare(SceneObject target, TweenType type, TweenStyle style, float from, float to, float duration, LoopType loopType)
    {
        var tween = GetTween(target, type) ?? target.Add(new Tween());
        (tween.tweenType, tween.tweenStyle, tween.fromValue, tween.toValue) = (type, style, from, to);
        (tween.duration, tween.loopType) = (duration, loopType);
        return tween;
    }
}
