namespace Combwright.Engine.Drawing;

/// <summary>Shows a sprite in the world at its natural size, around the object's pivot.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    protected override Rect Area
    {
        get
        {
            var size = (Sprite?.Size ?? default) / Sprite.UnitsPerWorldUnit;
            return new Rect(-Transform.Pivot * size, size);
        }
    }

    private protected override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is not null)
            list.Add(placement, Raster.Of(Sprite, Sprite.Size, placement.PixelsPerUnit / Sprite.UnitsPerWorldUnit), Area, Rect.Unit);
    }
}
