using System.Runtime.CompilerServices;

namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Jolts an object's scale by a share of the size it rests at, so that a small world-space panel swings as much as a large one.</summary>
public static class ScalePunch
{
    // The size taken before an object's first punch. A punch cut short by the next one leaves the object mid-swing, and
    // that must not become the size the next one swings around.
    static readonly ConditionalWeakTable<SceneObject, StrongBox<Vector3>> Rests = [];

    public static TweenHandle Jolt(SceneObject target, float share, float seconds)
    {
        var rest = Rests.GetValue(target, static part => new StrongBox<Vector3>(part.Transform.LocalScale)).Value;
        target.StopTweens();
        target.Transform.LocalScale = rest;
        return target.PunchScale(rest * share, seconds);
    }
}
