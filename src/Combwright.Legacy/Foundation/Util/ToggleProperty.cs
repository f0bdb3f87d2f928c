namespace Combwright.Legacy.Foundation.Util;

/// <summary>Keeps a toggle on its object in step with a stored switch.</summary>
public sealed class ToggleProperty : Component
{
    /// <summary>The key of the switch in the plain store.</summary>
    public string propertyName = "";

    public bool GetValue() => App.Prefs.GetInt(propertyName) == 1;

    public void SetValue(bool isOn) => App.Prefs.SetInt(propertyName, isOn ? 1 : 0);

    protected override void OnFirstFrame() => Find<Toggle>()?.IsOn = GetValue();
}
