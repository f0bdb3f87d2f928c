namespace Combwright.Engine.Physics;

/// <summary>Hears when another collider starts or stops overlapping a trigger on its object or its body.</summary>
public interface ITriggerReceiver
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
