namespace Combwright.Content.Scenes;

/// <summary>What the puzzle's scenes have in common: a camera, the sky, the kept singletons, and the per-scene helpers.</summary>
public static class SceneParts
{
    /// <summary>The singletons that keep themselves across scenes. Every scene carries them, and a second copy destroys itself.</summary>
    public static IEnumerable<SceneObject> Persistent() =>
    [
        new SceneObject("GenericGameSettings", new GenericGameSettings()),
        AudioPlayers.SoundFxManager(),
        AudioPlayers.MusicManager(),
        new SceneObject("LevelManager", new LevelManager()),
        GameServices(),
        .. AdTemplates.Persistent(),
    ];

    // This build's adapter to the game service signs nobody in, so the manager only keeps its place.
    static SceneObject GameServices()
    {
        var proxy = new GooglePlayProxy();
        return new SceneObject("GameServicesManager", proxy, new GameServicesManager { gameServiceProxy = proxy });
    }

    /// <summary>The app's keep-alive object, which the first puzzle scene makes and every later one finds.</summary>
    public static SceneObject KeepAlive() => new("DonotDestroyOnLoad", new DonotDestroyOnLoad());

    public static Camera MainCamera()
    {
        var camera = new Camera { Background = Palette.Night };
        new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10);
        return camera;
    }

    /// <summary>The scene's dialogs, board sounds, short messages and policy links. The music is the kept player's alone, so no scene brings a tune of its own.</summary>
    public static IEnumerable<SceneObject> Helpers() =>
    [
        new SceneObject("DialogController", new DialogController { baseDialogs = PuzzleDialogs.All() }),
        new SceneObject("JobWorker", new JobWorker()),
        AudioPlayers.Sound(),
        Fades.ScreenFader(),
        Toast(),
        PolicyLink(),
        new SceneObject("SaveNotice", new SaveNotice()),
    ];

    /// <summary>The policy pages' links, which also answer the consent dialog's "Learn more" in any scene that may open it.</summary>
    public static SceneObject PolicyLink() => new("PolicyLink", new PolicyLink());

    /// <summary>A short message that rises from the bottom of the screen.</summary>
    static SceneObject Toast()
    {
        const float Height = 70;

        // Room for four lines, which the longest message takes at the text's own size.
        var (mostWidth, mostHeight) = (560, 160);
        var background = Ui.Panel("Background", Shapes.Pill, Palette.Card).Sized(300, Height);
        var text = new SceneObject("Message", new Label("", 28) { Color = Palette.Text, Wraps = true }).Sized(mostWidth, mostHeight);
        var toast = new Toast { backgroundTransform = background, messageTransform = text };
        var holder = new SceneObject("Toast", new FadeGroup { BlocksPointer = false }, toast,
                Animations.WhileFlag("show", Animations.FadeIn, Animations.FadeOut))
            .Anchored(Anchor.Bottom).At(0, 120).Holding(background, text);
        return Ui.Overlay("ToastCanvas", DrawOrder.Toast).Holding(holder);
    }
}
