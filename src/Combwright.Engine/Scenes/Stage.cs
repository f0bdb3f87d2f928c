namespace Combwright.Engine.Scenes;

/// <summary>The objects that are in play: those of the current scene and those kept across loads.</summary>
public static partial class Stage
{
    internal static readonly List<SceneObject> roots = [];
    static readonly List<Component> Created = [];

    // Those created that take a frame step, in the same order: most components take none.
    static readonly List<Component> Stepping = [];
    static readonly List<Component> Starting = [];
    static readonly List<SceneObject> DoomedObjects = [];
    static readonly List<Component> DoomedComponents = [];
    static SceneObject? interruption;

    public static IReadOnlyList<SceneObject> Roots => roots;

    public static bool IsInterrupted => interruption is { IsAlive: true };

    /// <summary>Puts a built object on the stage. It is created at once and gets its first frame step in the next frame.</summary>
    public static SceneObject Add(SceneObject built, SceneObject? parent = null)
    {
        if (parent is null)
            AddRoot(built);

        built.SetParent(parent, keepWorldPlace: false);
        return built;
    }

    /// <summary>Puts a copy of the app's template of that name on the stage.</summary>
    public static SceneObject Spawn(string templateName) => Add(App.Content.Templates[templateName]());

    /// <summary>
    /// Puts an object over the app, as the system does with a full-screen view. Until it is destroyed the app is paused and
    /// without focus, game time stands still, and only that object gets frames and input.
    /// </summary>
    public static SceneObject Interrupt(SceneObject built) => interruption = Add(built);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().Find(part => part.Name == name);

    public static SceneObject? FindTagged(string tag) => ActiveObjects().Find(part => part.Tag == tag);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => ActiveRoots().Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first such component on an active object, which the scene must have.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene \"{SceneName}\" has no {typeof(T).Name}.");

    public static List<T> FindAll<T>() where T : class => [.. ActiveRoots().SelectMany(root => root.FindAllBelow<T>())];

    /// <summary>Every active object, in outline order.</summary>
    public static List<SceneObject> ActiveObjects() => [.. ActiveRoots().SelectMany(root => root.Tree())];

    /// <summary>Delivers a message to every active component that implements it. No receiver is required.</summary>
    public static void Broadcast<TMessage>(Action<TMessage> deliver) where TMessage : class
    {
        foreach (var part in ActiveObjects())
            part.Send(deliver);
    }

    internal static void AddRoot(SceneObject root)
    {
        root.IsStagedRoot = true;
        roots.Add(root);
        Renderer.Invalidate();
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsStagedRoot = false;
        roots.Remove(root);
        Renderer.Invalidate();
    }

    internal static void Enlist(Component component)
    {
        Created.Add(component);
        if (component.Steps != FrameSteps.None)
            Stepping.Add(component);
    }

    internal static void AwaitFirstFrame(Component component) => Starting.Add(component);

    internal static void Doom(SceneObject part) => DoomedObjects.Add(part);

    internal static void Doom(Component component)
    {
        component.IsDoomed = true;
        DoomedComponents.Add(component);
    }

    /// <summary>Whether an object may act: all may, unless an interruption holds the stage.</summary>
    internal static bool Admits(SceneObject part) => !IsInterrupted || part.Root == interruption;

    internal static void RunFirstFrames()
    {
        // The list grows while it is walked, as first frames make objects of their own.
        for (var i = 0; i < Starting.Count; i++)
        {
            if (Starting[i].AwaitsFirstFrame)
                Guard.Run(Starting[i], static component => component.RunFirstFrame());
        }

        Starting.Clear();
    }

    internal static void Step(FrameSteps kind, Action<Component> step)
    {
        for (var i = 0; i < Stepping.Count; i++)
        {
            var component = Stepping[i];
            if ((component.Steps & kind) != 0 && component.TakesFrames && Admits(component.Owner))
                Guard.Run(component, step);
        }
    }

    internal static void Notify(Action<Component> notice)
    {
        foreach (var component in Created.ToArray())
        {
            if (component is { IsRunning: true, IsDoomed: false })
                Guard.Run(component, notice);
        }
    }

    internal static void Bury()
    {
        if (DoomedObjects.Count + DoomedComponents.Count == 0)
            return;

        for (var i = 0; i < DoomedObjects.Count; i++)
            DoomedObjects[i].RunDestruction();

        for (var i = 0; i < DoomedComponents.Count; i++)
        {
            DoomedComponents[i].RunDestruction();
            DoomedComponents[i].Owner.components.Remove(DoomedComponents[i]);
        }

        DoomedObjects.Clear();
        DoomedComponents.Clear();
        Created.RemoveAll(static component => !component.IsAlive);
        Stepping.RemoveAll(static component => !component.IsAlive);
    }

    static IEnumerable<SceneObject> ActiveRoots() => roots.Where(static root => root is { IsActiveInScene: true, IsDoomed: false });
}
