namespace Combwright.Game.Foundation.Util;

/// <summary>Fires once every so many calendar days, counted on the local clock, when its scene opens.</summary>
public sealed class DayAction : Component
{
    const string KeyPrefix = "day_action_";

    public int dayInterval = 1;
    public string actionName = "";
    public Action? onActionReached;

    protected override void OnFirstFrame()
    {
        var today = (int)CUtils.GetCurrentTimeInDays();
        var key = KeyPrefix + actionName;
        if (today - CPlayerPrefs.GetInt(key, -1) < dayInterval)
            return;

        CPlayerPrefs.SetInt(key, today);
        onActionReached?.Invoke();
    }
}
