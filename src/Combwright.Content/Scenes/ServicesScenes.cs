/*
 * Offers a single recipe that pairs the gallery's name with the method that builds it, so its
 * objects are made only when the recipe is run.
 */
namespace Combwright.Content.Scenes;

/// <summary>The developer's gallery of the pop-ups that no live screen opens: each is shown with sample data.</summary>
public static class ServicesScenes
{
    public const string GalleryScene = "ServicesGallery";

    public static IEnumerable<SceneRecipe> All() => [new(GalleryScene, Gallery)];

    static IEnumerable<SceneObject> Gallery()
    {
        // Both the camera's own object and the backdrop need this instance. The scene takes
        // nothing from SceneParts, so the kept singletons and helpers are not in its list.
        var camera = new Camera();
        return
        [
            new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10),
            Ui.Backdrop(camera),
            Ui.Overlay("Gallery", DrawOrder.Screen).Holding(
                Ui.Heading("Title", "Services").Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 70),
                Ui.Column(
                    "Buttons",
                    26,
                    Ui.QuietButton("RateButton", "Rating prompt", () => RateDialogController.CreateInstance(alwaysShow: true)))
                    .Anchored(Anchor.Top).At(0, -400)),
        ];
    }
}
