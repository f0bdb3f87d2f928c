namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>Shows or hides the on-screen keypad, and remembers the choice.</summary>
public class KeypadToggleButton : ToggleButton
{
    public const string KeypadName = "KeypadButtons";
    const string VisibleKey = "keypadVisible";

    public SceneObject? keypadButtons;

    public override void SetIsOn(bool isOn)
    {
        base.SetIsOn(isOn);
        App.Prefs.SetInt(VisibleKey, isOn ? 1 : 0);
        keypadButtons?.Active = isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        keypadButtons = Stage.Find(KeypadName);
    }

    // The keypad always starts shown, whatever was stored.
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetIsOn(App.Prefs.GetInt(VisibleKey) == 1);
        SetIsOn(true);
    }
}
