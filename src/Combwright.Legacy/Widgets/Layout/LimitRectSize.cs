/*
 * Turns the size bounds into an aspect range once, in the first frame, then fits the owner's
 * rectangle to the display's aspect in every frame. Later changes to the bounds leave that range
 * as it was. Aspect is width over height when landscape is set and height over width otherwise.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Sizes a rectangle to the screen's shape, within a range of design sizes.</summary>
public sealed class LimitRectSize : Component
{
    public bool landscape;
    public bool matchWidthHeight;
    public float minWidth;
    public float minHeight;
    public float maxWidth;
    public float maxHeight;
    public float aspect;
    public float minAspect;
    public float maxAspect;
    public bool matchWidth;
    public float width;
    public float height;
    public SceneObject? rectTransform;

    protected override void OnFirstFrame()
    {
        // Overwrites whatever matchWidth held before the first frame; matchWidthHeight is the
        // setting to use.
        matchWidth = !matchWidthHeight;
        rectTransform = Owner;
        (minAspect, maxAspect) = landscape
            ? (minWidth / Math.Max(minHeight, maxHeight), maxWidth / Math.Min(minHeight, maxHeight))
            : (minHeight / Math.Max(minWidth, maxWidth), maxHeight / Math.Min(minWidth, maxWidth));
    }

    protected override void OnFrame()
    {
        var c = aspect = landscape ? Display.Aspect : 1 / Display.Aspect;
        // Math.Clamp throws when its lower bound exceeds its upper, hence the ordering of the two.
        var d = Math.Clamp(c, Math.Min(minAspect, maxAspect), Math.Max(minAspect, maxAspect));
        float w, h;
        switch (landscape, matchWidth)
        {
            case (true, true):
                // With minWidth 800 and a range of 1.5 to 2, an aspect of 1.6 gives 800 by 500,
                // while 2.5 gives 640 by 320.
                w = minWidth * (c > maxAspect ? maxAspect / c : 1);
                h = w / d;
                break;
            case (true, false):
                h = minHeight * (c < minAspect ? c / minAspect : 1);
                w = d * h;
                break;
            case (false, true):
                w = minWidth * (c < minAspect ? c / minAspect : 1);
                h = d * w;
                break;
            default:
                h = minHeight * (c > maxAspect ? maxAspect / c : 1);
                w = h / d;
                break;
        }

        (width, height) = (w, h);
        rectTransform?.Transform.SizeDelta = new Vector2(w, h);
    }
}
