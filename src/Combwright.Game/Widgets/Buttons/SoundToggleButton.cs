namespace Combwright.Game.Widgets.Buttons;

/// <summary>Switches the sound effects on and off, and shows whether they are.</summary>
public class SoundToggleButton : ToggleButton
{
    public override void SetIsOn(bool isOn)
    {
        base.SetIsOn(isOn);
        SoundFxManager.mInstance?.TurnOn(isOn);
    }

    public void OnSoundOnBroadcast(bool isOn)
    {
        foreach (var toggle in Stage.FindAll<SoundToggleButton>())
            toggle.SetIsOn(isOn);
    }

    public void OnSoundOff() => SetIsOn(isOn);

    // Its layers come from the scene, so it looks for no children.
    protected override void OnCreate() => Mirror();

    protected override void OnEnable() => Mirror();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Mirror();
    }

    void Mirror()
    {
        if (SoundFxManager.mInstance is { } manager)
            SetIsOn(manager.mIsOn);
    }
}
