using System.Diagnostics.CodeAnalysis;

namespace Combwright.Engine.Scenes;

/// <summary>One behaviour of a scene object. A derived class overrides the steps that it needs.</summary>
/// <remarks>
/// Messages by name, copies field by field and the search for overridden steps reach a component's members by reflection,
/// so a trimmed build keeps them.
/// </remarks>
[DynamicallyAccessedMembers(Reflected)]
public abstract partial class Component
{
    internal const DynamicallyAccessedMemberTypes Reflected = DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors;

    bool isCreated;
    bool hasStarted;
    bool isDestroyed;
    long firstFrame;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>A disabled component is created, but gets no frames.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active object of the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => !isDestroyed && Owner is not { IsAlive: false };

    /// <summary>To be destroyed at the end of this frame; until then it gets no steps and searches pass it by.</summary>
    internal bool IsDoomed { get; set; }

    internal bool AwaitsFirstFrame => IsRunning && !hasStarted && !IsDoomed;

    internal bool TakesFrames => IsRunning && hasStarted && !IsDoomed && Clock.Frame >= firstFrame;

    /// <summary>The first such component on the same object, which must be there.</summary>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The first such component on the same object, or none.</summary>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Stage.Doom(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>The object has become active for the first time; every field set by its scene is in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, and after the routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsDelta"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>A scene has taken the stage; objects kept across loads hear of every one.</summary>
    protected virtual void OnSceneLoaded() { }

    /// <summary>Runs whichever of the creation, enable and disable steps the object's state calls for.</summary>
    internal void Sync()
    {
        if (Owner is null || isDestroyed)
            return;

        if (!isCreated && Owner.IsActiveInScene && !IsDoomed)
        {
            isCreated = true;
            firstFrame = Stage.IsOpeningScene ? Clock.Frame : Clock.Frame + 1;
            Stage.Enlist(this);
            Guard.Run(this, static component => component.OnCreate());
        }

        if (!Owner.IsActiveInScene)
            StopAllRoutines();

        SetRunning(isCreated && Enabled && Owner.IsActiveInScene);
    }

    internal void RunFirstFrame()
    {
        hasStarted = true;
        OnFirstFrame();
    }

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunPause(bool isPaused) => OnPause(isPaused);

    internal void RunFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void RunQuit() => OnQuit();

    internal void RunSceneLoaded() => OnSceneLoaded();

    internal void RunDestruction()
    {
        if (isDestroyed)
            return;

        IsDoomed = true;
        SetRunning(false);
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroy());

        isDestroyed = true;
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        Renderer.Invalidate();
        if (running && !hasStarted)
            Stage.AwaitFirstFrame(this);

        Guard.Run(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
