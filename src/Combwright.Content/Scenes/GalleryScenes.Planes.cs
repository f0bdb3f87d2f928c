/*
 * Builds the gallery page for planes, made of a heading alone.
 */
namespace Combwright.Content.Scenes;

public static partial class GalleryScenes
{
    static SceneObject PlanesPage() => Page("Planes", [Heading("Scrolling and paging planes", 4)]);
}
