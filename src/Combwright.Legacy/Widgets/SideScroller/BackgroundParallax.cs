/*
 * Compares the camera's x with that of the frame before and shifts each layer the other way, by an
 * amount that depends on its place in the array. A destroyed camera leaves the layers where they
 * are.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Moves background layers against the camera's movement, the farther ones less, for a sense of depth.</summary>
public sealed class BackgroundParallax : Component
{
    public SceneObject[] backgrounds = [];
    public float parallaxScale;
    public float parallaxReductionFactor;
    public float smoothing;
    public Camera? cam;
    public Vector3 previousCamPos;

    protected override void OnCreate() => cam = Camera.Main;

    protected override void OnFirstFrame() => previousCamPos = cam!.Transform.Position;

    protected override void OnFrame()
    {
        if (cam is not { IsAlive: true })
            return;

        var camPos = cam.Transform.Position;
        var shift = (previousCamPos.X - camPos.X) * parallaxScale;
        var share = Math.Clamp(smoothing * Clock.Delta, 0, 1);
        for (var i = 0; i < backgrounds.Length; i++)
        {
            var place = backgrounds[i].Transform.Position;
            // If the camera moves 2 to the right with a scale and a reduction factor of 0.5, shift
            // is -1: layer 0 aims 1 to the left and layer 2 aims 2.
            var goal = place with { X = place.X + shift * (i * parallaxReductionFactor + 1) };
            backgrounds[i].Transform.Position = Vector3.Lerp(place, goal, share);
        }

        previousCamPos = camPos;
    }
}
