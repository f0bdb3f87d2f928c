namespace Combwright.Engine.Input;

/// <summary>Receives the pointer over the collider of its object, wherever no canvas graphic catches it.</summary>
public interface IColliderTarget
{
    void OnColliderPress() { }

    /// <summary>In every frame while a press that began here is held.</summary>
    void OnColliderDrag() { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnColliderRelease() { }

    void OnColliderExit() { }
}
