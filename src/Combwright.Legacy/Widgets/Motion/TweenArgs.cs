namespace Combwright.Legacy.Widgets.Motion;

/// <summary>How spawned objects travel their path.</summary>
public sealed record TweenArgs
{
    public float speed = 0.7f;
    public int loopType;
    public Ease easeType = Ease.Linear;
}
