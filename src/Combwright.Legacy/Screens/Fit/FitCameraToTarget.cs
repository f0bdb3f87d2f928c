/*
 * Puts the camera back to its recorded rest view, then widens it in small steps until the target
 * passes the test against the left and right edges. OnFirstFrame records the rest view, and
 * OnFrame repeats the fit for a number of frames after a change of display size, telling the
 * receivers after each if asked to. Changes made elsewhere to the camera or target are only noted
 * as the latest state.
 */
namespace Combwright.Legacy.Screens.Fit;

/// <summary>Widens a camera's view until a target box fits across it.</summary>
public sealed class FitCameraToTarget : Component
{
    /// <summary>
    /// Bounds the search, so that a target that never fits cannot hang the frame; 1000 steps add at
    /// most 100 to an orthographic size.
    /// </summary>
    const int MostSteps = 1000;
    const float SizeStep = 0.1f;
    const float AngleStep = 1;

    public string xAxis = "x";
    public string yAxis = "y";
    public Camera? targetCamera;
    public float originalCameraFOV;
    public float originalCameraOrthographicSize;
    public int lastScreenWidth;
    public int lastScreenHeight;

    /// <summary>An object with a box collider, whose width is what must fit.</summary>
    public SceneObject? targetBounds;

    public int countdownSinceChange = SizeChange.FramesToSettle;
    public float adjustedFOV;
    public float adjustedOrtographicSize;
    public Vector3 lastTargetBoundsPos;
    public bool shouldSendMessages;

    /// <summary>
    /// The recorded rest view belongs to the camera found here on the first frame, so a camera
    /// swapped in later would be given the earlier one's values.
    /// </summary>
    Camera Viewer => targetCamera ?? Camera.Main;

    public void AdjustPositions()
    {
        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        // Each fit starts from the rest view, so the view can narrow again on a wider screen and
        // repeated fits do not add up.
        var camera = Viewer;
        (camera.FieldOfView, camera.Size) = (originalCameraFOV, originalCameraOrthographicSize);
        // The rest view is kept only if the target lies strictly inside the edges; the loop below
        // also accepts one that touches them.
        if (targetBounds?.Find<BoxCollider>() is not { } box || Fits(camera, box, strictly: true))
            return;

        for (var step = 0; step < MostSteps; step++)
        {
            // An orthographic camera is widened by its size and a perspective one by its angle, as
            // each ignores the other value.
            if (camera.IsOrthographic)
                camera.Size += SizeStep;
            else
                camera.FieldOfView += AngleStep;

            if (Fits(camera, box, strictly: false))
                break;
        }

        (adjustedFOV, lastTargetBoundsPos) = (camera.FieldOfView, targetBounds.Transform.Position);
    }

    /// <summary>
    /// Has to run before the first AdjustPositions, which writes these recorded values back to the
    /// camera.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var camera = Viewer;
        lastTargetBoundsPos = targetBounds?.Transform.Position ?? default;
        (originalCameraFOV, originalCameraOrthographicSize) = (camera.FieldOfView, camera.Size);
        (adjustedFOV, adjustedOrtographicSize) = (camera.FieldOfView, camera.Size);
    }

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            countdownSinceChange = SizeChange.FramesToSettle;

        if (countdownSinceChange > 0)
        {
            countdownSinceChange--;
            AdjustPositions();
            if (shouldSendMessages)
                Stage.Broadcast<IOnFitCameraToTargetResizeEvent>(static receiver => receiver.OnFitCameraToTargetResizeEvent());
        }

        // Someone else moved the camera or the target: that is the new rest state, not a reason to fit again.
        var camera = Viewer;
        var target = targetBounds?.Transform.Position ?? default;
        // The squared limit of 1e-10 means a move of 0.00001 units, so smaller rounding noise in
        // the position is ignored.
        if (camera.FieldOfView != adjustedFOV || camera.Size != adjustedOrtographicSize || Vector3.DistanceSquared(target, lastTargetBoundsPos) >= 1e-10f)
            (lastTargetBoundsPos, adjustedFOV, adjustedOrtographicSize) = (target, camera.FieldOfView, camera.Size);
    }

    static bool Fits(Camera camera, BoxCollider box, bool strictly)
    {
        var (centre, width) = (box.Transform.Position, box.Size.X);
        // Viewport X runs from 0 at the left edge to 1 at the right, whatever the resolution.
        var right = camera.WorldToViewport(new Vector3(centre.X + width, 0, centre.Z)).X;
        var left = camera.WorldToViewport(new Vector3(centre.X - width, 0, centre.Z)).X;
        return strictly ? right < 1 && left > 0 : right <= 1 && left >= 0;
    }
}
