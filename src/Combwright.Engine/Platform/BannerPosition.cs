namespace Combwright.Engine.Platform;

/// <summary>Where a banner goes: the standard place at the bottom, or a point in pixels from the screen's top-left corner.</summary>
public readonly record struct BannerPosition(bool IsBottom, int X = 0, int Y = 0)
{
    public static BannerPosition Bottom => new(IsBottom: true);

    public static BannerPosition At(int x, int y) => new(IsBottom: false, x, y);
}
