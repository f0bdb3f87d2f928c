namespace Combwright.Legacy.Screens;

/// <summary>What the older screens measure their layouts by: the view's edges in the world and the sizes of colliders.</summary>
public static class View
{
    public const string GuiCameraName = "GUICamera";

    /// <summary>The camera of the world-space interface, or the main camera when the scene has none.</summary>
    public static Camera GuiCamera => Stage.Find(GuiCameraName)?.Find<Camera>() ?? Camera.Main;

    /// <summary>The world x of the view's left and right edges and the world y of its bottom and top edges.</summary>
    public static (float Left, float Right, float Bottom, float Top) Edges(Camera camera)
    {
        var bottomLeft = camera.ScreenToWorld(Vector2.Zero);
        var topRight = camera.ScreenToWorld(Display.Size);
        return (bottomLeft.X, topRight.X, bottomLeft.Y, topRight.Y);
    }

    /// <summary>The world point at the middle of the top edge, taken at a whole pixel.</summary>
    public static Vector3 CentreTop(Camera camera) => camera.ScreenToWorld(new Vector2(Display.Width / 2, Display.Height));

    /// <summary>The world size of an object's collider, or of its rectangle when it has none.</summary>
    public static Vector2 SizeOf(SceneObject? part) =>
        part is null ? default : part.Find<Collider>()?.Bounds.Size ?? part.Transform.WorldRect.Size;

    /// <summary>Half the world width and half the world height of an object's collider.</summary>
    public static Vector2 HalfOf(SceneObject? part) => SizeOf(part) / 2;

    public static void SetY(SceneObject? part, float y)
    {
        if (part is not null)
            part.Transform.Position = part.Transform.Position with { Y = y };
    }

    public static void SetX(SceneObject? part, float x)
    {
        if (part is not null)
            part.Transform.Position = part.Transform.Position with { X = x };
    }

    public static void ColliderOff(SceneObject? part) => part?.Find<Collider>()?.Enabled = false;

    /// <summary>An object of the scene by name, active or not.</summary>
    public static SceneObject? Named(string name) =>
        Stage.Roots.SelectMany(root => root.Tree(includeInactive: true)).FirstOrDefault(part => part.Name == name && part.IsAlive);
}
