/*
 * Uses removeAfter itself as the countdown, so changing it while running moves the moment of
 * removal.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Removes its object after a time.</summary>
public sealed class LumoRemoveAfter : Component
{
    public float removeAfter = 1;

    protected override void OnFrame()
    {
        removeAfter -= Clock.Delta;
        if (removeAfter <= 0)
            Owner.Destroy();
    }
}
