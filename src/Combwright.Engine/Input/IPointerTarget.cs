namespace Combwright.Engine.Input;

/// <summary>Receives the pointer over the canvas graphics of its object, and of those children that do not take it themselves.</summary>
public interface IPointerTarget
{
    void OnPointerHover(bool isOver) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended over the same target and did not become a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
