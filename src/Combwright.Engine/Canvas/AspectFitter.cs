namespace Combwright.Engine.Canvas;

/// <summary>Makes its object the largest rectangle of a given shape that fits in its parent.</summary>
public sealed class AspectFitter : Component
{
    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    protected override void OnFirstFrame() => Fit();

    protected override void OnLateFrame() => Fit();

    void Fit()
    {
        var room = Owner.Parent?.Transform.Size ?? default;
        var height = Math.Min(room.Y, room.X / AspectRatio);
        Owner.Anchored(Anchor.Centre).Sized(height * AspectRatio, height);
    }
}
