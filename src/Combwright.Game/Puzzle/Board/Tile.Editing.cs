namespace Combwright.Game.Puzzle.Board;

// In the level editor a cell is drawn on: clicked to select it, switched in or out of the level, made a stone or painted.
public sealed partial class Tile
{
    public const string LeftOutMark = "X";
    public const string StoneMark = "S";
    const float LeftOutAlpha = 0.2f;

    /// <summary>Paints the cell with a piece colour, or with none for −1.</summary>
    public void SetMakeLevelColorIndex(int index)
    {
        var painted = makeLevelColorIndex;
        makeLevelColorIndex = index;
        if (index < 0)
        {
            // A cell that has lost its colour must not go on wearing it, or the pieces made from the drawing would not be
            // the ones it shows.
            if (painted >= 0)
            {
                Image.Color = Color.White.WithAlpha(Image.Color.A);
                if (infoText2?.Text == $"{painted}")
                    infoText2.Text = "";
            }

            return;
        }

        isStone = false;
        Image.Color = MakeLevelController.TintColor(index).WithAlpha(Image.Color.A);
        infoText2?.Text = $"{index}";
    }

    /// <summary>Takes the cell into the level or leaves it out; a cell left out loses its colour.</summary>
    public void ToggleActivate()
    {
        isActive = !isActive;
        infoText2?.Text = isActive ? "" : LeftOutMark;
        if (!isActive)
            SetMakeLevelColorIndex(-1);

        Image.Color = Image.Color.WithAlpha(isActive ? 1 : LeftOutAlpha);
    }

    /// <summary>Makes the cell a stone or a plain cell again; a new stone loses its colour.</summary>
    public void ToggleStone()
    {
        isStone = !isStone;
        infoText2?.Text = isStone ? StoneMark : "";
        if (isStone)
            SetMakeLevelColorIndex(-1);

        Image.Color = Color.White.WithAlpha(Image.Color.A);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!HXUtils.IsMakingLevel || type is not (Type.Background or Type.Stone) || MakeLevelController.instance is not { } editor)
            return;

        editor.SelectTile(this);
        if (!isActive)
        {
            // Taken back into the level, so its mark of a left-out cell no longer holds.
            isActive = true;
            infoText2?.Text = "";
        }

        Image.Color = Image.Color.WithAlpha(1);
    }

    protected override void OnFirstFrame()
    {
        if (!HXUtils.IsMakingLevel)
            return;

        myAnimator?.Enabled = false;

        // A ghost's cells stay out of the pointer's way, so that the drawing under a hint can still be clicked.
        Image.CatchesPointer = piece2 is not { isGhost: true } && piece is not { isGhost: true };
        Find<FadeGroup>()?.Interactable = true;
    }
}
