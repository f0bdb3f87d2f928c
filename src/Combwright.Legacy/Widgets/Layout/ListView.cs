/*
 * Collects a root's children, spaces the active ones along one axis and stretches the root to hold
 * them. The setters return the list for chaining and lay nothing out, so root and step size must
 * be set before Build runs the first layout. After that, UpdateList or hiding items through
 * DisappearItems lays out again.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Lays the active children of a container out in a row or a column of equal steps, and sizes the container.</summary>
public sealed class ListView(Component behaviour)
{
    public enum Type
    {
        Verticle = 0,
        Horizontal = 1,
    }

    public Type listType;
    public SceneObject? root;
    public List<SceneObject> items = [];
    public float itemSize;
    public Component behaviour = behaviour;
    public bool isSnapScroll;

    public ListView SetType(Type listType)
    {
        this.listType = listType;
        return this;
    }

    public ListView SetSnapScroll(bool isSnap)
    {
        isSnapScroll = isSnap;
        return this;
    }

    public ListView SetRoot(SceneObject root)
    {
        this.root = root;
        // Children are read here alone; one added to the root later has no place until it is put
        // in items.
        items.AddRange(root.Children);
        return this;
    }

    public ListView SetItemSize(float itemSize)
    {
        this.itemSize = itemSize;
        return this;
    }

    public ListView Build()
    {
        UpdateList();
        return this;
    }

    public List<SceneObject> GetActiveItems() => items.FindAll(static item => item.Active);

    public int GetActiveItemsCount() => GetActiveItems().Count;

    public void UpdateList()
    {
        if (root is null)
            return;

        var active = GetActiveItems();
        var pad = isSnapScroll ? itemSize : 0;
        // With snapping, a step of 100 and 3 active items the length is 400, which leaves half a
        // step free at each end.
        var length = pad + itemSize * active.Count;
        root.Transform.SizeDelta = listType == Type.Horizontal ? root.Transform.SizeDelta with { X = length } : root.Transform.SizeDelta with { Y = length };
        for (var k = 0; k < active.Count; k++)
        {
            var (item, size) = (active[k].Transform, active[k].Transform.Size);
            // With the same numbers an item 80 wide at k = 1 goes to 50 + 100 + 40 = 190; in a
            // column the sum is negative, so items run downwards.
            item.LocalPosition = listType == Type.Horizontal
                ? item.LocalPosition with { X = pad / 2 + itemSize * k + size.X / 2 }
                : item.LocalPosition with { Y = -(size.Y / 2) - k * itemSize - pad / 2 };
        }
    }

    public void DisappearItems(params int[] indexes)
    {
        foreach (var index in indexes)
        {
            // The cast turns a negative index into a huge one, so one comparison drops both kinds
            // of bad index. Indexes count hidden items too.
            if ((uint)index < (uint)items.Count)
                items[index].Active = false;
        }

        UpdateList();
    }

    public void DisappearItemsAfterTime(float delay, params int[] indexes) => behaviour.StartRoutine(Disappearing(delay, indexes));

    IEnumerable<Wait> Disappearing(float delay, int[] indexes)
    {
        yield return Wait.Seconds(delay);
        DisappearItems(indexes);
    }
}
