namespace Combwright.Legacy.Screens;

/// <summary>The game scene's options button; the screen opens the dialog on its name, so its own press only swells.</summary>
public sealed class OptionsButton : RubberButton
{
    public SceneObject? optionsDialog;

    public override bool IsValidClick() => true;

    public override void DoneZoomOut() => Log.Info("OptionsButton::DoneZoomOut");

    protected override void OnCreate()
    {
        base.OnCreate();
        optionsDialog ??= Stage.Find("OptionsDialog");
    }
}
