/*
 * Places the object once, in the first frame, and leaves it alone if there is no UI camera. Edges
 * are taken as the camera's width and height either side of the origin, so width 5 and marginRight
 * 1 give x = 4.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Places its object at set distances from the edges of the design area.</summary>
public sealed class MarginObject : Component
{
    public bool isMarginLeft;
    public bool isMarginRight;
    public bool isMarginTop;
    public bool isMarginBottom;
    public float marginLeft;
    public float marginRight;
    public float marginTop;
    public float marginBottom;

    protected override void OnFirstFrame()
    {
        if (UICamera.instance is not { } camera)
            return;

        var place = Transform.Position;
        if (isMarginLeft)
            place.X = marginLeft - camera.width;

        // Coming after the left margin, this wins when both are set; bottom likewise wins over
        // top.
        if (isMarginRight)
            place.X = camera.width - marginRight;

        if (isMarginTop)
            place.Y = camera.height - marginTop;

        if (isMarginBottom)
            place.Y = marginBottom - camera.height;

        Transform.Position = place;
    }
}
