namespace Combwright.Game.Puzzle.Board;

/// <summary>One hexagon: a slot of the board, a stone, a cell of a piece, or a place in the tray. It passes the pointer to its piece.</summary>
public sealed partial class Tile : Component, IPointerTarget, IDragTarget
{
    public const float EDGE_SIZE = HexGrid.Edge;
    public const float WIDTH = HexGrid.CellWidth;
    public const float HEIGHT = HexGrid.CellHeight;

    public enum Type
    {
        Background = 0,
        Normal = 1,
        Stone = 2,
    }

    public Type type = Type.Normal;
    public bool isActive = true;
    public bool hasCover;

    /// <summary>This hexagon's cell in its own grid: the board's, the piece's solution, or the tray's.</summary>
    public Cell position;

    /// <summary>For a piece's cell: the slot that it covers while the piece lies on the board.</summary>
    public Cell boardPosition;

    public Piece? piece;

    /// <summary>For a cell of the level editor's piece: that piece.</summary>
    public Piece2? piece2;
    public Animator? myAnimator;
    public AudioClip? appearSound;
    public Label? infoText;
    public Label? infoText2;
    /// <summary>The piece colour that the level editor painted the cell with; a cell never painted has none.</summary>
    public int makeLevelColorIndex = LevelDrawing.NoColor;
    public bool isStone;

    /// <summary>A light over the hexagon that the win sweep brings up; a hexagon without one fades out and back instead.</summary>
    public Graphic? shine;

    /// <summary>The picture of the hexagon.</summary>
    public Image Image => Get<Image>();

    // A piece follows the finger from the first pixel.
    float IDragTarget.DragThreshold => 0;

    /// <summary>Starts the appear animation, where the hexagon has one.</summary>
    public void PlayAnimation()
    {
        if (myAnimator is null)
            return;

        myAnimator.Enabled = true;
        myAnimator.SetTrigger("tileappear");
        myAnimator.ResetTrigger("tilehidden");
        myAnimator.SetFlag("shouldAppear", true);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        piece?.OnPointerDown(pointer);
        piece2?.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        piece?.OnDrag(pointer);
        piece2?.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        piece?.OnEndDrag(pointer);
        piece2?.OnEndDrag(pointer);
    }

    protected override void OnCreate()
    {
        myAnimator = Find<Animator>();
        if (myAnimator is not null)
            myAnimator.Enabled = false;

        infoText?.Text = "";
        infoText2?.Text = "";
    }
}
