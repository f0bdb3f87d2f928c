namespace Combwright.Engine.Animation;

/// <summary>A running tween. The calls that follow its start refine it: <c>piece.MoveTo(slot, 0.2f).Then(Settle)</c>.</summary>
/// <remarks>Unless told otherwise it eases out on a sine, on game time. It rests while its object is inactive.</remarks>
public sealed class TweenHandle
{
    static readonly List<TweenHandle> Running = [];

    readonly SceneObject target;
    readonly TweenChannel channel;
    readonly Func<TweenCourse> begin;
    TweenCourse? course;
    Ease ease = Ease.OutSine;
    Action? completed;
    float duration;
    float speed;
    float elapsed;
    bool isRealTime;
    bool isEndless;
    bool isOver;

    internal TweenHandle(SceneObject target, TweenChannel channel, float duration, Func<TweenCourse> begin)
    {
        (this.target, this.channel, this.duration, this.begin) = (target, channel, duration, begin);
        Running.Add(this);
    }

    public TweenHandle Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public TweenHandle Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Takes as long as the distance needs at this many units a second, instead of a fixed time.</summary>
    public TweenHandle AtSpeed(float unitsPerSecond)
    {
        speed = unitsPerSecond;
        return this;
    }

    /// <summary>Runs on while the game is paused.</summary>
    public TweenHandle InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Goes there and back without end.</summary>
    public TweenHandle BackAndForth()
    {
        isEndless = true;
        return this;
    }

    public TweenHandle Then(Action onComplete)
    {
        completed = onComplete;
        return this;
    }

    internal static void StopAll(SceneObject target)
    {
        foreach (var tween in Running)
            tween.isOver |= tween.target == target;
    }

    internal static void AdvanceAll()
    {
        // A tween that a completion starts takes its first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            tween.isOver |= tween.target.IsDoomed;
            if (!tween.isOver && tween.target.IsActiveInScene && Stage.Admits(tween.target))
                Guard.Run(tween, static running => running.Advance());
        }

        Running.RemoveAll(static tween => tween.isOver);
    }

    void Advance()
    {
        var delta = isRealTime ? Clock.RealDelta : Clock.Delta;
        elapsed += delta;
        if (elapsed < 0 || delta == 0)
            return;

        course ??= Begin();
        var progress = duration > 0 ? elapsed / duration : 1;
        if (isEndless)
        {
            var along = ease.At(progress % 1);
            course.Apply(progress % 2 < 1 ? along : 1 - along);
            return;
        }

        isOver = progress >= 1;
        course.Apply(ease.At(progress));
        if (progress >= 1)
            completed?.Invoke();
    }

    TweenCourse Begin()
    {
        // Two tweens cannot steer the same property: the one that starts later takes over.
        foreach (var other in Running)
            other.isOver |= other.course is not null && other.target == target && other.channel == channel && channel != TweenChannel.Value;

        var begun = begin();
        if (speed > 0)
            duration = begun.Distance / speed;

        return begun;
    }
}
