namespace Combwright.Game.Widgets.Layout;

/// <summary>
/// Keeps a line of children closed up and centred, and its holder fitted to them, so that a child that hides itself
/// (a button that makes no sense for this player) leaves no gap.
/// </summary>
/// <remarks>The line's direction, its gap and the holder's padding are read from the layout that it was built with.</remarks>
public sealed class ShownLine : Component
{
    /// <summary>The children of the line, in order; the holder may have others, placed on their own.</summary>
    public IReadOnlyList<SceneObject> items = [];

    Vector2 direction;
    Vector2 axis;
    float gap;
    float padding;
    bool[] shown = [];

    protected override void OnFirstFrame()
    {
        if (items.Count < 2)
            return;

        direction = Vector2.Normalize(items[1].Transform.AnchoredPosition - items[0].Transform.AnchoredPosition);
        axis = Vector2.Abs(direction);
        gap = Vector2.Dot(items[1].Transform.AnchoredPosition - items[0].Transform.AnchoredPosition, direction)
            - (Extent(items[0]) + Extent(items[1])) / 2;
        padding = Vector2.Dot(Transform.SizeDelta, axis) - Length(items);
        shown = [.. items.Select(static item => true)];
    }

    protected override void OnLateFrame()
    {
        if (items.Count < 2 || !HasChanged())
            return;

        shown = [.. items.Select(static item => item.Active)];
        var line = items.Where(static item => item.Active).ToList();
        var length = Length(line);
        var cursor = -length / 2;
        foreach (var item in line)
        {
            var extent = Extent(item);
            var across = item.Transform.AnchoredPosition * (Vector2.One - axis);
            item.Transform.AnchoredPosition = across + direction * (cursor + extent / 2);
            cursor += extent + gap;
        }

        Transform.SizeDelta = Transform.SizeDelta * (Vector2.One - axis) + axis * (length + padding);
    }

    // Runs every frame, so it walks the line without making garbage.
    bool HasChanged()
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Active != shown[i])
                return true;
        }

        return false;
    }

    float Extent(SceneObject item) => Vector2.Dot(item.Transform.Size, axis);

    float Length(IReadOnlyCollection<SceneObject> line) => line.Sum(item => Extent(item) + gap) - (line.Count > 0 ? gap : 0);
}
