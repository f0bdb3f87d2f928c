namespace Combwright.Game.Puzzle.Board;

// Taking a piece, carrying it over the board, and letting it settle on the board or in the tray.
public partial class Piece
{
    const float PickUpScaleSeconds = 0.09f;
    const float PickUpMoveSeconds = 0.06f;
    const float SnapSeconds = 0.2f;
    const float ReturnScaleSeconds = 0.1f;
    const float ReturnMoveSeconds = 0.2f;

    static float BoardScale => TileRegion.instance.Transform.LocalScale.X;

    // The tray's own scale, whichever panel the board is fitted above.
    static float TrayScale => Const.SCALED_TILE * MonoUtils.instance.bottomRegion.Transform.LocalScale.X;

    static Vector3 TouchPoint(PointerEvent pointer) => Camera.Main.ScreenToWorld(pointer.Position);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (status is not (Status.OnBoard or Status.OnBottom) || !GameState.canPlay || isGhost)
            return;

        Owner.SetParent(MonoUtils.instance.dragRegion, keepWorldPlace: true);
        beginPosition = Transform.Position;
        beginTouchPosition = TouchPoint(pointer);
        upDelta = LiftFor(beginTouchPosition);
        Owner.ScaleTo(new Vector3(BoardScale, BoardScale, 1), PickUpScaleSeconds);
        Owner.MoveTo(beginPosition + upDelta, PickUpMoveSeconds);
        if (status == Status.OnBoard)
            TileRegion.instance.ClearCovers(this);

        matches = [];
        status = Status.Dragging;
        boardPositions.Clear();
        UpdatePiece();
        PlaySound(selectSound);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (status != Status.Dragging)
            return;

        Transform.Position = beginPosition + upDelta + (TouchPoint(pointer) - beginTouchPosition);
        TileRegion.instance.CheckMatch(this);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (status != Status.Dragging)
            return;

        Owner.StopTweens();
        if (matches.Count == tiles.Count)
        {
            // The slots are taken now, so that no other piece can aim at them while this one glides in.
            TileRegion.instance.Cover(matches, true);
            PlaySound(onBoardSound);
            Owner.MoveTo(matches[0].Transform.Position, SnapSeconds).Then(CompleteMoveToBoard);
        }
        else
        {
            Owner.ScaleTo(new Vector3(TrayScale, TrayScale, TrayScale), ReturnScaleSeconds);
            Owner.MoveTo(bottomBackground.Transform.Position, ReturnMoveSeconds).Then(CompleteMoveToBottom_EndDrag);
        }

        status = Status.OnTween;
        ResetMatchColor();
    }

    /// <summary>Sends a carried piece, or one on the board, back to the tray.</summary>
    public void MoveToBottom()
    {
        if (status is not (Status.Dragging or Status.OnBoard))
            return;

        Owner.StopTweens();
        Owner.SetParent(MonoUtils.instance.dragRegion, keepWorldPlace: true);
        TileRegion.instance.ClearCovers(this);
        boardPositions.Clear();
        Owner.ScaleTo(new Vector3(TrayScale, TrayScale, TrayScale), ReturnScaleSeconds);
        Owner.MoveTo(bottomBackground.Transform.Position, ReturnMoveSeconds).Then(CompleteMoveToBottom);
        status = Status.OnTween;
    }

    public void CompleteMoveToBoard()
    {
        status = Status.OnBoard;
        Owner.SetParent(MonoUtils.instance.piecesTransform, keepWorldPlace: true);
        boardPositions = matches.ConvertAll(slot => slot.position);
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].boardPosition = boardPositions[i];

        Log.Info($"Piece::CompleteMoveToBoard {Name} covers {string.Join(' ', boardPositions)}");
        TileRegion.instance.CheckGameComplete();
        UpdatePiece();
        HXUtils.IncreaseNumMoves(GameState.chosenWorld, GameState.chosenLevel);
    }

    public void CompleteMoveToBottom()
    {
        status = Status.OnBottom;
        Owner.SetParent(MonoUtils.instance.piecesBottomTransform, keepWorldPlace: true);
        UpdatePiece();
    }

    public void CompleteMoveToBottom_EndDrag()
    {
        CompleteMoveToBottom();
        PlaySound(onBottomSound);
    }

    /// <summary>Takes every highlight off the board, whichever piece it was for.</summary>
    public static void ResetMatchColor()
    {
        var pool = Pooler();
        var highlights = MonoUtils.instance.highlightsTransform.Children;
        for (var i = 0; i < highlights.Count; i++)
        {
            if (highlights[i].Active)
                pool.Push(highlights[i]);
        }
    }

    public void HighlightMatchColor()
    {
        var pool = Pooler();
        foreach (var slot in matches)
        {
            var highlight = pool.GetPooledObject();
            highlight.SetParent(MonoUtils.instance.highlightsTransform, keepWorldPlace: false);
            highlight.Transform.LocalScale = Vector3.One;
            highlight.Transform.Position = slot.Transform.Position;
        }
    }

    static Pooler Pooler() => MonoUtils.instance.Owner.FindBelow<Pooler>() ?? Stage.Get<Pooler>();

    /// <summary>How far the piece rises above the finger when taken at a world point, so that the finger does not hide it.</summary>
    public Vector3 LiftFor(Vector3 touch)
    {
        if (status == Status.OnBoard)
            return Vector3.Zero;

        var s = BoardScale;
        var drag = MonoUtils.instance.dragRegion.Transform;

        // The piece's scale within the drag layer, which is its own once it is taken, and not yet while it lies in a
        // tray that is scaled up beside the board.
        var k = s / (Transform.WorldScale.X / drag.WorldScale.X);
        var d = drag.LocalScale.X;
        var anchor = tiles[0].Transform.Position;
        var cells = tiles.ConvertAll(tile => tile.Transform.Position);
        var (minX, maxX, minY) = (cells.Min(cell => cell.X), cells.Max(cell => cell.X), cells.Min(cell => cell.Y));
        var b = touch;
        return new Vector3(d * ((b.X - anchor.X) - 0.5f * k * (maxX - minX)), s + d * ((b.Y - anchor.Y) - k * (minY - anchor.Y)), 0);
    }

    static void PlaySound(AudioClip? clip) => PuzzleSounds.Play(clip);
}
