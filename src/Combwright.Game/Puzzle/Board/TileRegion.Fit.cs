namespace Combwright.Game.Puzzle.Board;

// Fitting the board, in steps of 1 %, between the panels above and below it and inside the safe area.
public sealed partial class TileRegion
{
    const float LargestScale = 2;
    const float ScaleStep = 0.01f;
    const int MostTrials = 10_000;
    const float MarginBelow = 0.152f;
    const float MarginAbove = 0.342f;
    const float MarginBeside = 0.057f;
    const int FramesOfRefit = 3;

    /// <summary>The smallest scale that the fit leaves, so that a board never vanishes or turns inside out.</summary>
    const float SmallestScale = ScaleStep;

    public float lastScreenWidth;
    public float lastScreenHeight;
    public int countdownToScaling = 2;
    public bool isReady;

    /// <summary>Raised when a fit has found the board's scale, for the scene's layout to check what it needs of it.</summary>
    public event Action? Fitted;

    /// <summary>Scales the board to the largest size at which it fits.</summary>
    public void ScaleRegion(bool withTween)
    {
        if (isAnimating || !isReady || topmostTile is null || bottommostTile is null || leftmostTile is null || rightmostTile is null)
            return;

        CalculateRegionDimensions();
        var room = Rect.Between(
            new Vector2(safeArea.Transform.WorldRect.Min.X, bottomPanel.Transform.WorldRect.Max.Y),
            new Vector2(safeArea.Transform.WorldRect.Max.X, topPanel.Transform.WorldRect.Min.Y));
        var bottomY = bottomPanel.Transform.LocalPosition.Y;
        var h = (topPanel.Transform.LocalPosition.Y - bottomY) / 2;

        var s = LargestScale;
        for (var trial = 0; trial < MostTrials && s - ScaleStep >= SmallestScale; trial++)
        {
            s -= ScaleStep;
            Transform.LocalScale = new Vector3(s, s, 1);
            Transform.LocalPosition = new Vector3(-0.5f * s * regionWidth, h + bottomY - 0.5f * s * regionHeight, 0);
            var lowY = RestingRect(topmostTile).Min.Y - MarginBelow * s;
            var highY = RestingRect(bottommostTile).Max.Y + MarginAbove * s;
            var leftX = RestingRect(leftmostTile).Min.X - MarginBeside * s;
            var rightX = RestingRect(rightmostTile).Max.X + MarginBeside * s;
            if (trial == 0)
                Log.Info($"TileRegion::ScaleRegion room={room} cells=({leftX}, {lowY})..({rightX}, {highY})");

            if (Within(lowY, room.Y, room.Max.Y) && Within(highY, room.Y, room.Max.Y) && Within(leftX, room.X, room.Max.X) && Within(rightX, room.X, room.Max.X))
            {
                Log.Info("contained");
                Fitted?.Invoke();
                return;
            }
        }
    }

    public void OnCustomAspectRatioSwitcherResizeEvent(SceneObject sender) => ScaleRegion(false);

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
        {
            (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
            countdownToScaling = FramesOfRefit;
        }

        if (topmostTile is not null && --countdownToScaling > 0)
            ScaleRegion(false);
    }

    // A cell that is still swelling into place would pass for a smaller one, so the fit reads each cell at its resting size.
    static Rect RestingRect(Tile tile)
    {
        var transform = tile.Transform;
        var resting = new Rect(transform.Rect.Min + transform.LocalPosition.XY, transform.Rect.Size);
        return tile.Owner.Parent?.Transform.ToWorld(resting) ?? resting;
    }

    static bool Within(float value, float low, float high) => value >= low && value < high;
}
