namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Pops its object up past its size and lets it settle back.</summary>
public sealed class PunchToScale : Component
{
    public Vector3 originalScale;
    public float punchRatio = 1.25f;
    public float punchTimeInSecond = 0.25f;
    public float restoringTimeInSecond = 0.25f;

    public void StartPunching(Vector3 fromScale)
    {
        Transform.LocalScale = fromScale;
        Owner.ScaleTo(originalScale * punchRatio, punchTimeInSecond).Then(() => Owner.ScaleTo(originalScale, restoringTimeInSecond));
    }

    protected override void OnCreate() => originalScale = Transform.LocalScale;
}
