namespace Combwright.Engine.Canvas;

/// <summary>Lets a larger child be dragged behind its rectangle along one axis, with momentum and soft ends.</summary>
/// <param name="content">A child that is anchored and pivoted at its bottom-left corner.</param>
public sealed class ScrollView(SceneObject content) : Component, IDragTarget
{
    const float Resistance = 0.35f;
    const float Friction = 4;
    const float RestingSpeed = 1;
    const float RestingGap = 0.01f;

    bool isDragged;
    float grip;
    float lastOffset;

    public SceneObject Content => content;

    public bool IsHorizontal { get; init; } = true;

    /// <summary>About how many seconds the content takes to come back from beyond an end.</summary>
    public float Elasticity { get; init; } = 0.1f;

    /// <summary>The content's speed in units a second, positive to the right or upward.</summary>
    public float Velocity { get; private set; }

    /// <summary>0 shows the content's left or bottom end, and 1 the other. Setting it stops any momentum.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0 ? -Offset / Travel : 0;
        set => (Offset, Velocity) = (-value * Travel, 0);
    }

    Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    float Travel => Math.Max(0, Vector2.Dot(content.Transform.Size - Transform.Size, Axis));

    float Offset
    {
        get => Vector2.Dot(content.Transform.AnchoredPosition, Axis);
        set => content.Transform.AnchoredPosition = content.Transform.AnchoredPosition * (Vector2.One - Axis) + Axis * value;
    }

    public void OnDragBegin(PointerEvent pointer) =>
        (isDragged, Velocity, lastOffset, grip) = (true, 0, Offset, Along(pointer with { Position = Pointer.PressPosition }) - Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = Along(pointer) - grip;
        Offset = float.Lerp(Within(wanted), wanted, Resistance);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // A flick may begin and end within one frame.
        if (Offset != lastOffset)
            MeasureVelocity();

        isDragged = false;
    }

    protected override void OnLateFrame()
    {
        var delta = Clock.RealDelta;
        var gap = Within(Offset) - Offset;
        if (isDragged)
        {
            MeasureVelocity();
        }
        else if (gap != 0)
        {
            Velocity = 0;
            Offset = Math.Abs(gap) < RestingGap ? Within(Offset) : Offset + gap * (1 - MathF.Exp(-delta / Elasticity));
        }
        else if (Math.Abs(Velocity) > RestingSpeed)
        {
            Offset += Velocity * delta;
            Velocity *= MathF.Exp(-Friction * delta);
        }
    }

    void MeasureVelocity()
    {
        if (Clock.RealDelta > 0)
            (Velocity, lastOffset) = (float.Lerp(Velocity, (Offset - lastOffset) / Clock.RealDelta, 0.5f), Offset);
    }

    float Along(PointerEvent pointer) => Vector2.Dot(pointer.PositionIn(Transform), Axis);

    float Within(float offset) => Math.Clamp(offset, -Travel, 0);
}
