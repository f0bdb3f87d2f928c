namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Flips a pause flag with the P key.</summary>
public sealed class Pauser : Component
{
    public bool paused;

    protected override void OnFrame()
    {
        if (Keys.WentUp(Key.P))
            paused = !paused;
    }
}
