/*
 * Fits an object into the camera's view when the display size changes. AdjustPositions measures
 * the view and the collider in world units, then lowers a starting scale step by step until both
 * sides fit. View also records the size that HasChanged compares, so an override of
 * AdjustPositions must call it or the fit would run every frame.
 */
namespace Combwright.Legacy.Screens.Fit;

/// <summary>Scales a world-space object, measured by its collider, to the largest size at which it lies within the view.</summary>
public class FitToScreen : Component
{
    protected const float ScaleStep = 0.001f;
    protected const int MostSteps = 10_000_001;

    const string GuiCameraName = "GUICamera";
    const string BoundsChildName = "FitBounds";

    public float lastScreenWidth;
    public float lastScreenHeight;
    public float maxScaling = 1;
    public Camera? theCamera;

    public virtual void AdjustPositions()
    {
        var (width, height) = View();
        var size = MeasureAtRest();
        // Starts from the larger ratio and comes down to the smaller: a view of 10 by 5 and an
        // object of 4 by 4, with a maximum of 3, start at 2.5 and stop just under 1.25. Without a
        // collider the size is zero, both ratios are infinite and the maximum is used.
        var s = Math.Min(maxScaling, Math.Max(width / size.X, height / size.Y));
        for (var step = 0; step < MostSteps && !(width > s * size.X && s * size.Y < height); step++)
            s -= ScaleStep;

        Transform.LocalScale = new Vector3(s, s, 1);
    }

    protected override void OnCreate()
    {
        if (theCamera is not null)
            return;

        theCamera = Camera.Main;
        // A perspective main camera gives way to the GUI camera, if the stage has one.
        if (!theCamera.IsOrthographic && Stage.Find(GuiCameraName)?.Find<Camera>() is { } guiCamera)
            theCamera = guiCamera;
    }

    protected override void OnFrame()
    {
        if (HasChanged())
            AdjustPositions();
    }

    protected virtual bool HasChanged() => Display.Width != lastScreenWidth || Display.Height != lastScreenHeight;

    /// <summary>Records the screen, and measures the visible width and height in world units.</summary>
    protected (float Width, float Height) View()
    {
        var camera = theCamera ?? Camera.Main;
        // Runs before the corners are read, since it is handed the same camera.
        Util.FitAspectRatio(Util.AspectWidth, Util.AspectHeight, camera);
        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        var topRight = camera.ScreenToWorld(Display.Size);
        var topLeft = camera.ScreenToWorld(new Vector2(0, Display.Height));
        var bottomRight = camera.ScreenToWorld(new Vector2(Display.Width, 0));
        return (topRight.X - topLeft.X, topRight.Y - bottomRight.Y);
    }

    /// <summary>The object's size in the world at a scale of 1.</summary>
    protected Vector2 MeasureAtRest()
    {
        // World bounds include the current scale, so the previous fit is undone before measuring.
        // The scale is left at 1 for the caller to set.
        Transform.LocalScale = Vector3.One;
        // The child's collider wins over the object's own, so the measured area can differ from
        // the object's collider.
        var collider = Owner.Child(BoundsChildName)?.Find<BoxCollider>() ?? Find<BoxCollider>();
        return collider?.Bounds.Size ?? default;
    }
}
