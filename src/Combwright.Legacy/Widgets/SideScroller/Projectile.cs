namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Flies in a straight line once told to move, and reports itself gone once it leaves the screen.</summary>
public sealed class Projectile : Component
{
    const float ScreenMargin = 0.5f;

    public enum State
    {
        Idle,
        Moving,
    }

    public SceneObject? destination;
    public float speed;
    public Action<Projectile>? onDestroy;
    public Vector3 direction;
    public State state;

    public void Move() => state = State.Moving;

    public void DoDestroy() => onDestroy?.Invoke(this);

    protected override void OnFrame()
    {
        if (state == State.Moving)
            Transform.Position += direction * speed * Clock.Delta;

        if (CUtils.IsOutOfScreen(Transform.Position, ScreenMargin))
            DoDestroy();
    }
}
