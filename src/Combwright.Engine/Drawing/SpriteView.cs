namespace Combwright.Engine.Drawing;

/// <summary>Shows a sprite in the world at its natural size, around the object's pivot.</summary>
/// <remarks>Given a material, it shows the material's window of the texture, at that share of the natural size.</remarks>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Renderer.Change(ref field, value); } = sprite;

    public Material? Material { get; set => Renderer.Change(ref field, value); }

    protected override Rect Area
    {
        get
        {
            var size = (Texture?.Size ?? default) / Sprite.UnitsPerWorldUnit * (Material?.Tiling ?? Vector2.One);
            return new Rect(-Transform.Pivot * size, size);
        }
    }

    Sprite? Texture => Material?.Texture ?? Sprite;

    private protected override void Draw(DrawList list, in Placement placement)
    {
        if (Texture is not { } texture)
            return;

        var area = Area;
        var pixels = placement.PixelsPerUnit / Sprite.UnitsPerWorldUnit;
        if (Material is not { } material)
        {
            list.Add(placement, Raster.Of(texture, texture.Size, pixels), area, Rect.Unit);
            return;
        }

        // A cross-fade lays the second picture over the first, each at its share of the alpha.
        var tinted = placement with { Tint = placement.Tint * material.Color };
        var blend = material.SecondTexture is null ? 0 : material.Blend;
        if (blend < 1)
            list.Add(Faded(tinted, 1 - blend), Raster.Of(texture, texture.Size, pixels), area, Material.Window(material.Offset, material.Tiling));

        if (blend > 0 && material.SecondTexture is { } second)
            list.Add(Faded(tinted, blend), Raster.Of(second, second.Size, pixels), area, Material.Window(material.SecondOffset, material.SecondTiling));
    }

    static Placement Faded(in Placement placement, float share) => placement with { Tint = placement.Tint.WithAlpha(placement.Tint.A * share) };
}
