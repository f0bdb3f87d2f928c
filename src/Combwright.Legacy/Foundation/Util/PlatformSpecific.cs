namespace Combwright.Legacy.Foundation.Util;

/// <summary>Shows its object only on the kinds of device that it is marked for.</summary>
public sealed class PlatformSpecific : Component
{
    public bool android;
    public bool ios;
    public bool kindle;

    protected override void OnFirstFrame()
    {
        if ((kindle && !android) || (!kindle && Combwright.Game.Foundation.Util.Util.IsKindle()))
            Owner.Active = false;
    }
}
