/*
 * Sets the object's Y to the world height of the screen's bottom edge, leaving X and Z alone. It
 * does so again when the display size or an orthographic camera's size differs from the values
 * recorded at the last adjustment.
 */
namespace Combwright.Legacy.Screens.Fit;

/// <summary>Keeps an object on the bottom edge of the view.</summary>
public sealed class DVStickToBottom : Component
{
    const float Depth = 20;

    public float lastScreenWidth;
    public float lastScreenHeight;
    public float lastCameraOrthographicSize;
    public Camera? targetCamera;

    public void AdjustPositions()
    {
        var camera = targetCamera ??= Camera.Main;
        // Screen Y 0 is the bottom edge. The depth matters to a perspective camera, for which the
        // edge's world height changes with distance.
        var edge = camera.ScreenToWorld(new Vector2(Display.Width, 0), camera.Transform.Position.Z + Depth);
        var place = Transform.Position;
        Transform.Position = place with { Y = edge.Y };
        (lastScreenWidth, lastScreenHeight, lastCameraOrthographicSize) = (Display.Width, Display.Height, camera.Size);
    }

    protected override void OnFrame()
    {
        var camera = targetCamera ?? Camera.Main;
        // Only an orthographic view is sized by Size, so a perspective camera's value is left out.
        var zoomed = camera.IsOrthographic && camera.Size != lastCameraOrthographicSize;
        if (zoomed || Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPositions();
    }
}
