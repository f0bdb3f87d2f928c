namespace Combwright.Game.Foundation.Util;

/// <summary>Device answers, the quit path and small helpers; placed in a scene, it also keeps the touch-mode flag up to date.</summary>
public sealed partial class Util : Component
{
    /// <summary>Set by pointer clicks and cleared by arrow keys, so that focus highlighting shows only for keys and pads.</summary>
    public static bool isTouchDetected;

    public static void SetTouchDetected(bool value) => isTouchDetected = value;

    public static bool IsTouchDetected() => isTouchDetected;

    // Only these two axis directions count, as the pads in use report them when pushed.
    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Left) || Keys.WentDown(Key.Up) || Keys.WentDown(Key.Right) || Keys.WentDown(Key.Down)
            || Keys.Vertical > 0 || Keys.Horizontal < 0)
        {
            isTouchDetected = false;
        }
    }
}
