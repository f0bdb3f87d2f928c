namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Keeps its object within a box of the world, after everything else has moved it.</summary>
public sealed class LimitPosition : Component
{
    public Vector2 maxXAndY;
    public Vector2 minXAndY;

    protected override void OnLateFrame()
    {
        var place = Transform.Position;
        var x = place.X < minXAndY.X ? minXAndY.X : place.X > maxXAndY.X ? maxXAndY.X : place.X;
        var y = place.Y < minXAndY.Y ? minXAndY.Y : place.Y > maxXAndY.Y ? maxXAndY.Y : place.Y;
        Transform.Position = new Vector3(x, y, place.Z);
    }
}
