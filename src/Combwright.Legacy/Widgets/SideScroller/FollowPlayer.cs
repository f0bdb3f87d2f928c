namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Keeps its object at a fixed offset from the player.</summary>
public sealed class FollowPlayer : Component
{
    public Vector3 offset;
    public SceneObject? player;

    protected override void OnCreate() => player = Stage.FindTagged(SideScrollerNames.PlayerTag);

    protected override void OnFrame()
    {
        if (player is { IsAlive: true })
            Transform.Position = player.Transform.Position + offset;
    }
}
