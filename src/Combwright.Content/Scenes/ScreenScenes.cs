namespace Combwright.Content.Scenes;

/// <summary>The first screen, which waits for the ads-consent choice, and the loading screen between all other scenes.</summary>
public static class ScreenScenes
{
    public const string FirstScene = "FirstScene";

    const float BarWidth = 360;
    const float BarHeight = 18;

    public static IEnumerable<SceneRecipe> All() => [new(FirstScene, First), new(LoadingScreenController.SceneName, Loading)];

    /// <summary>The game's emblem and name over a bar that fills while consent is sought and the title loads.</summary>
    static IEnumerable<SceneObject> First()
    {
        var camera = MainCamera();
        var bar = ProgressBar(out var slider);
        return
        [
            camera.Owner,
            Ui.Backdrop(camera),
            .. KeptObjects.All(),
            new SceneObject("ScreenController", new FirstScreenController { progressBar = slider }),
            Ui.Overlay("FirstScreen", DrawOrder.Screen).Holding(
                Ui.Picture("Emblem", Emblems.Title, 340).Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 228),
                Ui.Text("Title", "Combwright", 84).Sized(Ui.RowWidth, 100).At(0, 20),
                Ui.Text("Tagline", "Fit every piece. Fill the comb.", 28, Palette.SoftText).Sized(Ui.RowWidth, 40).At(0, -42),
                bar.Anchored(Anchor.Bottom).At(0, 300)),
        ];
    }

    /// <summary>A quiet card that shows while the next scene is built out of sight.</summary>
    static IEnumerable<SceneObject> Loading()
    {
        var camera = MainCamera();
        var bar = ProgressBar(out var slider);
        var icon = Ui.Picture("Icon", Emblems.AppIcon, 160).At(0, 70);
        return
        [
            camera.Owner,
            Ui.Backdrop(camera),
            new SceneObject("ScreenController", new LoadingScreenController { progressBar = slider, icon = icon, shouldShowBannerAd = true }),
            Ui.Overlay("LoadingScreen", DrawOrder.Screen).Holding(
                icon,
                Ui.Text("Caption", "Loading", 30, Palette.SoftText).Sized(Ui.RowWidth, 40).At(0, -50),
                bar.At(0, -110)),
        ];
    }

    /// <summary>A bar that only shows progress, from 0 to 100.</summary>
    static SceneObject ProgressBar(out Slider slider)
    {
        var bar = Ui.Bar("ProgressBar", Palette.Accent, out var fill).Sized(BarWidth, BarHeight);
        return bar.With(slider = new Slider { Fill = fill, Interactable = false, Max = 100 });
    }

    static Camera MainCamera()
    {
        var camera = new Camera { Background = Palette.Night };
        new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10);
        return camera;
    }
}
