namespace Sorvanek;

/// <summary>Works a background colour from a start colour toward a target colour over a second.</summary>
public sealed class BgrController : Component
{
    public Color lerpedColor;
    public Color startColor = Color.White;
    public Color targetColor = Color.Black;
    public bool isLerping;
    public float time;
    public Image? targetImage;

    public void Restart()
    {
        lerpedColor = startColor;
        targetImage?.Color = startColor;
        isLerping = false;
    }

    public void StartLerping() => (isLerping, time) = (true, 0);

    protected override void OnFrame()
    {
        if (!isLerping)
            return;

        time += Clock.Delta;
        lerpedColor = Color.Lerp(lerpedColor, targetColor, Math.Clamp(time, 0, 1));
    }
}
