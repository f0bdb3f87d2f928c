/*
 * Works out how far the visible screen reaches past the design area on each axis, then shows,
 * hides and sizes the two pairs of bars to suit. Refresh does this at the first frame and after a
 * scene load, and the UI camera's size event repeats it until the object is destroyed. Without a
 * UI camera nothing changes.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Letterbox bars that cover whatever the screen shows beyond the design area.</summary>
public sealed class Cover : Component
{
    /// <summary>
    /// Gaps up to this size count as none, so float rounding does not switch a bar on.
    /// </summary>
    const float Visible = 0.0001f;
    const float LongSide = 800;
    const float ShortSide = 400;

    public SceneObject? left;
    public SceneObject? right;
    public SceneObject? above;
    public SceneObject? below;

    public void Refresh()
    {
        if (UICamera.instance is not { } camera)
            return;

        // Half the excess falls on each side: a virtual width of 1600 and a camera width of 7
        // units give (1600 - 1400) / 2 = 100.
        var m = (camera.virtualWidth - camera.width * LayoutUnits.PixelsPerUnit) * 0.5f;
        var n = (camera.virtualHeight - camera.height * LayoutUnits.PixelsPerUnit) * 0.5f;
        var (sideWidth, endHeight) = camera.landscape ? (ShortSide, LongSide) : (LongSide, ShortSide);
        var barWidth = m > (left?.Transform.SizeDelta.X ?? 0) ? m : sideWidth;
        var barHeight = n > (above?.Transform.SizeDelta.Y ?? 0) ? n : endHeight;
        foreach (var side in new[] { left, right })
            Set(side, m > Visible, size => size with { X = barWidth });

        foreach (var end in new[] { above, below })
            Set(end, n > Visible, size => size with { Y = barHeight });
    }

    protected override void OnFirstFrame()
    {
        Refresh();
        LayoutUnits.Follow(Refresh);
    }

    protected override void OnSceneLoaded()
    {
        Refresh();
        LayoutUnits.Follow(Refresh);
    }

    protected override void OnDestroy() => LayoutUnits.Unfollow(Refresh);

    static void Set(SceneObject? bar, bool shows, Func<Vector2, Vector2> resize)
    {
        if (bar is null)
            return;

        bar.Active = shows;
        bar.Transform.SizeDelta = resize(bar.Transform.SizeDelta);
    }
}
