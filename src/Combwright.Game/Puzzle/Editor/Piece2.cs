namespace Combwright.Game.Puzzle.Editor;

/// <summary>A piece of the level editor, which the developer drags about the tray grid to choose where it waits.</summary>
public sealed class Piece2 : Piece
{
    const float SettleSpeed = 10;
    const float ReturnSpeed = 15;
    const float ShrinkSpeed = 4;

    /// <summary>The world position to which the piece returns from a drop that does not fit.</summary>
    public Vector3 botPosition;

    public override void OnPointerDown(PointerEvent pointer)
    {
        // A hint's ghost lies over the drawing only to be looked at; the cells under it must still take their clicks.
        if (isGhost)
            return;

        beginPosition = Transform.Position;
        beginTouchPosition = Camera.Main.ScreenToWorld(pointer.Position);
        Owner.SetParent(MonoUtils.instance.dragRegion, keepWorldPlace: true);
        matches = [];
        status = Status.Dragging;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (status != Status.Dragging)
            return;

        Transform.Position = beginPosition + (Camera.Main.ScreenToWorld(pointer.Position) - beginTouchPosition);
        TileRegion2.instance.CheckMatch(this);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (isGhost)
            return;

        Owner.StopTweens();
        if (matches.Count == tiles.Count && matches.Count > 0)
        {
            botPosition = matches[0].Transform.Position;
            Owner.MoveTo(botPosition).AtSpeed(SettleSpeed).Then(Settle);
        }
        else
        {
            Owner.ScaleTo(new Vector3(Const.SCALED_TILE, Const.SCALED_TILE, 1)).AtSpeed(ShrinkSpeed);
            Owner.MoveTo(botPosition).AtSpeed(ReturnSpeed).Then(ReturnToTray);
        }

        status = Status.OnTween;
    }

    protected override void OnFirstFrame()
    {
        // Beyond the last colour the pictures come round again, so that no piece is left without one.
        var sprites = MonoUtils.instance.tileSprites;
        foreach (var tile in tiles)
        {
            tile.Image.Sprite = sprites[id % sprites.Count];
            tile.Image.CatchesPointer = !isGhost;
        }
    }

    // The drop fits: the piece waits here now. It stays in its tween status, since nothing plays in the editor.
    void Settle()
    {
        Owner.SetParent(MonoUtils.instance.bottomRegion, keepWorldPlace: true);
        boardPositions = matches.ConvertAll(static slot => slot.position);
    }

    void ReturnToTray()
    {
        status = Status.OnBottom;
        Owner.SetParent(MonoUtils.instance.bottomRegion, keepWorldPlace: true);
    }
}
