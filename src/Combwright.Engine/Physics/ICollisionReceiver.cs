namespace Combwright.Engine.Physics;

/// <summary>Hears when a solid collider of its object or its body starts or stops touching another.</summary>
public interface ICollisionReceiver
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}
