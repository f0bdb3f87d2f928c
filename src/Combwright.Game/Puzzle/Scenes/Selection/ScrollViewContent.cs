namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>Turns a click on a paged list's content into a move to the page that was clicked.</summary>
public sealed class ScrollViewContent : Component, IPointerTarget
{
    public SnapScrollRect? snapScroll;
    public int numItems = 1;

    public void OnPointerClick(PointerEvent pointer)
    {
        var local = pointer.PositionIn(Transform);
        var pageWidth = Transform.SizeDelta.X / numItems;
        if (snapScroll is null || pageWidth <= 0 || !float.IsFinite(local.X))
            return;

        snapScroll.MoveToPage((int)(local.X / pageWidth));
    }
}
