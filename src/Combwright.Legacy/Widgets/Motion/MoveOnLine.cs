namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Goes to one end of a line and then back and forth between its ends for ever.</summary>
public class MoveOnLine : Component
{
    public SceneObject? pointA;
    public SceneObject? pointB;
    public float speed = 0.7f;
    public Ease easetype = Ease.Linear;

    /// <summary>The first leg's end; from there the endless swing starts.</summary>
    public void OnMoveToPointComplete()
    {
        if (pointB is not null)
            Owner.MoveTo(pointB.Transform.Position).AtSpeed(speed).Eased(easetype).BackAndForth();
    }

    protected override void OnFirstFrame()
    {
        if (pointA is null)
            return;

        var start = pointA.Transform.Position;
        if (CUtils.EqualVector3(Transform.Position, start))
            OnMoveToPointComplete();
        else
            Owner.MoveTo(start).AtSpeed(speed).Eased(easetype).Then(() => Owner.SendByName(nameof(OnMoveToPointComplete)));
    }
}
