namespace Combwright.Engine.Scenes;

/// <summary>An object's place: a position, turn and scale within its parent, and a rectangle anchored in the parent's.</summary>
/// <remarks>Derived values are worked out when they are read, so the layout is always up to date.</remarks>
public sealed class Transform
{
    readonly SceneObject owner;
    bool isStale = true;
    Matrix4x4 toWorld;
    Rect rect;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The rectangle's size beyond the span of its anchors: with both anchors in one point, simply its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>Depth within the parent; the larger, the farther from the camera.</summary>
    public float LocalZ { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Degrees about the x, y and z axes; z turns anticlockwise on the screen.</summary>
    public Vector3 LocalAngles { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, LocalZ);
        set => (AnchoredPosition, LocalZ) = (value.XY - AnchorPoint, value.Z);
    }

    public Vector3 Position
    {
        get => ToWorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angles added up through the parents, which is exact for turns about one axis.</summary>
    public Vector3 Angles
    {
        get => LocalAngles + (Parent?.Angles ?? default);
        set => LocalAngles = value - (Parent?.Angles ?? default);
    }

    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Unscale(value, Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>The rectangle around the pivot, in the object's own units.</summary>
    public Rect Rect
    {
        get
        {
            Update();
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    public Rect WorldRect => ToWorld(Rect);

    internal ref readonly Matrix4x4 ToWorldMatrix
    {
        get
        {
            Update();
            return ref toWorld;
        }
    }

    /// <summary>The transform as an unturned camera sees it, without depth.</summary>
    internal Matrix3x2 Flattened
    {
        get
        {
            ref readonly var m = ref ToWorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    Transform? Parent => owner.Parent?.Transform;

    Vector2 AnchorPoint => Parent?.Rect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? default;

    /// <summary>The rotation that a set of angles stands for: about z first, then x, then y.</summary>
    public static Quaternion Rotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, ToWorldMatrix);

    /// <summary>The upright box around a rectangle of the object's own units.</summary>
    public Rect ToWorld(Rect localRect) => localRect.Transformed(Flattened);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        if (LocalAngles != Vector3.Zero)
            offset = Vector3.Transform(offset, Quaternion.Conjugate(Rotation(LocalAngles)));

        return Unscale(offset, LocalScale);
    }

    internal void Invalidate()
    {
        // Nothing under a stale transform can be fresh.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in owner.children)
            child.Transform.Invalidate();
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    void Change<T>(ref T property, T value)
    {
        if (Renderer.Change(ref property, value))
            Invalidate();
    }

    void Update()
    {
        if (!isStale)
            return;

        var parent = Parent;
        var size = (parent?.Size ?? default) * (AnchorMax - AnchorMin) + SizeDelta;
        rect = new Rect(-Pivot * size, size);
        toWorld = Matrix4x4.CreateScale(LocalScale);
        if (LocalAngles != Vector3.Zero)
            toWorld *= Matrix4x4.CreateFromQuaternion(Rotation(LocalAngles));

        toWorld.Translation = LocalPosition;
        if (parent is not null)
            toWorld *= parent.ToWorldMatrix;

        isStale = false;
    }
}
