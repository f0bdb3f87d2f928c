/*
 * Static state ties the canvas helpers together: the list of live ones, the last screen
 * measurements seen and one wanted camera. Each helper joins the list and sets up its own canvas
 * in OnCreate, then fits its safe area on its first frame. From then on the head of the list
 * compares the screen with the recorded values each frame. A turn or resize updates isLandscape
 * before its event fires, so subscribers can read it; a new safe area size is applied to every
 * helper directly.
 */
namespace Combwright.Game.Screens.Fit;

/// <summary>Keeps a canvas's "SafeArea" child clear of notches and system bars, and tells the app when the screen turns or resizes.</summary>
public sealed class CanvasHelper : Component
{
    const float ReferenceWidth = 640;
    const float ReferenceHeight = 1136;

    public static event Action? onOrientationChange;
    public static event Action? onResolutionChange;

    /// <summary>Every live helper, oldest first. Only the oldest watches the screen, for all of them.</summary>
    static readonly List<CanvasHelper> helpers = [];

    /// <summary>
    /// Set by the first helper created, so that a later one does not overwrite the measurements and
    /// hide a change not yet noticed.
    /// </summary>
    static bool screenChangeVarsInitialized;
    static Orientation lastOrientation = Orientation.Unknown;
    static Vector2 lastResolution;
    static Vector2 lastSafeArea;
    static Camera? wantedCanvasCamera;

    public Vector2 wantedReferenceResolution = new(ReferenceWidth, ReferenceHeight);
    public UiCanvas? canvas;
    public Transform? rectTransform;
    public SceneObject? safeAreaTransform;

    public static bool isLandscape { get; private set; }

    static Vector2 SafeSize => Display.SafeArea.Size;

    public static void SetAllCanvasCamera(Camera cam)
    {
        if (cam == wantedCanvasCamera)
            return;

        // Kept as well as handed out, because helpers created later pick it up in OnCreate.
        wantedCanvasCamera = cam;
        helpers.ForEach(static helper => helper.UpdateCanvasCamera());
    }

    /// <summary>The size of the oldest helper's canvas, in canvas units.</summary>
    public static Vector2 CanvasSize() => helpers.Count > 0 ? helpers[0].Transform.Size : default;

    /// <summary>
    /// Takes the first helper with a "SafeArea" child, else the whole canvas, which is zero when no
    /// helper is alive.
    /// </summary>
    public static Vector2 SafeAreaSize() =>
        helpers.Find(static helper => helper.safeAreaTransform is not null)?.safeAreaTransform!.Transform.Size ?? CanvasSize();

    public void ApplySafeArea()
    {
        if (safeAreaTransform is null)
            return;

        // Anchors are fractions of the screen: on a 1000 by 2000 screen, a safe area from (0, 100)
        // to (1000, 1900) gives (0, 0.05) and (1, 0.95).
        var (safe, screen) = (Display.SafeArea, Display.Size);
        safeAreaTransform.Transform.AnchorMin = safe.Min / screen;
        safeAreaTransform.Transform.AnchorMax = safe.Max / screen;
    }

    public void UpdateCanvasCamera()
    {
        // Fills an empty slot only; a canvas that already has a camera keeps it.
        if (canvas is { Camera: null } && wantedCanvasCamera is not null)
            canvas.Camera = wantedCanvasCamera;
    }

    public void UpdateReferenceResolution()
    {
        if (canvas is not null && canvas.ReferenceResolution != wantedReferenceResolution)
            canvas.ReferenceResolution = wantedReferenceResolution;
    }

    public void SetAllReferenceResolutions(Vector2 newReferenceResolution)
    {
        if (SizeChange.Same(newReferenceResolution, wantedReferenceResolution))
            return;

        wantedReferenceResolution = newReferenceResolution;
        helpers.ForEach(static helper => helper.UpdateReferenceResolution());
    }

    public Vector2 GetReferenceResolution() => wantedReferenceResolution;

    protected override void OnCreate()
    {
        if (!helpers.Contains(this))
            helpers.Add(this);

        (canvas, rectTransform) = (Find<UiCanvas>(), Transform);
        UpdateReferenceResolution();
        UpdateCanvasCamera();
        safeAreaTransform = Owner.Child("SafeArea");
        if (screenChangeVarsInitialized)
            return;

        (lastOrientation, lastResolution, lastSafeArea) = (Display.Orientation, Display.Size, SafeSize);
        screenChangeVarsInitialized = true;
    }

    protected override void OnFirstFrame() => ApplySafeArea();

    protected override void OnFrame()
    {
        // The index is valid because this helper stays listed from OnCreate to OnDestroy. Once the
        // head is removed, the next helper takes over with the same recorded values.
        if (helpers[0] != this)
            return;

        if (App.Host.IsMobile)
        {
            if (Display.Orientation != lastOrientation)
                OrientationChanged();

            if (!SizeChange.Same(SafeSize, lastSafeArea))
                SafeAreaChanged();
        }
        else if (!SizeChange.Same(Display.Size, lastResolution))
        {
            ResolutionChanged();
        }
    }

    protected override void OnDestroy() => helpers.Remove(this);

    static void OrientationChanged()
    {
        (lastOrientation, lastResolution) = (Display.Orientation, Display.Size);
        isLandscape = Display.Orientation == Orientation.LandscapeLeft;
        onOrientationChange?.Invoke();
    }

    static void SafeAreaChanged()
    {
        lastSafeArea = SafeSize;
        helpers.ForEach(static helper => helper.ApplySafeArea());
    }

    /// <summary>
    /// The size is recorded before the event, so the next frame does not announce the same change
    /// again.
    /// </summary>
    static void ResolutionChanged()
    {
        lastResolution = Display.Size;
        isLandscape = Display.Width > Display.Height;
        onResolutionChange?.Invoke();
    }
}
