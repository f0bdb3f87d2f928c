namespace Combwright.Legacy.Widgets.Layout;

/// <summary>What the layout components share.</summary>
static class LayoutUnits
{
    /// <summary>Virtual pixels to a world unit, as the UI camera counts them.</summary>
    public const float PixelsPerUnit = 200;

    /// <summary>Hears of the UI camera's size changes once, however often it is asked to.</summary>
    public static void Follow(Action refresh)
    {
        if (UICamera.instance is not { } camera)
            return;

        camera.onScreenSizeChanged -= refresh;
        camera.onScreenSizeChanged += refresh;
    }

    public static void Unfollow(Action refresh) => UICamera.instance?.onScreenSizeChanged -= refresh;
}
