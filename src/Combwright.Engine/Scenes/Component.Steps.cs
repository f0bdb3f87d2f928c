using System.Reflection;

namespace Combwright.Engine.Scenes;

/// <summary>The steps that run every frame.</summary>
[Flags]
internal enum FrameSteps
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    PhysicsStep = 4,
}

public abstract partial class Component
{
    static readonly Dictionary<Type, FrameSteps> StepsOfKind = [];

    static readonly (string Method, FrameSteps Step)[] Overridable =
        [(nameof(OnFrame), FrameSteps.Frame), (nameof(OnLateFrame), FrameSteps.LateFrame), (nameof(OnPhysicsStep), FrameSteps.PhysicsStep)];

    /// <summary>
    /// The frame steps that this kind of component overrides. Most components override none, and the stage walks only
    /// those that override one.
    /// </summary>
    internal FrameSteps Steps { get; }

    protected Component()
    {
        const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.NonPublic;
        var kind = GetType();
        lock (StepsOfKind)
        {
            if (!StepsOfKind.TryGetValue(kind, out var steps))
            {
                foreach (var (method, step) in Overridable)
                {
                    if (kind.GetMethod(method, Lookup, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                        steps |= step;
                }

                StepsOfKind.Add(kind, steps);
            }

            Steps = steps;
        }
    }
}
