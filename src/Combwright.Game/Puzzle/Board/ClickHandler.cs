namespace Combwright.Game.Puzzle.Board;

/// <summary>A touch target over the whole tray, so that a press near a small tray piece still takes it.</summary>
public sealed class ClickHandler : Component, IPointerTarget, IDragTarget
{
    /// <summary>How far, in world units, a press may be from a tray piece's cell and still take it.</summary>
    const float Reach = 1;

    public Piece? draggedPiece;
    public Tile? closestTile;

    float IDragTarget.DragThreshold => 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        var touch = Camera.Main.ScreenToWorld(pointer.Position).XY;
        closestTile = null;
        var best = float.MaxValue;
        foreach (var piece in Stage.FindAll<Piece>())
        {
            if (piece.status != Piece.Status.OnBottom || piece.isGhost || piece.tiles.Count == 0)
                continue;

            foreach (var tile in piece.tiles)
            {
                var distance = Vector2.Distance(tile.Transform.Position.XY, touch);
                if (distance < best)
                    (best, closestTile) = (distance, piece.tiles[0]);
            }
        }

        draggedPiece = null;
        if (closestTile is not null && best < Reach)
        {
            closestTile.OnPointerDown(pointer);
            draggedPiece = closestTile.piece;
        }
    }

    public void OnDrag(PointerEvent pointer) => closestTile?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => draggedPiece = null;

    public void OnPointerUp(PointerEvent pointer) => closestTile?.OnPointerUp(pointer);
}
