namespace Combwright.Engine.Scenes;

public static partial class Stage
{
    static SceneLoad? loading;

    /// <summary>Raised when a scene's objects are gone, before the next scene's are created.</summary>
    public static event Action? SceneUnloaded;

    public static string SceneName { get; private set; } = "";

    /// <summary>The current scene's place in the build order.</summary>
    public static int SceneIndex { get; private set; }

    internal static bool IsOpeningScene { get; private set; }

    /// <summary>Replaces the scene at the start of the next frame. A later request replaces an earlier one.</summary>
    public static void Load(string sceneName) => loading = new SceneLoad(Recipe(sceneName), isImmediate: true);

    /// <summary>Builds a scene while the current one plays on; the caller may hold its activation back.</summary>
    public static SceneLoad LoadInBackground(string sceneName) => loading = new SceneLoad(Recipe(sceneName), isImmediate: false);

    internal static void AdvanceLoading()
    {
        if (loading is not { } load || IsInterrupted)
            return;

        if (load.Roots is null)
        {
            // Forgotten first, so that a scene that fails to build fails once.
            loading = null;
            Guard.Run(load, static failing => failing.Roots = [.. failing.Recipe.Build()]);
            loading = load.Roots is null ? null : load;
            if (!load.IsImmediate)
                return;
        }

        if (load is { AllowActivation: true, Roots: { } built })
            Open(load, built);
    }

    /// <summary>A scene's place in the build order, which is how the older callers name a scene.</summary>
    public static int IndexOf(string sceneName)
    {
        var scenes = App.Content.Scenes;
        for (var index = 0; index < scenes.Count; index++)
        {
            if (scenes[index].Name == sceneName)
                return index;
        }

        throw new ArgumentException($"There is no scene named \"{sceneName}\".", nameof(sceneName));
    }

    static SceneRecipe Recipe(string sceneName) => App.Content.Scenes[IndexOf(sceneName)];

    static void Open(SceneLoad load, SceneObject[] built)
    {
        loading = null;
        PointerRouter.Cancel();
        roots.FindAll(static root => !root.IsKept).ForEach(static root => root.Destroy());
        Bury();
        if (SceneUnloaded is { } unloaded)
            Guard.Run(unloaded);

        SceneName = load.Recipe.Name;
        SceneIndex = IndexOf(SceneName);
        Clock.StartScene();
        var components = new List<Component>();
        foreach (var root in built)
        {
            AddRoot(root);
            root.SettleActivity(components);
        }

        IsOpeningScene = true;
        components.ForEach(static component => component.Sync());
        IsOpeningScene = false;
        load.IsDone = true;
        Notify(static component => component.RunSceneLoaded());
    }
}
