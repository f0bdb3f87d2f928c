using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Content.Legacy.Gallery;

/// <summary>
/// A simple stand-in for a player: it walks on by itself, turns at the ends of its run, and takes the touch controls'
/// or the arrow keys' lead while they are held.
/// </summary>
public sealed class StandInRunner(float fromX, float toX) : Component
{
    const float Speed = 2.4f;
    const float JumpSpeed = 5.5f;

    public TouchControl? controls;
    float heading = 1;
    bool wantsJump;

    // A press may fall in a frame without a physics step, so it waits for the next one.
    protected override void OnFrame() => wantsJump |= (controls?.doSmallJump ?? false) || Keys.WentDown(Key.Up);

    protected override void OnPhysicsStep()
    {
        var body = Get<Body2D>();
        var x = Transform.Position.X;
        var steer = (controls?.moveLeft ?? false) || Keys.Horizontal < 0 ? -1 : (controls?.moveRight ?? false) || Keys.Horizontal > 0 ? 1 : 0;
        if (steer != 0)
            heading = steer;
        else if (x > toX)
            heading = -1;
        else if (x < fromX)
            heading = 1;

        var rising = wantsJump && Math.Abs(body.Velocity.Y) < 0.01f ? JumpSpeed : body.Velocity.Y;
        wantsJump = false;
        body.Velocity = new Vector2(heading * Speed, rising);
    }
}
