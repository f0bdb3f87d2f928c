namespace Combwright.Game.Foundation.Util;

// Text, resource and scene-object helpers.
public static partial class CUtils
{
    /// <summary>A pause hook of the template; the game pauses through its screens instead.</summary>
    public static void Pause()
    {
    }

    public static string[] SeparateLines(string lines) => lines.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');

    /// <summary>The text resource at a path, or none.</summary>
    public static string? ReadFileContent(string path) => App.Content.ReadText(path);

    public static Sprite? GetSprite(string textureName, string spriteName) =>
        App.Content.SpriteSheet(textureName).FirstOrDefault(sprite => sprite.Name == spriteName);

    public static AnimationClip? GetAnimationClip(Animator anim, string name) => anim.Clips.FirstOrDefault(clip => clip.Name == name);

    public static List<SceneObject> GetChildren(SceneObject parent) => [.. parent.Children];

    public static List<SceneObject> GetActiveChildren(SceneObject parent) => [.. parent.Children.Where(child => child.Active)];

    /// <summary>Moves every sprite of a tree to a sorting layer, raising each one's order by the same amount.</summary>
    public static void ChangeSortingLayerRecursively(SceneObject root, string sortingLayerName, int offsetOrder = 0)
    {
        foreach (var part in root.Tree(includeInactive: true))
        {
            if (part.Find<SpriteView>() is { } view)
                (view.SortingLayer, view.SortingOrder) = (sortingLayerName, view.SortingOrder + offsetOrder);
        }
    }

    public static void ChangeRendererColorRecursively(SceneObject root, Color color)
    {
        foreach (var part in root.Tree(includeInactive: true))
            part.Find<SpriteView>()?.Color = color;
    }

    public static void ChangeImageColorRecursively(SceneObject root, Color color)
    {
        foreach (var part in root.Tree(includeInactive: true))
            part.Find<Image>()?.Color = color;
    }

    /// <summary>Whether the object lies in front of the camera and within its view, widened by a share of it.</summary>
    public static bool IsObjectSeenByCamera(Camera camera, SceneObject gameObj, float delta = 0)
    {
        var point = camera.WorldToViewport(gameObj.Transform.Position);
        return point.Z > 0 && point.X > -delta && point.X < 1 + delta && point.Y > -delta && point.Y < 1 + delta;
    }
}
