namespace Combwright.Game.Puzzle.Scenes;

/// <summary>
/// Stands the board above the tray on a tall or square screen, and beside it on a wide one, where a single column would
/// leave most of the window empty and the tray's pieces tiny.
/// </summary>
public sealed class PuzzleLayout : Component, ICustomAspectRatioSwitcherListener
{
    // A board column beside the tray must be at least as wide as the stacked column, or stacking serves it better.
    const float NarrowestBoardColumn = 640;
    const float Gap = 24;
    const float LargestTrayScale = 1.6f;

    // The tray grows into at most this share of the width, so that the board, which shows the level, keeps the rest.
    const float LargestTrayShare = 0.5f;

    // Canvas units between the window's edge and the finger that lays a piece on the lowest row.
    const float FingerRoom = 16;

    // Each rise closes more than half the gap, so a few are enough.
    const int MostFloorRises = 8;

    public CustomAspectRatioSwitcher? switcher;
    public TileRegion tileRegion = null!;

    /// <summary>The rectangle that the layout divides: the canvas less what the screen keeps for itself.</summary>
    public SceneObject safeArea = null!;

    /// <summary>Holds the header and the board; the board is centred in it and fitted across its width.</summary>
    public SceneObject boardColumn = null!;

    public SceneObject tray = null!;

    /// <summary>The line that the board stands on when the tray is beside it.</summary>
    public SceneObject floor = null!;

    /// <summary>The height kept clear for the banner at the top.</summary>
    public float bannerHeight;

    public bool isSideBySide;

    (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position) stacked;
    Vector2 floorRest;
    bool isRaisingFloor;

    /// <summary>Chooses the arrangement for the screen as it is now and places the column and the tray for it.</summary>
    public void Arrange()
    {
        // The canvas must have its size for the present screen before it is divided.
        TileRegion.SettleLayout(switcher);
        var room = safeArea.Transform.Size;
        var trayRest = tray.Transform.SizeDelta;
        var scale = Math.Min(LargestTrayScale, Math.Min(
            (room.X * LargestTrayShare - 2 * Gap) / trayRest.X,
            (room.Y - bannerHeight - 2 * Gap) / trayRest.Y));
        isSideBySide = scale >= 1 && room.X - (scale * trayRest.X + 3 * Gap) >= NarrowestBoardColumn;
        if (isSideBySide)
        {
            var column = scale * trayRest.X + 2 * Gap;
            // The board keeps the same gap from the window's edge as the tray keeps from the other.
            Place(boardColumn, (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre, new Vector2((Gap - column) / 2, 0)), new Vector2(-column - Gap, 0));
            Place(tray, (Anchor.Right, Anchor.Right, Anchor.Centre, new Vector2(-column / 2, -bannerHeight / 2)), trayRest);
            tray.Transform.LocalScale = new Vector3(scale, scale, 1);
            floor.Transform.AnchoredPosition = floorRest;
            tileRegion.bottomPanel = floor;
        }
        else
        {
            Place(boardColumn, (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre, Vector2.Zero), Vector2.Zero);
            Place(tray, stacked, trayRest);
            tray.Transform.LocalScale = Vector3.One;
            tileRegion.bottomPanel = tray;
        }
    }

    public void OnCustomAspectRatioSwitcherResizeEvent(CustomAspectRatioSwitcher sender) => Arrange();

    protected override void OnCreate()
    {
        var at = tray.Transform;
        stacked = (at.AnchorMin, at.AnchorMax, at.Pivot, at.AnchoredPosition);
        floorRest = floor.Transform.AnchoredPosition;
        tileRegion.Fitted += KeepLowestRowInReach;
    }

    protected override void OnDestroy() => tileRegion.Fitted -= KeepLowestRowInReach;

    // A piece taken from the tray rises above the finger, its lowest cell by the board's scale in world units, so a slot of
    // the lowest row is reached with the finger that far below it. Beside the tray the board stands near the window's
    // bottom edge, and that point may lie outside the window: the floor then rises, and the board is fitted again above
    // it, until it does not. The board stands halfway between the panels, so it rises by half what the floor does.
    void KeepLowestRowInReach()
    {
        if (!isSideBySide || isRaisingFloor || floor.Parent is not { } column)
            return;

        isRaisingFloor = true;
        var unit = column.Transform.WorldScale.Y;
        for (var rise = 0; rise < MostFloorRises && tileRegion.topmostTile is { } lowest; rise++)
        {
            var finger = lowest.Transform.Position.Y - tileRegion.Transform.LocalScale.X;
            var shortfall = safeArea.Transform.WorldRect.Min.Y + FingerRoom * unit - finger;
            if (shortfall <= 0)
                break;

            floor.Transform.AnchoredPosition += new Vector2(0, shortfall / unit);
            UiCanvas.RefreshAll();
            tileRegion.ScaleRegion(false);
        }

        isRaisingFloor = false;
    }

    // Before the first frame's steps, so that the board is built into the arrangement that it will keep.
    protected override void OnFirstFrame() => Arrange();

    static void Place(SceneObject part, (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position) placement, Vector2 size)
    {
        var at = part.Transform;
        (at.AnchorMin, at.AnchorMax, at.Pivot, at.AnchoredPosition, at.SizeDelta) =
            (placement.AnchorMin, placement.AnchorMax, placement.Pivot, placement.Position, size);
    }
}
