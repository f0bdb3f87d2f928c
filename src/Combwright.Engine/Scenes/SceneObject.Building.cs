namespace Combwright.Engine.Scenes;

// Chained calls with which scenes and templates read like their outline.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);

        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this, keepWorldPlace: false);

        return this;
    }

    /// <summary>Places the pivot relative to the anchor, which is the parent's centre unless set.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        Transform.AnchoredPosition = new Vector2(x, y);
        Transform.LocalZ = z;
        return this;
    }

    public SceneObject Sized(float width, float height)
    {
        Transform.SizeDelta = new Vector2(width, height);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        Transform.LocalScale = new Vector3(scale, scale, 1);
        return this;
    }

    /// <summary>Ties the object to a point of its parent's rectangle, such as <see cref="Anchor.Top"/>.</summary>
    public SceneObject Anchored(Vector2 anchor) => Anchored(anchor, anchor);

    /// <summary>Ties the corners to two points of the parent; along an axis where they differ, the size follows the parent's.</summary>
    public SceneObject Anchored(Vector2 min, Vector2 max)
    {
        (Transform.AnchorMin, Transform.AnchorMax) = (min, max);
        return this;
    }

    public SceneObject Pivoted(Vector2 pivot)
    {
        Transform.Pivot = pivot;
        return this;
    }

    /// <summary>Fills the parent's rectangle, less the margins.</summary>
    public SceneObject Stretched(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Anchored(Anchor.BottomLeft, Anchor.TopRight).Sized(-left - right, -bottom - top).At((left - right) / 2, (bottom - top) / 2);

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject OnLayer(int cameraLayer)
    {
        Layer = cameraLayer;
        return this;
    }

    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Hands the object to a variable in the middle of an outline.</summary>
    public SceneObject As(out SceneObject self) => self = this;
}
