namespace Combwright.Engine.Scenes;

/// <summary>A node of a scene: a name, a place, children and the components that give it behaviour.</summary>
/// <remarks>A new object is off the stage, and no step of it runs, until its scene opens or it is put under a staged parent.</remarks>
public sealed partial class SceneObject
{
    static readonly Stack<List<Component>> SpareLists = [];

    internal readonly List<Component> components = [];
    internal readonly List<SceneObject> children = [];
    int? layer;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>0 to 31: which cameras see the object. Unless set, it is the parent's.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? 0;
        set => Renderer.Change(ref layer, value);
    }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On the stage, and switched on together with all of its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal bool IsStagedRoot { get; set; }

    internal bool IsKept { get; private set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>Adds a component; on an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Moves the object to the end of another parent's children or, given none, to the top level.</summary>
    /// <param name="keepWorldPlace">Keep the world position and scale instead of the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, scale) = keepWorldPlace ? (Transform.Position, Transform.WorldScale) : default;
        var wasStaged = Root.IsStagedRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasStaged)
            Stage.AddRoot(this);

        Renderer.Invalidate();
        Transform.Invalidate();
        if (keepWorldPlace)
            (Transform.Position, Transform.WorldScale) = (position, scale);

        Refresh();
    }

    /// <summary>Lets the object, with the whole tree that it is in, outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        foreach (var part in Tree(includeInactive: true))
        {
            part.IsDoomed = true;
            part.components.ForEach(static component => component.IsDoomed = true);
        }

        Stage.Doom(this);
    }

    public override string ToString() => Name;

    /// <summary>Settles which objects of this tree are active, and gathers the components that must hear of it.</summary>
    internal void SettleActivity(List<Component> affected)
    {
        var active = Active && IsAlive && (Parent?.IsActiveInScene ?? IsStagedRoot);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }

    internal void RunDestruction()
    {
        var tree = Tree(includeInactive: true);
        foreach (var part in tree)
        {
            foreach (var component in part.components.ToArray())
                component.RunDestruction();
        }

        foreach (var part in tree)
            (part.IsAlive, part.IsActiveInScene) = (false, false);

        Detach();
    }

    // The whole tree settles first, so that a creation step finds its neighbours active. A step may switch other objects,
    // so each switch that is under way holds a list of its own; they are kept, as objects are switched in every drag.
    void Refresh()
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SettleActivity(affected);
        affected.ForEach(static component => component.Sync());
        affected.Clear();
        SpareLists.Push(affected);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (IsStagedRoot)
            Stage.RemoveRoot(this);
    }
}
