/*
 * Builds the grid once, in the first frame, and makes nothing without a parent or a tile image
 * that has a sprite. Each pass of the loops places one copy in each quarter, so numRight 2 and
 * numTop 3 give 24 copies.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Fills a parent with a grid of copies of a tile, centred on it, four quarters at a time.</summary>
public sealed class GridTile : Component
{
    public SceneObject? tile;
    public int numTop;
    public int numBottom;
    public int numRight;
    public int numLeft;
    public Vector3 centerPosition;
    public SceneObject? parentTransform;

    protected override void OnFirstFrame()
    {
        if (tile?.Find<Image>() is not { Sprite: { } sprite } image || parentTransform is null)
            return;

        var (w, h) = (sprite.Size.X, sprite.Size.Y);
        for (var i = 0; i < numRight; i++)
        {
            for (var j = 0; j < numTop; j++)
            {
                // Half a tile of offset makes the quarters meet at the centre: a width of 100
                // gives x of 50 and 150, mirrored to -50 and -150.
                var (x, y) = (w / 2 + w * i, h / 2 + h * j);
                foreach (var (sx, sy) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
                    Copy(image, new Vector3(sx * x, sy * y, 0));
            }
        }
    }

    void Copy(Image image, Vector3 place)
    {
        var copy = new SceneObject(tile!.Name, new Image(image.Sprite) { Color = image.Color }).Sized(tile.Transform.Size.X, tile.Transform.Size.Y);
        // The parent comes first, as the scale and place set next are relative to it.
        copy.SetParent(parentTransform, keepWorldPlace: false);
        (copy.Transform.LocalScale, copy.Transform.LocalPosition) = (Vector3.One, place);
    }
}
