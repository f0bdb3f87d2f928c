namespace Combwright.Engine.Drawing;

/// <summary>A view of the world along the z axis, filling the display.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> Running = [];
    static Camera? main;
    static Camera? standIn;

    /// <summary>The camera tagged "MainCamera"; in a scene without one, a camera at the origin.</summary>
    public static Camera Main
    {
        get
        {
            if (main is not { IsAlive: true })
                main = Stage.FindTagged(MainTag)?.Find<Camera>();

            return main ?? (standIn ??= new SceneObject("Camera").Add(new Camera()));
        }
    }

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    public bool IsOrthographic { get; set => Renderer.Change(ref field, value); } = true;

    /// <summary>Half the visible height of an orthographic camera, in world units.</summary>
    public float Size { get; set => Renderer.Change(ref field, value); } = 5.68f;

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set => Renderer.Change(ref field, value); } = 60;

    /// <summary>A camera of greater depth draws over the others.</summary>
    public int Depth { get; set => Renderer.Change(ref field, value); }

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int LayerMask { get; set => Renderer.Change(ref field, value); } = ~0;

    /// <summary>What the main camera shows where nothing is drawn.</summary>
    public Color Background { get; set => Renderer.Change(ref field, value); } = Color.Black;

    /// <summary>Draws only into snapshots, not onto the display.</summary>
    public bool IsOffScreen { get; set => Renderer.Change(ref field, value); }

    /// <summary>What the camera sees of the plane at z = 0.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero).XY, ScreenToWorld(Display.Size).XY);

    public bool Sees(SceneObject part) => (LayerMask >> part.Layer & 1) != 0;

    /// <summary>The point of the plane at <paramref name="z"/> that lies under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float z = 0) => new(Transform.Position.XY + (pixel - Display.Size / 2) / PixelsPerUnit(z), z);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY, ToScreen(point.Z));

    /// <summary>The point as fractions of the view from its bottom-left corner, with z its distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) => new(WorldToScreen(point) / Display.Size, point.Z - Transform.Position.Z);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal Matrix3x2 ToScreen(float z)
    {
        var scale = PixelsPerUnit(z);
        var shift = Display.Size / 2 - Transform.Position.XY * scale;
        return new Matrix3x2(scale, 0, 0, scale, shift.X, shift.Y);
    }

    float PixelsPerUnit(float z)
    {
        const float Least = 1e-3f;
        const float WidestAngle = 179;
        var halfHeight = IsOrthographic ? Size : (z - Transform.Position.Z) * float.TanPi(Math.Min(FieldOfView, WidestAngle) / 360);
        return Display.Height / (2 * Math.Max(halfHeight, Least));
    }
}
