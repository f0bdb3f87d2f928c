using SkiaSharp;

namespace Combwright.TestHost;

/// <summary>
/// Stands in for the window's painter, which keeps its picture and draws again only the boxes where a frame differs from
/// the one before. After every frame drawn it finds those boxes as the painter does, and proves that outside them the two
/// pictures hold the same quads in the same order, so that what the painter keeps is what a whole drawing would make. Asked
/// to, it proves that in pixels too, painting both ways.
/// </summary>
sealed class PartialFrames : IDisposable
{
    readonly Damage damage = new();
    Quad[] shown = [];
    Color background;
    Vector2 size;
    SKBitmap? kept;

    /// <summary>Whether frames are proven at all; the benchmarks, which time the game's own work, leave it off.</summary>
    public bool IsOn { get; init; } = true;

    /// <summary>Whether each frame is also painted both ways, and the pixels compared.</summary>
    public bool InPixels { get; set; }

    /// <summary>How many frames were drawn in part, not whole.</summary>
    public int InPart { get; private set; }

    /// <summary>The share of the display that the last frame drew again.</summary>
    public double LastShare { get; private set; }

    public void Check(DrawList next)
    {
        if (!IsOn)
            return;

        damage.Find(shown, background, size, next);
        var screen = PixelBox.Of(next.Size);
        if (!damage.IsWhole)
        {
            InPart++;
            if (FirstUnlike(shown, next.Quads, screen) is { } unlike)
                Log.Error($"A frame drawn in part differs outside the boxes drawn again: {unlike}.");
        }

        LastShare = damage.Share;
        if (InPixels)
            ProveInPixels(next);

        (shown, background, size) = (next.Quads.ToArray(), next.Background, next.Size);
    }

    public void Dispose() => kept?.Dispose();

    /// <summary>The first quad seen outside the boxes in one picture and not in the other, in order.</summary>
    string? FirstUnlike(ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> after, PixelBox screen)
    {
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < before.Length && IsRedrawn(before[i], screen))
                i++;

            while (j < after.Length && IsRedrawn(after[j], screen))
                j++;

            if (i == before.Length || j == after.Length)
            {
                return i < before.Length ? $"quad {i} of the frame before, {before[i]}, is gone"
                    : j < after.Length ? $"quad {j}, {after[j]}, is new"
                    : null;
            }

            if (before[i] != after[j])
                return $"quad {i} of the frame before was {before[i]}, and quad {j} is {after[j]}";

            (i, j) = (i + 1, j + 1);
        }
    }

    bool IsRedrawn(in Quad quad, PixelBox screen)
    {
        var touched = PixelBox.Touched(quad).Intersection(screen);
        return touched.IsEmpty || damage.Boxes.Any(box => box.Contains(touched));
    }

    void ProveInPixels(DrawList next)
    {
        using var whole = Snapshot.Of(next);
        if (kept is null || damage.IsWhole)
        {
            kept?.Dispose();
            kept = whole.Copy();
            return;
        }

        Snapshot.CopyChanged(whole, kept, damage);
        if (Snapshot.PixelsApart(kept, whole) is var apart and > 0)
            Log.Error($"A frame drawn in part differs from a whole drawing of it in {apart} pixels.");
    }
}
