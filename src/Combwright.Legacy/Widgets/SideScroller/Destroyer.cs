/*
 * Offers removal or hiding as methods to call, and can also remove by itself in OnCreate when
 * destroyOnAwake is set.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Removes its object, or a named child of it, when it starts or when told.</summary>
public sealed class Destroyer : Component
{
    public bool destroyOnAwake;
    public float awakeDestroyDelay;
    public bool findChild;
    public string namedChild = "";

    public void DestroyChildGameObject() => Owner.Child(namedChild)?.Destroy();

    public void DisableChildGameObject()
    {
        if (Owner.Child(namedChild) is { Active: true } child)
            child.Active = false;
    }

    public void DestroyGameObject() => Owner.Destroy();

    protected override void OnCreate()
    {
        if (!destroyOnAwake)
            return;

        // The child goes at once; awakeDestroyDelay applies to removing the whole object.
        if (findChild)
            DestroyChildGameObject();
        else
            CallAfter(awakeDestroyDelay, DestroyGameObject);
    }
}
