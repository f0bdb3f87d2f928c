/*
 * Stores its own name as the chosen card set, both when it is selected and when DoneZoomOut runs,
 * which then leads to the board by way of the loading scene.
 */
namespace Combwright.Legacy.Screens;

/// <summary>A card-set choice: it marks itself selected, and its press opens the board of that set.</summary>
public sealed class CardSetButton : RubberButton
{
    public int clickCount;
    public SceneObject? selectedStateLayer;

    public void Select()
    {
        selectedStateLayer?.Active = true;
        LevelManager.cardSetName = Name;
    }

    public void Unselect() => selectedStateLayer?.Active = false;

    public override void OnColliderPress()
    {
        clickCount++;
        base.OnColliderPress();
    }

    public override void HandleKeyDownFromNonTouch()
    {
        if (!Util.isTouchDetected)
            clickCount++;

        base.HandleKeyDownFromNonTouch();
    }

    public override void DoneZoomOut()
    {
        LevelManager.cardSetName = Name;
        // The target is set before the load, so that the loading scene can find it; an unset board
        // name becomes an empty string.
        LoadingScreenController.nextSceneName = LevelManager.boardName ?? "";
        Stage.Load(SceneNames.Loading);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Replaces any layer assigned earlier and starts it hidden, so Select has to come after
        // this for its mark to stay.
        selectedStateLayer = Owner.Child("Selected");
        selectedStateLayer?.Active = false;
    }
}
