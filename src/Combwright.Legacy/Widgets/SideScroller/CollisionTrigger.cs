/*
 * Holds one delegate for each kind of contact and invokes it from the matching callback; a contact
 * without a delegate is dropped, and assigning with = replaces handlers that += would keep.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Passes its object's contacts on to whoever set a handler.</summary>
public sealed class CollisionTrigger : Component, ITriggerReceiver, ICollisionReceiver
{
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerExit;
    public Action<Collision>? onCollisionEnter;
    public Action<Collision>? onCollisionExit;

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other);

    public void OnCollisionEnter(Collision collision) => onCollisionEnter?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => onCollisionExit?.Invoke(collision);
}
