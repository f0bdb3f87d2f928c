namespace Combwright.Engine.Input;

/// <summary>Receives drags that begin over the canvas graphics of its object or of its children.</summary>
public interface IDragTarget
{
    /// <summary>How many pixels a press must travel to become a drag of this target.</summary>
    float DragThreshold => Pointer.DragThreshold;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
