namespace Combwright.Game.Screens.Fit;

/// <summary>Finds the canvas that a layout component works on.</summary>
static class CanvasLookup
{
    /// <summary>The object's own canvas, else the nearest above it, else any canvas of the scene.</summary>
    public static UiCanvas? For(SceneObject part) => part.FindAbove<UiCanvas>() ?? Stage.Find<UiCanvas>();
}
