/*
 * Acts only when the display size differs from the last one seen, then compares the display's
 * aspect with the target and switches the panel. Reaching the target turns it on; falling below
 * turns it off only if deactivatePanelWhenUnderTarget is set.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Shows a panel only on screens at least as wide, for their height, as a target shape.</summary>
public sealed class PillarBox : Component
{
    public float thisDeviceAspectRatio;
    public float targetAspectRatio;
    public Vector2 resolution;
    public SceneObject? panel;
    public bool deactivatePanelWhenUnderTarget = true;

    /// <summary>
    /// Takes the aspect of the first fitter below that belongs to another object, inactive ones
    /// included; with none the target is 0, which any screen reaches.
    /// </summary>
    protected override void OnCreate() =>
        targetAspectRatio = Owner.FindAllBelow<AspectFitter>(includeInactive: true).FirstOrDefault(fitter => fitter.Owner != Owner)?.AspectRatio ?? 0;

    protected override void OnFrame()
    {
        if (Display.Size == resolution)
            return;

        resolution = Display.Size;
        if (Stage.FindTagged(Camera.MainTag)?.Find<Camera>() is null)
            return;

        thisDeviceAspectRatio = Display.Aspect;
        if (thisDeviceAspectRatio < targetAspectRatio)
        {
            if (panel is { Active: true } && deactivatePanelWhenUnderTarget)
                panel.Active = false;
        }
        else if (panel is { Active: false })
        {
            panel.Active = true;
        }
    }
}
