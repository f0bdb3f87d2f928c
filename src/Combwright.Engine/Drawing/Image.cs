namespace Combwright.Engine.Drawing;

/// <summary>Fills its object's rectangle with a sprite or, without one, with plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Renderer.Change(ref field, value); } = sprite;

    /// <summary>How much of the picture shows, from the left; values beyond 0 and 1 count as those.</summary>
    public float FillAmount { get; set => Renderer.Change(ref field, value); } = 1;

    private protected override void Draw(DrawList list, in Placement placement)
    {
        var (rect, fill) = (Area, Math.Clamp(FillAmount, 0, 1));
        list.Add(placement, placement.Rasterise(Sprite, rect.Size), rect with { Width = rect.Width * fill }, new Rect(0, 0, fill, 1));
    }
}
