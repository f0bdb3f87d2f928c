namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>
/// A background of repeated tiles, mirrored in turn, that carries each tile which falls behind the left edge of the level
/// round to the right end of the row.
/// </summary>
public sealed class ParallaxDV : Component
{
    // The row is laid out to six level widths, within thirty copies, and always to an even number of tiles.
    const int MostCopies = 29;
    const float RowInLevelWidths = 6;

    public float speed;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public Rect rendererBounds;
    public SceneObject? gameBounds;
    public float offsetMultiplier = 3;
    public BoxCollider? gameBoundsCollider;
    public BoxCollider? myCollider;
    public Queue<SceneObject> bgrQueue = new();

    float levelWidth;

    /// <summary>Measures the row, and moves each tile that has passed the left edge to its right end.</summary>
    public void CalculateBounds()
    {
        (minX, maxX) = (9999, -99999);
        foreach (var tile in bgrQueue)
        {
            var box = BoundsOf(tile);
            (minX, maxX) = (Math.Min(minX, box.X), Math.Max(maxX, box.Max.X));
        }

        if (gameBounds is not { IsAlive: true })
            return;

        var leftEdge = LeftEdge;
        foreach (var tile in bgrQueue)
        {
            var box = BoundsOf(tile);
            if (box.Max.X < leftEdge)
                tile.Transform.Position = tile.Transform.Position with { X = maxX + box.Width / 2 };
        }
    }

    float LeftEdge => gameBounds!.Transform.Position.X - levelWidth / 2 - levelWidth * offsetMultiplier;

    protected override void OnFirstFrame()
    {
        gameBounds ??= Stage.Find(SideScrollerNames.GameBounds);
        myCollider = Find<BoxCollider>();
        gameBoundsCollider = gameBounds?.Find<BoxCollider>();
        if (gameBounds is null || gameBoundsCollider is null || Owner.Child(SideScrollerNames.FirstTile) is not { } first)
            return;

        levelWidth = Math.Abs(gameBoundsCollider.Size.X * gameBounds.Transform.LocalScale.X);
        first.Transform.Position = first.Transform.Position with { X = LeftEdge };
        bgrQueue.Enqueue(first);
        var last = first;
        for (var i = 1; ; i++)
        {
            last = Mirrored(last);
            bgrQueue.Enqueue(last);
            CalculateBounds();
            var wantsMore = i <= MostCopies && maxX - minX < RowInLevelWidths * levelWidth;
            if (!wantsMore && bgrQueue.Count % 2 == 0 || i > MostCopies + 1)
                break;
        }

        rendererBounds = Rect.Between(new Vector2(minX, minY), new Vector2(maxX, maxY));
    }

    protected override void OnPhysicsStep()
    {
        if (bgrQueue.Count > 0)
            CalculateBounds();
    }

    static Rect BoundsOf(SceneObject tile) => tile.Components.OfType<Graphic>().FirstOrDefault()?.Bounds ?? Rect.Around(tile.Transform.Position.XY, default);

    SceneObject Mirrored(SceneObject last)
    {
        var copy = Copy(last);
        copy.Transform.LocalScale = last.Transform.LocalScale with { X = -last.Transform.LocalScale.X };
        var box = BoundsOf(last);
        copy.Transform.Position = last.Transform.Position with { X = box.Centre.X + box.Width };
        return copy;
    }

    // A tile is a picture on an object, which is copied with the same picture and place under the same parent.
    static SceneObject Copy(SceneObject tile)
    {
        var copy = new SceneObject(tile.Name) { Tag = tile.Tag, Layer = tile.Layer };
        foreach (var graphic in tile.Components.OfType<SpriteView>())
            copy.Add(new SpriteView(graphic.Sprite) { Material = graphic.Material, Color = graphic.Color, SortingLayer = graphic.SortingLayer, SortingOrder = graphic.SortingOrder });

        copy.SetParent(tile.Parent, keepWorldPlace: false);
        (copy.Transform.Pivot, copy.Transform.LocalPosition, copy.Transform.LocalScale) = (tile.Transform.Pivot, tile.Transform.LocalPosition, tile.Transform.LocalScale);
        return copy;
    }
}
