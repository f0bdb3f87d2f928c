namespace Combwright.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by code; it pushes dynamic bodies but nothing pushes it.</summary>
    Kinematic,

    /// <summary>Never moves by itself.</summary>
    Static,
}
