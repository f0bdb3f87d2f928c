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

    /// <summary>
    /// The frame steps that this kind of component overrides. Most components override none, and the stage, which walks
    /// every component for each step, passes them by.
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
                steps = (kind.GetMethod(nameof(OnFrame), Lookup, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? FrameSteps.None : FrameSteps.Frame)
                    | (kind.GetMethod(nameof(OnLateFrame), Lookup, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? FrameSteps.None : FrameSteps.LateFrame)
                    | (kind.GetMethod(nameof(OnPhysicsStep), Lookup, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? FrameSteps.None : FrameSteps.PhysicsStep);
                StepsOfKind.Add(kind, steps);
            }

            Steps = steps;
        }
    }
}
