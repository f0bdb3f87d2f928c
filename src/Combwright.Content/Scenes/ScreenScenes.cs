namespace Combwright.Content.Scenes;

/// <summary>The first screen, which waits for the ads-consent choice, and the loading screen between all other scenes.</summary>
public static class ScreenScenes
{
    const float BarWidth = 360;
    const float BarHeight = 18;

    /// <summary>
    /// The game's emblem and name over a bar that fills while consent is sought and the title loads. It is laid out as the
    /// title is, so that the title takes over without a jump.
    /// </summary>
    internal static IEnumerable<SceneObject> First()
    {
        var camera = SceneParts.MainCamera();
        var bar = ProgressBar(out var slider);
        return
        [
            camera.Owner,
            Ui.Backdrop(camera),
            .. SceneParts.Persistent(),
            new SceneObject("ScreenController", new FirstScreenController { progressBar = slider }),
            SceneParts.PolicyLink(),
            Ui.Overlay("FirstScreen", DrawOrder.Screen).Holding(
                Ui.Picture("Emblem", Emblems.Title, 360).At(0, 250),
                Ui.Text("Name", "Combwright", 78).Sized(560, 100),
                Ui.Text("Tagline", "Fit every piece. Fill the comb.", 30, Palette.SoftText).Sized(560, 44).At(0, -62),
                bar.At(0, -196)),
        ];
    }

    /// <summary>A quiet card that shows while the next scene is built out of sight.</summary>
    internal static IEnumerable<SceneObject> Loading()
    {
        var camera = SceneParts.MainCamera();
        var bar = ProgressBar(out var slider);
        var icon = Ui.Picture("Icon", Emblems.AppIcon, 160).At(0, 70);
        return
        [
            camera.Owner,
            Ui.Backdrop(camera),
            .. SceneParts.Persistent(),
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
}
