namespace Combwright.Game.Widgets.Buttons;

/// <summary>Switches the music on and off, and shows whether it is.</summary>
public class MusicToggleButton : ToggleButton
{
    public override void SetIsOn(bool isOn)
    {
        base.SetIsOn(isOn);
        MusicManager.mInstance?.TurnOn(isOn, shouldSaveToPref: true);
    }

    public void OnMusicOnBroadcast(bool isOn)
    {
        foreach (var toggle in Stage.FindAll<MusicToggleButton>())
            toggle.SetIsOn(isOn);
    }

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
        if (MusicManager.mInstance is not null)
            SetIsOn(MusicManager.mIsOn);
    }
}
