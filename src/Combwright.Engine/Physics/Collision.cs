namespace Combwright.Engine.Physics;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The receiver's own collider.</param>
/// <param name="Other">The collider that it touched.</param>
public sealed record Collision(Collider Collider, Collider Other)
{
    public SceneObject OtherObject => Other.Owner;
}
