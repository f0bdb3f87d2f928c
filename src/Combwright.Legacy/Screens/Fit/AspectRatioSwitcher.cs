namespace Combwright.Legacy.Screens.Fit;

/// <summary>Shows the child "Portrait" on a tall screen and the child "Landscape" on a wide one.</summary>
public sealed class AspectRatioSwitcher : Component
{
    public float lastScreenWidth;
    public float lastScreenHeight;
    public SceneObject? landscapeVersion;
    public SceneObject? portraitVersion;

    /// <summary>The camera handed to the fit; the main one when unset.</summary>
    public Camera? camera;

    public void AdjustPositions()
    {
        Util.FitAspectRatio(Util.AspectWidth, Util.AspectHeight, camera ?? Camera.Main);
        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);

        // A square screen is neither, and shows neither.
        portraitVersion?.Active = Display.Width < Display.Height;
        landscapeVersion?.Active = Display.Height < Display.Width;
    }

    protected override void OnCreate() => (landscapeVersion, portraitVersion) = (Owner.Child("Landscape"), Owner.Child("Portrait"));

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPositions();
    }
}
