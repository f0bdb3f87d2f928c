namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A button that clicks as soon as it is pressed, and can show that it is the selected one.</summary>
public class SelectableButton : RubberButton
{
    public SceneObject? selectedStateLayer;

    public void ShowSelectedState() => selectedStateLayer?.Active = true;

    public void HideSelectedState() => selectedStateLayer?.Active = false;

    /// <summary>No press point, time or down layer: the click is the press.</summary>
    public override void OnColliderPress()
    {
        ButtonSounds.Click();
        ZoomIn();
    }

    public override void ZoomIn() => DoneZoomOut();

    protected override void OnCreate()
    {
        base.OnCreate();
        selectedStateLayer = Owner.Child("SelectedState");
        HideSelectedState();
    }
}
