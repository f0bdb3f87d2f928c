namespace Combwright.Game.Puzzle.Board;

/// <summary>A piece: a group of cells that waits in the tray, is carried by the finger and rests on the board.</summary>
public partial class Piece : Component
{
    public enum Status
    {
        Dragging = 0,
        OnBoard = 1,
        OnBottom = 2,
        OnTween = 3,
    }

    /// <summary>The colour index, which is also what hints and saved placements know the piece by.</summary>
    public int id;

    /// <summary>The anchor: the first solution cell.</summary>
    public Cell center;

    public List<Cell> defaultPositions = [];

    /// <summary>The slots that the piece covers while on the board, in cell order.</summary>
    public List<Cell> boardPositions = [];

    /// <summary>Each solution cell less the anchor.</summary>
    public List<Cell> tilePositions = [];

    /// <summary>The slots that the piece would cover where it is being carried.</summary>
    public List<Tile> matches = [];

    public List<Tile> tiles = [];
    public Cell bottomPosition;
    public Tile bottomBackground = null!;
    public Status status = Status.OnBottom;
    public Vector3 beginPosition;
    public Vector3 beginTouchPosition;
    public bool isRedundant;
    public SceneObject? shadows;
    public Vector3 upDelta;
    public AudioClip? selectSound;
    public AudioClip? onBoardSound;
    public AudioClip? onBottomSound;
    public int tileCenterIndex;

    /// <summary>A hint's ghost: shown, never taken, and never in the way of the pointer.</summary>
    public bool isGhost;

    /// <summary>The cell that the placement rule measures from.</summary>
    public Tile tileCenter => tiles[tileCenterIndex];

    /// <summary>Shows the shadows exactly while the piece waits in the tray.</summary>
    public void UpdatePiece() => shadows?.Active = status == Status.OnBottom;

    protected override void OnFirstFrame()
    {
        var sprites = isGhost ? MonoUtils.instance.ghostSprites : MonoUtils.instance.tileSprites;
        foreach (var tile in tiles)
        {
            tile.Image.Sprite = sprites[id % sprites.Count];
            tile.Image.CatchesPointer = !isGhost;
        }

        if (isGhost)
            shadows?.Destroy();

        UpdatePiece();
    }
}
