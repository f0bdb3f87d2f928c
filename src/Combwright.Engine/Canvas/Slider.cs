namespace Combwright.Engine.Canvas;

/// <summary>A value picked along the width of its rectangle; not interactable, it is a progress bar.</summary>
public sealed class Slider : Control, IDragTarget
{
    const float KeyStep = 0.1f;

    /// <summary>Raised when the player moves it, not when code sets it.</summary>
    public event Action<Slider>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            Show();
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public SceneObject? Handle { get; init; }

    float IDragTarget.DragThreshold => 0;

    float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var rect = Transform.Rect;
        if (IsPressed && rect.Width > 0)
            Pick((pointer.PositionIn(Transform).X - rect.X) / rect.Width);
    }

    protected override void OnCreate() => Show();

    internal override bool Nudge(Vector2 direction)
    {
        Pick(Fraction + direction.X * KeyStep);
        return direction.X != 0;
    }

    void Pick(float fraction)
    {
        var before = Value;
        Value = float.Lerp(Min, Max, fraction);
        if (Value != before)
            Changed?.Invoke(this);
    }

    void Show()
    {
        Fill?.FillAmount = Fraction;
        Handle?.Anchored(new Vector2(Fraction, 0.5f));
    }
}
